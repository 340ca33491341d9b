namespace Tarsel.Game;

/// <summary>An airport's stars, which step up the booster that multiplies its profits.</summary>
public class Prestige : ExposedAttribute
{
    private readonly LevelBooster _profitBooster;

    public Prestige(ScalableAttribute attribute, LevelBooster profitBooster) : base(attribute)
    {
        _profitBooster = profitBooster;
        onUpgrade += profitBooster.OnUpgrade;
    }

    public override string valueDisplay => $"{intValue}";
    public override string gainDisplay => $"+{upgradeGain}";

    protected override void OnStateRestored(ScalableAttributeState state) => _profitBooster.Restore(state);
}
