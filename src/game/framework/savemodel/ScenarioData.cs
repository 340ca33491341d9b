using System.Text.Json.Serialization;

namespace Tarsel.Game;

/// <summary>The saved progress of the tutorial: where the player stands and which scenes are done.</summary>
public sealed class ScenarioData : DataAsset
{
    /// <summary>The act or scene index of a tutorial that has not begun.</summary>
    public const int NOT_STARTED = -1;

    [JsonInclude] public int actIndex { get; set; } = NOT_STARTED;
    [JsonInclude] public int sceneIndex { get; set; } = NOT_STARTED;
    [JsonInclude] public List<ActState> acts { get; set; } = [];

    public void Reset()
    {
        actIndex = NOT_STARTED;
        sceneIndex = NOT_STARTED;
        acts = [];
    }

    /// <summary>The saved scenes of one act.</summary>
    public sealed class ActState
    {
        [JsonInclude] public List<SceneState> scenes { get; set; } = [];
    }

    /// <summary>Whether one scene is done.</summary>
    public sealed class SceneState
    {
        [JsonInclude] public bool completed { get; set; }
    }
}
