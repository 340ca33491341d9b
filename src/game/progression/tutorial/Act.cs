/*
 * Runs a tutorial act as an index that moves forward over a fixed list of scenes. BeginAct sets
 * the index just before the scene to show, and BeginNextScene steps to the next uncompleted one,
 * subscribes to its end and begins it. EndScene raises that end, which leads back to
 * BeginNextScene until the index reaches the scene count. Restore has to come before BeginAct,
 * because the completed flags decide where the act lands.
 */
namespace Tarsel.Tutorial;

public sealed class ActEvent : SceneEvent<Act>;

public sealed class SceneEvent : SceneEvent<Act, Scene>;

/// <summary>Plays its scenes in order, once, and passes over those that are completed.</summary>
public class Act : ScheduledInvoker
{
    public required int actIndex { get; init; }
    public required IReadOnlyList<Scene> scenes { get; init; }

    /// <summary>After a restart it goes on from the saved scene, and remembers which are completed.</summary>
    public bool resumable { get; init; } = true;

    /// <summary>-1 before the act has started, and the scene count once it has finished.</summary>
    public int currentScene { get; private set; } = ScenarioData.NOT_STARTED;

    public int sceneCount => scenes.Count;
    public bool isFinished => currentScene == sceneCount;

    public ActEvent onActPlaying { get; } = new();
    public ActEvent onSceneChanged { get; } = new();

    /// <summary>A scene was completed ahead of its turn.</summary>
    public SceneEvent onSceneCompleted { get; } = new();

    public ActEvent onActFinished { get; } = new();

    public void BeginAct() => BeginAct(0);

    public void BeginAct(int sceneIndex)
    {
        if (!sceneObject.isActiveInScene || currentScene >= 0)
        {
            return;
        }

        var first = resumable ? Math.Clamp(sceneIndex, 0, sceneCount) : 0;
        // An unfinished scene that continues an introduction is resumed from that introduction.
        // With index 3 and hasIntroMessage on scenes 3 and 2, this walks back to 1 and clears the
        // flags of 2 and 1, which BeginNextScene would otherwise pass over.
        if (first < sceneCount && !scenes[first].completed)
        {
            while (first > 0 && scenes[first].hasIntroMessage)
            {
                scenes[--first].completed = false;
            }
        }

        // One before the target, because BeginNextScene steps before it looks. A target equal to
        // sceneCount finishes the act at once.
        currentScene = first - 1;
        onActPlaying.Raise(this);
        BeginNextScene();
    }

    public void BeginNextScene()
    {
        if (isFinished)
        {
            return;
        }

        do
        {
            currentScene++;
        }
        while (!isFinished && scenes[currentScene].completed);

        if (isFinished)
        {
            onActFinished.Raise(this);
            return;
        }

        // Subscribed before Begin, so that a listener which ends the scene at once still moves the
        // act on.
        AdvanceAfter(scenes[currentScene]);
        scenes[currentScene].Begin();
        onSceneChanged.Raise(this);
    }

    /// <summary>Ends the current scene. A later one is jumped to if all on the way are skippable, and otherwise only marked.</summary>
    public void EndScene(int sceneIndex)
    {
        if (sceneIndex < Math.Max(0, currentScene) || sceneIndex >= sceneCount)
        {
            return;
        }

        if (sceneIndex > currentScene)
        {
            // From scene 2, EndScene(4) jumps only if 2, 3 and 4 are all skippable. Otherwise 4 is
            // marked if it is skippable itself, and the act stays at 2.
            if (currentScene < 0 || !scenes.Take(currentScene..(sceneIndex + 1)).All(scene => scene.skippable))
            {
                OnSceneCompleted(scenes[sceneIndex]);
                return;
            }

            SkipTo(sceneIndex);
        }

        Log.Info("Ending scene {0}", currentScene);
        scenes[currentScene].End();
    }

    public void EndSceneAfterHalfSecond(int sceneIndex) => EndSceneAfter(sceneIndex, 0.5f);

    public void EndSceneAfter1Second(int sceneIndex) => EndSceneAfter(sceneIndex, 1);

    public void EndSceneAfter2Second(int sceneIndex) => EndSceneAfter(sceneIndex, 2);

    public void EndSceneAfter3Seconds(int sceneIndex) => EndSceneAfter(sceneIndex, 3);

    public void EndSceneAfter5Seconds(int sceneIndex) => EndSceneAfter(sceneIndex, 5);

    public void EndSceneAfter7Seconds(int sceneIndex) => EndSceneAfter(sceneIndex, 7);

    /// <summary>Marks a skippable scene as completed ahead of its turn.</summary>
    public void OnSceneCompleted(Scene scene)
    {
        if (scene.skippable)
        {
            scene.OnCompleted();
            onSceneCompleted.Raise(this, scene);
            Log.Info("Scene {0} completed", scene.name);
        }
    }

    public virtual void Persist(ScenarioData.ActState state)
    {
        state.scenes = [];
        foreach (var scene in scenes)
        {
            state.scenes.Add(new ScenarioData.SceneState());
            scene.Persist(state.scenes[^1]);
        }
    }

    public virtual void Restore(ScenarioData.ActState state)
    {
        if (resumable)
        {
            // Paired by position, so scenes beyond the end of the saved list keep their flags.
            foreach (var (scene, saved) in scenes.Zip(state.scenes))
            {
                scene.Restore(saved);
            }
        }
    }

    private void SkipTo(int sceneIndex)
    {
        Log.Info("Skipping scene {0}, current is {1}", currentScene, sceneIndex);
        // Otherwise End would begin the following scene in the middle of the jump. Scenes in
        // between are neither ended nor marked.
        scenes[currentScene].onSceneEnd.Remove(BeginNextScene);
        scenes[currentScene].End();
        currentScene = sceneIndex;
        AdvanceAfter(scenes[sceneIndex]);
    }

    private void AdvanceAfter(Scene scene)
    {
        // Removed first, so that a repeated call does not make one end advance twice.
        scene.onSceneEnd.Remove(BeginNextScene);
        scene.onSceneEnd.Add(BeginNextScene);
    }

    /// <summary>
    /// The index is checked when the delay runs out, so nothing happens if the act has passed that
    /// scene by then.
    /// </summary>
    private void EndSceneAfter(int sceneIndex, float seconds) => Invoke(() => EndScene(sceneIndex), seconds);
}
