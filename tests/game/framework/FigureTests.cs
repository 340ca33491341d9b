/*
 * Checks that figures shown to the player follow the chosen language, while the log, the save and
 * the analytics keep a decimal point. The system's culture is set on purpose to one that would
 * give a different result, and is put back when the test ends.
 */
using System.Globalization;
using System.IO;

namespace Tarsel.Tests;

public sealed class FigureTests : AppTest
{
    // Each language on a system set to the other, whose settings must not show through.
    [Theory]
    [InlineData("en", "de-DE", "1.04 K|12.3 K|8.54/min|12.00s|28.80 km/h|0%|12.5%|x 1,234.50")]
    [InlineData("de", "en-US", "1,04 K|12,3 K|8,54/min|12,00 s|28,80 km/h|0 %|12,5 %|x 1.234,50")]
    public void Figures_are_written_as_the_chosen_language_writes_them(string language, string system, string figures)
    {
        using var _ = new SystemCulture(system);
        Localization.language = language;

        string[] shown =
        [
            new currency(1040).ToString(),
            new currency(12_345).ToString("###.#"),
            Figures.PerMinute(8.5432),
            Figures.Seconds(12),
            Figures.KilometresPerHour(28.8),
            Figures.Percent(0),
            Localization.Translate("Unit.Percent", 12.5),
            $"x {Figures.Number(1234.5)}",
        ];

        // The figures contain no-break spaces, which are turned into plain ones so that the
        // expected text can be typed.
        Assert.Equal(figures, string.Join('|', shown).Replace('\u00a0', ' '));
    }

    [Fact]
    public void The_log_the_save_and_analytics_keep_their_own_numbers_in_german()
    {
        using var _ = new SystemCulture("de-DE");
        Localization.language = "de";
        var analytics = new AnalyticsFile(app.dataFolder) { isSubmissionEnabled = true };
        analytics.Initialize();

        // The same 1500 is logged as 1.5 K but shown as 1,5 K at the end, so the log must not use
        // the language set above.
        Log.Info("Paid {0} at {1}", new currency(1500), 2.5);
        analytics.AddResourceEvent(ResourceFlow.Sink, "Coin", 2.5, "Booster", "Speed");
        // A duration is saved as its number of seconds, here 2.5, and a decimal comma would break
        // the JSON.
        var save = SaveJson.Write(new GameData { unpaidTimeTravel = TimeSpan.FromSeconds(2.5) }, indented: false);

        Assert.True(app.log.Contains("Paid 1.5\u00a0K at 2.5"));
        Assert.Contains("\"amount\":2.5", File.ReadAllText(Path.Combine(app.dataFolder, AnalyticsFile.FILE_NAME)));
        Assert.Contains(":2.5", save);
        Assert.Equal("1,5\u00a0K", new currency(1500).ToString());
    }

    /// <summary>Sets the culture of the system for the time of a test.</summary>
    private sealed class SystemCulture : IDisposable
    {
        /// <summary>
        /// The initialiser runs before the constructor's body, so it still sees the earlier
        /// culture.
        /// </summary>
        private readonly CultureInfo _before = CultureInfo.CurrentCulture;

        public SystemCulture(string name) => CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(name);

        public void Dispose() => CultureInfo.CurrentCulture = _before;
    }
}
