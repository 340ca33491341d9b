namespace Tarsel.Content;

/// <summary>An airport's quest templates.</summary>
public static class QuestTuning
{
    public static QuestSet Create(double priceScale) => new()
    {
        quests =
        [
            Template(QuestActivity.CurrencyEarned, QuestSubject.None, 500 * priceScale),
            Template(QuestActivity.Level, QuestSubject.Technology, 1),
            Template(QuestActivity.Level, QuestSubject.Booster, 1),
        ],
    };

    private static QuestDefinition Template(QuestActivity activity, QuestSubject subject, double first) => new()
    {
        activity = activity,
        subject = subject,
        description = $"Quest.{subject}.{activity}",
        rewardAttribute = new() { scalingType = ScalingType.Linear, baseValue = 5, upgradeStep = 2 },
        target = new() { baseValue = first, upgradeStep = 100, maxUpgradeLevel = 6 },
    };
}
