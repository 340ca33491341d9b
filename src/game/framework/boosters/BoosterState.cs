using System.Text.Json.Serialization;

namespace Tarsel.Game;

/// <summary>What is saved of a booster, filed under the name of its asset.</summary>
public class BoosterState
{
    [JsonInclude] public string name { get; set; } = "";

    public virtual bool isEmpty => false;
}

/// <summary>The saved level of a booster.</summary>
public class AttributeBoosterState : BoosterState, IScalableAttributeState
{
    [JsonInclude] public int level { get; set; }

    public override bool isEmpty => level == 0;
}

/// <summary>The saved level and end of a timed booster.</summary>
public sealed class TimedBoosterState : AttributeBoosterState
{
    /// <summary>The end, as a <see cref="SavedDate"/>.</summary>
    [JsonInclude] public long timestamp { get; set; }

    public override bool isEmpty => timestamp == 0;
}

/// <summary>The saved level of a technology and the start of its research.</summary>
public sealed class TechnologyState : AttributeBoosterState
{
    /// <summary>A <see cref="SavedDate"/>.</summary>
    [JsonInclude, JsonPropertyName("_researchStartedTime")] public long researchStartedTime { get; set; }

    public override bool isEmpty => level == 0 && researchStartedTime == 0;
}
