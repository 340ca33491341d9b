namespace Tarsel.Game;

/// <summary>A booster that steps through a table of multipliers as an attribute's level passes its thresholds.</summary>
public sealed class LevelBooster : Booster, IStatePersister<ScalableAttributeState>
{
    private int _boostLevel;

    public int[] levelThresholds { get; init; } = [1, 10, 25, 50, 75, 100];

    /// <summary>One for each threshold.</summary>
    public double[] levelMultipliers { get; init; } = [1, 1.1f, 1.25, 1.5, 1.75, 2];

    public override double boost => levelMultipliers[_boostLevel];
    public double nextLevelBoost => levelMultipliers[nextStep];
    public int nextBoostLevel => levelThresholds[nextStep];
    public int previousBoostLevel => levelThresholds[_boostLevel];

    private int nextStep => Math.Min(_boostLevel + 1, levelThresholds.Length - 1);

    public void OnUpgrade(ExposedAttribute attribute)
    {
        if (attribute.level == nextBoostLevel)
        {
            _boostLevel = nextStep;
        }
    }

    /// <summary>Saves nothing: the step follows from the attribute's level.</summary>
    public void Persist(ScalableAttributeState state) { }

    public void Restore(ScalableAttributeState state) =>
        _boostLevel = levelThresholds.Skip(1).TakeWhile(threshold => threshold <= state.level).Count();

    protected override void OnReset() => _boostLevel = 0;
}
