namespace Tarsel.Game;

/// <summary>The tuning of something that earns a profit for each unit it handles.</summary>
public abstract class ProfitConfig : ConfigBase, IAttributesExposer
{
    /// <summary>Coins per unit. For its milestones to count, it lists <see cref="profitLevelBooster"/> among its boosters.</summary>
    public required ScalableAttribute profitAttribute { get; init; }

    public required LevelBooster profitLevelBooster { get; init; }

    public Profit profit { get => Loaded(field); private set; }

    public abstract IReadOnlyList<ExposedAttribute> ExposeAttributes();

    protected override void OnReset()
    {
        profitAttribute.Reset();
        profitLevelBooster.Reset();
    }

    protected override void OnInitialize() => profit = new Profit(profitAttribute, profitLevelBooster);
}
