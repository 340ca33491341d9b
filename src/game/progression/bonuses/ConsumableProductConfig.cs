namespace Tarsel.Game;

/// <summary>One offer of the boost shop.</summary>
public sealed class ConsumableProductConfig : DataAsset
{
    private const int MINUTES_PER_HOUR = 60;

    /// <summary>The level at which a speed-up starts its booster.</summary>
    public int level { get; init; }

    public required int minutes { get; init; }
    public required currency price { get; init; }

    /// <summary>How many times as fast a speed-up runs.</summary>
    public int bonus { get; init; }

    public string minutesValue => GetMinutesValue();
    public string bonusValue => GetBonusValue();

    public string GetMinutesValue() => minutes > MINUTES_PER_HOUR
        ? Utils.Translate("Button.XHours", minutes / MINUTES_PER_HOUR)
        : Utils.Translate("Button.XMinutes", minutes);

    public string GetBonusValue() => $"X{bonus}";
}
