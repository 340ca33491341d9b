using Tarsel.Tutorial;
using Scene = Tarsel.Tutorial.Scene;

namespace Tarsel.Content;

/// <summary>Makes a scenario of the first airport's lessons, and plays it once the airport is in sight.</summary>
public sealed class TutorialWiring
{
    private const float LONGEST_HOLD_SECONDS = 150;

    private readonly GameWiring _game;
    private readonly ScenarioData _saved;

    public TutorialWiring(AirportScene airport)
    {
        (_game, _saved) = (airport.game, airport.game.assets.gameData.tutorialState);
        var root = _game.root.Child("Tutorial");
        guide = root.Add(new Guide { card = new GuideCard(airport.ui.canvases.main, airport.ui.hud, airport.ui.canvases.world, airport.indicators.closeUpCanvas), lifecycle = _game.lifecycle, enabled = false });
        var script = new TutorialScript(airport);
        scenario = root.Add(new Scenario { acts = [.. script.Acts().Select((lessons, index) => AddAct(root, index, lessons))] });
        var persister = root.Add(new ScenarioPersister { target = scenario, state = _saved });
        _game.WaitFor(scenario);

        // A frame later, so that the end of an act is saved before the start of the next.
        foreach (var (act, next) in scenario.acts.Zip(scenario.acts.Skip(1)))
        {
            act.onActFinished.Add(_ => act.RunNextFrame(next.BeginAct));
        }

        airport.indicators.mayOfferStaff = () => HasPassed(0, TutorialScript.WORK_BY_HAND);
        HoldFirstFlight(airport.airside.tower.controller, script);
        scenario.onSceneChanged.Add(_ => _game.SaveSoon());
        scenario.onTutorialStarted.Add(services.analytics.LogScenenarioStarted);
        airport.ui.hud.offers.sceneObject.active = isFinished;
        scenario.acts[^1].onActFinished.Add(_ =>
        {
            guide.Leave();
            airport.ui.hud.offers.sceneObject.active = true;
            services.achievements.OnTutorialFinished();
        });
        airport.camera.onDraggedWhileLocked += () =>
        {
            if (guide.enabled)
            {
                airport.camera.ReleaseLock();
            }
        };
        scenario.onInitialized += _ => scenario.RunWhen(persister.ResumeScenario, () => isInSight);
    }

    public Scenario scenario { get; }
    public Guide guide { get; }
    public bool isFinished => HasPassed(TutorialScript.ACTS - 1, scenario.acts[^1].sceneCount - 1);

    private ServiceAssets services => _game.assets.services;

    private bool isInSight =>
        _game.lifecycle.state == LifecycleManager.State.Play && !AirportLoader.isShowing && Scenes.Find<EarthToAirportTransition>() == null;

    /// <summary>
    /// No aircraft comes before the terminal works, or it would be late through no fault of the player's. It sets off as soon as
    /// it does, so that the last lesson of the terminal is learnt while it flies in.
    /// </summary>
    private void HoldFirstFlight(TowerController tower, TutorialScript script)
    {
        tower.onInitialized += _ =>
        {
            if (!HasPassed(0, scenario.acts[0].sceneCount - 1))
            {
                tower.Pause();

                // Without flights the terminal fills up and stops earning, which would strand a player who has spent everything.
                // It does so in game time, which an absence or a time travel runs through in a moment.
                var latest = Engine.time.now.AddSeconds(_game.assets.globalConfig.initialSkipTime + LONGEST_HOLD_SECONDS);
                scenario.RunWhen(tower.Resume, () => Engine.time.now >= latest || script.isTerminalStaffed);
            }
        };
        scenario.acts[0].onActFinished.Add(_ => tower.Resume());
    }

    private Act AddAct(SceneObject root, int actIndex, IReadOnlyList<Lesson> lessons)
    {
        var act = root.Child($"Act {actIndex}").Add(new Act
        {
            actIndex = actIndex,
            scenes = [.. lessons.Select(lesson => new Scene { name = lesson.name, skippable = lesson.fills != null, hasIntroMessage = lesson.continuesPrevious })],
        });
        act.onActPlaying.Add(services.analytics.LogActStartedEvent);
        act.onSceneChanged.Add(services.analytics.LogSceneStartedEvent);
        act.onActFinished.Add(services.analytics.LogActFinishedEvent);
        foreach (var (index, lesson) in lessons.Index())
        {
            act.scenes[index].onSceneBegin.Add(() => Begin(act, index, lesson));
            lesson.fills?.isFilled = () => HasPassed(actIndex, index);
            lesson.fills?.onFilled.Add(() => act.OnSceneCompleted(act.scenes[index]));
        }

        return act;
    }

    private void Begin(Act act, int index, Lesson lesson)
    {
        if (lesson.isDone?.Invoke() == true)
        {
            act.RunNextFrame(() => act.EndScene(index));
            return;
        }

        if (lesson.price != null)
        {
            _game.bank.AddCoinsIfNeeded((int)Math.Ceiling(lesson.price().value));
        }

        if (lesson.isDone == null)
        {
            act.EndSceneAfter5Seconds(index);
        }

        guide.Teach(lesson, onDone: () => act.EndSceneAfter1Second(index));
    }

    private bool HasPassed(int act, int scene) => (_saved.actIndex, _saved.sceneIndex).CompareTo((act, scene)) > 0
        || _saved.acts.ElementAtOrDefault(act)?.scenes.ElementAtOrDefault(scene) is { completed: true };
}
