namespace Tarsel.Game;

/// <summary>A quest's target by level.</summary>
public sealed class QuestTargetAttribute : ScalableAttribute
{
    /// <summary>What the count is before the first level.</summary>
    public double firstStartValue { get; init; }

    public double startValue => upgradeLevel == 1 ? firstStartValue : GetValueAtLevel(upgradeLevel - 1);
}

/// <summary>A template for quests. Each claim raises its target and its reward; at its highest level it is offered no more.</summary>
public sealed class QuestDefinition : IStatePersister<ScalableAttributeState>
{
    public required QuestActivity activity { get; init; }
    public required QuestSubject subject { get; init; }

    /// <summary>A term in which {0} stands for the target.</summary>
    public required string description { get; init; }

    /// <summary>Research points by level.</summary>
    public required ScalableAttribute rewardAttribute { get; init; }

    public required QuestTargetAttribute target { get; init; }

    public currency reward => new(rewardAttribute.value, CurrencyType.ResearchPoints);
    public double targetValue => target.value;
    public double startValue => target.startValue;
    public int level => target.upgradeLevel;
    public bool canIncreaseLevel => target.canUpgrade;

    public static int GetDataKey(QuestActivity activity, QuestSubject subject) => (int)subject + (int)activity * 1000;

    public void Reset()
    {
        rewardAttribute.Reset();
        target.Reset();
    }

    public void IncreaseQuestLevel()
    {
        rewardAttribute.Upgrade();
        target.Upgrade();
    }

    public void Persist(ScalableAttributeState state)
    {
        target.Persist(state);
        if (state is QuestDefinitionState record)
        {
            (record.activity, record.subject) = (activity, subject);
        }
    }

    public void Restore(ScalableAttributeState state)
    {
        target.Restore(state);
        rewardAttribute.Restore(state);
    }

    public override bool Equals(object? obj) =>
        obj is QuestDefinition other && activity == other.activity && subject == other.subject && targetValue == other.targetValue;

    /// <summary>The same in every run, because it decides the order of the rotation.</summary>
    public override int GetHashCode() => unchecked(((int)subject + 100) * ((int)activity * 31 + 310) * targetValue.GetHashCode());
}
