/*
 * Keeps a LevelBooster in step with an attribute's level by two paths. An upgrade reaches it
 * through onUpgrade; a restored save raises no such event, so OnStateRestored hands the booster
 * the state instead.
 */
namespace Tarsel.Game;

/// <summary>An attribute with milestones: at certain levels it steps up a <see cref="LevelBooster"/>.</summary>
public abstract class LevelBoostedAttribute : ExposedAttribute
{
    private readonly LevelBooster _levelBooster;

    protected LevelBoostedAttribute(ScalableAttribute attribute, LevelBooster levelBooster) : base(attribute)
    {
        _levelBooster = levelBooster;
        // Subscribed during construction, so the booster has already handled an upgrade when
        // listeners added later read levelBoost.
        onUpgrade += levelBooster.OnUpgrade;
    }

    public double levelBoost => _levelBooster.boost;
    public double nextLevelBoost => _levelBooster.nextLevelBoost;
    public int nextBoostLevel => _levelBooster.nextBoostLevel;
    public int previousBoostLevel => _levelBooster.previousBoostLevel;

    public string levelBoostDisplay => $"x {Figures.Number(levelBoost)}";
    public string nextLevelBoostDisplay => $"x {Figures.Number(nextLevelBoost)}";
    public string nextBoostLevelDisplay => $"{nextBoostLevel}";

    protected override void OnStateRestored(ScalableAttributeState state) => _levelBooster.Restore(state);
}
