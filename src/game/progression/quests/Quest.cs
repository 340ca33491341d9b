namespace Tarsel.Game;

/// <summary>A target for one counter, and the research points that reaching it pays.</summary>
public abstract class Quest(QuestDefinition definition) : IProgressAttribute, IReward
{
    /// <summary>A term in which {0} stands for the target.</summary>
    public string descriptionKey { get; } = definition.description;

    public currency reward { get; } = definition.reward;
    public QuestActivity activity { get; } = definition.activity;
    public QuestSubject subject { get; } = definition.subject;

    public string description => Utils.Translate(descriptionKey, targetValueDisplay);
    public string progressDisplay => $"{currentValueDisplay} / {targetValueDisplay}";

    public abstract float progress { get; }
    public abstract bool isComplete { get; }
    public abstract string currentValueDisplay { get; }
    public abstract string targetValueDisplay { get; }

    public abstract void Update(QuestData data);
}

/// <summary>A quest that counts things or levels.</summary>
public sealed class RegularQuest(QuestDefinition definition) : Quest(definition)
{
    private readonly int _targetValue = (int)definition.targetValue;
    private int _currentValue;

    public override float progress => isComplete ? 1 : (float)_currentValue / _targetValue;
    public override bool isComplete => _currentValue >= _targetValue;
    public override string currentValueDisplay => $"{_currentValue}";
    public override string targetValueDisplay => $"{_targetValue}";

    public override void Update(QuestData data) => _currentValue = data.value;
}

/// <summary>A quest that counts coins.</summary>
public sealed class CurrencyQuest(QuestDefinition definition) : Quest(definition)
{
    private readonly currency _targetValue = definition.targetValue;
    private currency _currentValue;

    public override float progress => isComplete ? 1 : currency.GetProgress(_currentValue, _targetValue);
    public override bool isComplete => _currentValue >= _targetValue;
    public override string currentValueDisplay => _currentValue.ToString();
    public override string targetValueDisplay => _targetValue.ToString();

    public override void Update(QuestData data) => _currentValue = data.currencyValue;
}

/// <summary>Tells of a quest.</summary>
public sealed class QuestEvent : SceneEvent<Quest>;

/// <summary>Tells of something that pays, and of where on the screen it was claimed.</summary>
public sealed class RewardCollectEvent : SceneEvent<IReward, Component>;
