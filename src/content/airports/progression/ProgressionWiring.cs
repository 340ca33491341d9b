/*
 * Creates the controllers for quests, prestige, research, offline income and daily rewards under
 * one scene object, then joins them with events. The constructor first makes all of them, next
 * hands four to the game to wait for, and only then calls the Wire methods, because these link
 * controllers to each other. Results reach the screen through the connectors and badges in the
 * progression assets. A new prestige level or another airport ends in RebuildAirport, which saves
 * and reloads the game.
 */
namespace Tarsel.Content;

/// <summary>Puts the quests, the research, the stars and the income while away into an airport scene.</summary>
public sealed class ProgressionWiring
{
    private readonly GameWiring _game;
    private readonly GameAssets _assets;

    public ProgressionWiring(GameWiring game, PrestigeConfig prestigeConfig, QuestSet questSet)
    {
        (_game, _assets) = (game, game.assets);
        root = game.root.Child("Progression");
        rewards = root.Add(new CurrencyCollector { bank = _assets.bank, promise = true });
        quests = root.Add(new QuestController { module = _assets.progression.quests, factory = root.Add(new QuestFactory { questSet = questSet }) });
        root.Add(new QuestPersister { target = quests, state = _assets.gameData.questsState });

        var stars = root.Child("Prestige");
        prestige = stars.Add(new PrestigeController { config = prestigeConfig, gameData = _assets.gameData, bank = _assets.bank });
        stars.Add(new GeneralAttributesPersister { target = prestige, state = _assets.gameData.prestigeState });

        research = root.Add(new TechnologyController
        {
            terminalTechnologiesRoot = _assets.technologies.terminalRoot,
            airportTechnologiesRoot = _assets.technologies.airportRoot,
            combinedTechnologiesRoot = _assets.technologies.combinedRoot,
        });
        // Takes the quest controller, so it must be created after it.
        simulator = root.Add(new GameSimulator
        {
            config = _assets.globalConfig,
            gameData = _assets.gameData,
            bank = _assets.bank,
            quests = quests,
            incomeMultiplierTechnology = _assets.technologies.nightShift,
            timedBoosters = _assets.boosters.timed,
        });
        dailyRewards = root.Add(new DailyRewardsController { gameData = _assets.gameData, lifecycleManager = game.lifecycle });
        dailyRewards.onFreeBostsAvailable.Add(() => _assets.progression.boostBadge.Dispatch(true));

        game.WaitFor(quests, prestige, research, simulator);
        // The Wire methods bind handlers to the instances in the properties at once, so a
        // controller that is still null here would throw. Assign new controllers above this point.
        WireQuests();
        WirePrestige();
        WireResearch();
        WireSimulator();
    }

    public SceneObject root { get; }

    /// <summary>Pays a reward by letting it fly to its counter.</summary>
    public CurrencyCollector rewards { get; }

    public QuestController quests { get; }
    public PrestigeController prestige { get; }
    public TechnologyController research { get; }
    public GameSimulator simulator { get; }
    public DailyRewardsController dailyRewards { get; }

    private Analytics analytics => _assets.services.analytics;
    private Achievements achievements => _assets.services.achievements;

    /// <summary>For the window in which the player has just bought a level of a booster.</summary>
    public void OnBoosterUpgraded(AttributeBooster booster)
    {
        quests.OnBoosterUpgrade(booster);
        achievements.OnBoosterUpgraded(_assets.gameData.boostersState);
    }

    private void WireQuests()
    {
        var events = quests.events;
        _game.bank.onCurrencyAdded.Add(quests.OnEconomyEvent);
        // The reward hangs on the removal of a quest; claiming it only feeds the analytics. Adding
        // Collect to the claim as well would pay twice.
        events.onQuestRemoved.Add(rewards.Collect);
        events.onQuestClaimed.Add(analytics.LogResourceGetQuest);
    }

    private void WirePrestige()
    {
        var events = prestige.events;
        var connector = _assets.progression.prestige;
        // Both balances are passed on as they change, so that prestige can tell anew whether an
        // upgrade is within reach.
        _game.bank.onCoinsAmountChanged.Add(prestige.OnCurrencyAmountChanged);
        _game.bank.onSuperCashAmountChanged.Add(prestige.OnSuperCashAmountChanged);
        events.onNextPrestigeProgress.Add(connector.OnNextPrestigeProgress);
        events.onPrestigeLevelChanged.Add(connector.OnPrestigeLevelChanged);
        // The available and unavailable events come in pairs that switch a mark on and off: the
        // connector for the next level, the map badge for another airport.
        events.onPrestigeUpgradeAvailable.Add(() => connector.Dispatch(true));
        events.onPrestigeUpgradeUnavailable.Add(() => connector.Dispatch(false));
        events.onAirportUpgradeAvailable.Add(() => _assets.progression.mapBadge.Dispatch(true));
        events.onAirportUpgradeUnavailable.Add(() => _assets.progression.mapBadge.Dispatch(false));

        events.onPrestigeUpgraded.Add(quests.OnLevelUpEvent);
        events.onPrestigeUpgraded.Add(analytics.LogPrestige);
        events.onPrestigeUpgraded.Add(achievements.OnPrestige);
        events.onPrestigeUpgraded.Add((_, _) => _assets.utils.Vibrate());
        // Stays last, relying on handlers being called in the order they were added: quests,
        // analytics and achievements must take in the upgrade before the game is saved and
        // reloaded. The same goes for the airport switch below.
        events.onPrestigeUpgraded.Add(RebuildAirport);
        events.onAirportSwitched.Add(achievements.OnAirportPurchase);
        events.onAirportSwitched.Add(RebuildAirport);
    }

    /// <summary>
    /// Takes the two arguments only to fit both events; what was upgraded makes no difference to
    /// the rebuild.
    /// </summary>
    private void RebuildAirport(AttributesHolder holder, ExposedAttribute attribute)
    {
        // The old airport must earn nothing for the new one in its last frame.
        Engine.timeScale = 0;
        // Saving comes before the reload, so that the save already holds the new level or airport.
        _game.persister.SaveKeepingExitTime();
        _game.game.Reload();
    }

    private void WireResearch()
    {
        var events = research.events;
        events.onActionNeeded.Add(() => _assets.progression.researchBadge.Dispatch(true));
        events.onNoActionNeeded.Add(() => _assets.progression.researchBadge.Dispatch(false));
        events.onResearchStarted.Add(analytics.LogTechnologyDevelopmentStarted);
        events.onResearchStarted.Add(analytics.LogResourceSpendTechnology);
        events.onResearchClaim.Add(technology =>
        {
            // Claimed research counts as a booster upgrade for the quests, through the same call
            // as a booster that was bought.
            quests.OnBoosterUpgrade(technology);
            achievements.OnTechnologyResearched(_assets.gameData.technologiesState);
            // Sent for any claimed technology, whether or not it affects walking speed, so
            // listeners must cope with an unchanged value.
            _assets.globalConfig.DispatchPassengerSpeedChanged();
            _game.SaveSoon();
        });
    }

    private void WireSimulator()
    {
        var lifecycle = _game.lifecycle;
        lifecycle.simulator = simulator;
        // Control goes back and forth here: the lifecycle begins a simulation, the simulator runs
        // it and reports the fast-forward and the end back to the lifecycle.
        lifecycle.onSimulationBegin.Add(simulator.Simulate);
        simulator.onFastForwardStarted.Add(lifecycle.OnFastForwardBegin);
        // Added after the lifecycle's handler, so the lifecycle knows of the fast-forward before
        // the game is saved.
        simulator.onFastForwardStarted.Add(_game.persister.SaveKeepingExitTime);
        simulator.onSimulationFinished.Add(_ => lifecycle.OnSimulationFinished());
    }
}
