namespace Tarsel.Game;

/// <summary>The tuning of a section of the terminal.</summary>
public class TerminalSectionConfig : ProfitConfig
{
    /// <summary>Passengers that the hall holds.</summary>
    public required ScalableIntegerAttribute capacityAttribute { get; init; }

    /// <summary>Unlocked desks, lanes, gates or parking spots.</summary>
    public required ScalableIntegerAttribute standCountAttribute { get; init; }

    public int capacity => capacityAttribute.intValue;

    public CountAttribute standCount { get => Loaded(field); private set; }

    public override IReadOnlyList<ExposedAttribute> ExposeAttributes() => [profit, standCount];

    protected override void OnReset()
    {
        base.OnReset();
        capacityAttribute.Reset();
        standCountAttribute.Reset();
    }

    protected override void OnInitialize()
    {
        base.OnInitialize();
        standCount = new CountAttribute(standCountAttribute);
    }
}

/// <summary>The tuning of check-in or security.</summary>
public sealed class GatewaySectionConfig : TerminalSectionConfig;

/// <summary>The tuning of the boarding section.</summary>
public sealed class BoardingSectionConfig : TerminalSectionConfig
{
    public AttributeBooster? profitAttributeBooster { get; init; }
    public AttributeBooster? standPowerAttributeBooster { get; init; }
}

/// <summary>The tuning of duty free.</summary>
public sealed class DutyFreeSectionConfig : TerminalSectionConfig
{
    /// <summary>The percentage of passengers who go shopping.</summary>
    public float shoppingChance { get; init; } = 30;
}

/// <summary>The tuning of one duty-free store.</summary>
public sealed class DutyFreeStoreConfig : TerminalSectionConfig
{
    public string storeName { get; init; } = "";
    public currency unlockPrice { get; init; }
}
