/*
 * Builds tutorial acts from short letter strings and checks where they resume, which scenes count
 * as completed and when an act finishes. A test calls Stage, drives the act or scenario, then
 * compares currentScene and the string from Completed. SceneOf hooks onSceneBegin, so scene names
 * gather in _begun in the order the scenes begin.
 */
using Tarsel.Tutorial;
using Scene = Tarsel.Tutorial.Scene;

namespace Tarsel.Tests;

public sealed class ScenarioTests : AppTest
{
    private readonly List<string> _begun = [];

    [Theory]
    [InlineData("..ii", 3, "1", "----")]
    [InlineData(".xii", 3, "1", "----")]
    [InlineData(".xx.", 1, "3", "-xx-")]
    [InlineData("..", 7, "", "--")]
    public void A_resumed_act_replays_an_introduction_and_passes_over_what_is_done(string scenes, int savedScene, string begun, string completed)
    {
        var act = Stage(scenes).acts[0];

        // In "..ii" scenes 3 and 2 continue an introduction, so the act steps back and begins 1.
        // In ".xii" scene 1 begins again and loses its completed mark. The second call must begin
        // nothing more.
        act.BeginAct(savedScene);
        act.BeginAct(0);

        Assert.Equal((begun, completed), (string.Concat(_begun), Completed(act)));
        Assert.Equal(begun == "", act.isFinished);
    }

    [Theory]
    [InlineData("....", 0, 1, "x---")]
    [InlineData("sss.", 2, 3, "x-x-")]
    [InlineData("s.s.", 2, 0, "--x-")]
    [InlineData("ss..", 2, 0, "----")]
    [InlineData("ssss", 4, 0, "----")]
    [InlineData("ssss", -1, 0, "----")]
    public void A_later_scene_is_jumped_to_only_over_skippable_ones(string scenes, int ended, int current, string completed)
    {
        var act = Stage(scenes).acts[0];
        act.BeginAct();

        // Scene 0 is current here. In "sss." ending 2 completes 0 and 2 and begins 3, while 1
        // stays unmarked. In "s.s." scene 1 blocks the jump, yet 2 is still marked.
        act.EndScene(ended);

        Assert.Equal((current, completed), (act.currentScene, Completed(act)));
        Assert.Equal(current == 0 ? "0" : $"0{current}", string.Concat(_begun));
    }

    [Fact]
    public void Delayed_endings_are_judged_when_they_fall_due_and_the_act_finishes_once()
    {
        var (act, finishes) = (Stage("..").acts[0], 0);
        act.onActFinished.Add(_ => finishes++);
        act.BeginAct();

        // Scene 1 could not be ended yet, as nothing here is skippable. Scene 0 ends after 1
        // second, so the ending due at 2 seconds finishes the act, and the one at 3 must not
        // finish it again.
        act.EndSceneAfter2Second(1);
        act.EndSceneAfter3Seconds(1);
        act.EndSceneAfter1Second(0);
        app.Run(1.5);
        Assert.Equal(1, act.currentScene);

        app.Run(2);
        act.BeginNextScene();
        Assert.Equal((2, 1), (act.currentScene, finishes));
    }

    [Fact]
    public void A_finished_act_resumes_with_the_next_and_an_inactive_one_is_reported()
    {
        var (scenario, refusals) = (Stage("..", "..", "."), 0);
        scenario.onScenarioInactive.Add(() => refusals++);
        scenario.acts[2].sceneObject.active = false;

        scenario.BeginScenario(3, 0);
        scenario.BeginScenario(2, 0);
        // Scene 2 lies past the end of the two-scene act 0, so act 1 begins at its scene 0. An act
        // not begun stays at -1.
        scenario.BeginScenario(0, 2);

        Assert.Equal([-1, 0, -1], scenario.acts.Select(act => act.currentScene));
        Assert.Equal(1, refusals);
    }

    [Fact]
    public void Only_a_resumable_act_takes_its_place_and_its_completed_scenes_from_the_save()
    {
        var saved = new ScenarioData();
        Stage("x..", "x..").Persist(saved);
        var scenario = Stage("...", "!...");

        scenario.Restore(saved);
        scenario.BeginScenario(1, 2);

        Assert.Equal(["x--", "---"], scenario.acts.Select(Completed));
        Assert.Equal(0, scenario.acts[1].currentScene);
    }

    private static string Completed(Act act) => string.Concat(act.scenes.Select(scene => scene.completed ? 'x' : '-'));

    /// <param name="acts">A letter for each scene: x is completed, s skippable, i continues an introduction. A ! marks an act that is not resumable.</param>
    private Scenario Stage(params string[] acts)
    {
        var root = Scenes.persistent.Child("Tutorial");
        // The first letter is read unconditionally, so an act needs a non-empty string. The mark
        // is trimmed before scenes are numbered, which keeps the first scene at index 0.
        return root.Add(new Scenario
        {
            acts = [.. acts.Select((letters, index) => root.Child("Act").Add(
                new Act { actIndex = index, resumable = letters[0] != '!', scenes = [.. letters.TrimStart('!').Select(SceneOf)] }))],
        });
    }

    private Scene SceneOf(char letter, int index)
    {
        var scene = new Scene { name = $"{index}", completed = letter == 'x', skippable = letter == 's', hasIntroMessage = letter == 'i' };
        scene.onSceneBegin.Add(() => _begun.Add(scene.name));
        return scene;
    }
}
