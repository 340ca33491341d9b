using System.Text.Json.Serialization;

namespace Tarsel.Game;

/// <summary>The saved counter of one subject and activity, shared by every quest about them.</summary>
public class QuestData
{
    [JsonInclude, JsonPropertyName("_subject")] public QuestSubject subject { get; init; }
    [JsonInclude, JsonPropertyName("_activity")] public QuestActivity activity { get; init; }

    /// <summary>The count at its full size, which for coins is far beyond an integer's.</summary>
    [JsonInclude, JsonPropertyName("_value")] public double amount { get; private set; }

    public int value => (int)Math.Round(amount);
    public currency currencyValue => new(amount);

    public void Increment(double by) => amount += by;

    public void Set(double to) => amount = to;

    /// <summary>It holds the highest level of an attribute, and so starts at 1.</summary>
    public bool IsAbsoluteLevelValue() => activity switch
    {
        QuestActivity.LevelUpCapacity or QuestActivity.LevelUpPower or QuestActivity.LevelUpSpeed => true,
        QuestActivity.Level => subject is not (QuestSubject.Technology or QuestSubject.Booster),
        _ => false,
    };

    public override string ToString() => $"{subject} : {activity}    {value}";
}
