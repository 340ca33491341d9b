using System.Globalization;

namespace Tarsel.Platform;

/// <summary>
/// Writes figures for the screen as the chosen language writes them: with its decimal sign and digit groups, and with each
/// unit set as its "Unit.…" term says, which also keeps the unit on the line of its number. The save, the log and analytics
/// write their numbers invariantly and never come here.
/// </summary>
public static class Figures
{
    public static CultureInfo culture => Localization.culture;

    /// <summary>The number in a .NET number format such as "N2" or "0.#".</summary>
    public static string Number(double value, string format = "N2") => value.ToString(format, culture);

    public static string Percent(double percent, string format = "N0") => WithUnit("Unit.Percent", percent, format);

    public static string PerMinute(double perMinute, string format = "N2") => WithUnit("Unit.PerMinute", perMinute, format);

    public static string KilometresPerHour(double speed, string format = "N2") => WithUnit("Unit.KilometresPerHour", speed, format);

    public static string Seconds(double seconds, string format = "N2") => WithUnit("Unit.Seconds", seconds, format);

    private static string WithUnit(string term, double value, string format) => Localization.Translate(term, Number(value, format));
}
