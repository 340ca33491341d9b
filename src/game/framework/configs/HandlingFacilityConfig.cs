/*
 * Adds an unlockable count to a profit tuning. Loading runs OnReset and then OnInitialize, each
 * calling its base first, so profit and handlerCount wrap attributes that are already back at
 * their starting levels.
 */
namespace Tarsel.Game;

/// <summary>The tuning of baggage sorting or of the fuel station.</summary>
public sealed class HandlingFacilityConfig : ProfitConfig
{
    /// <summary>Unlocked vehicles.</summary>
    public required ScalableIntegerAttribute handlerCountAttribute { get; init; }

    public AttributeBooster? profitAttributeBooster { get; init; }
    public AttributeBooster? handlerPowerBooster { get; init; }
    public AttributeBooster? handlerSpeedBooster { get; init; }

    /// <summary>
    /// Reading it before OnInitialize has run throws an InvalidOperationException.
    /// </summary>
    public CountAttribute handlerCount { get => Loaded(field); private set; }

    public override IReadOnlyList<ExposedAttribute> ExposeAttributes() => [profit, handlerCount];

    protected override void OnReset()
    {
        base.OnReset();
        handlerCountAttribute.Reset();
    }

    protected override void OnInitialize()
    {
        base.OnInitialize();
        handlerCount = new CountAttribute(handlerCountAttribute);
    }
}
