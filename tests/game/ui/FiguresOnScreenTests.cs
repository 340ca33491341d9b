/*
 * Checks that rates and percentages on screen are written in the current language, both when a
 * page opens and when the language changes under an open page. Rates gathers the texts to match
 * from the labels that end in "/min".
 */
namespace Tarsel.Tests;

public sealed class FiguresOnScreenTests : ShippedGameTest
{
    [Theory]
    [InlineData("en", @"^\+?\d+\.\d\d/min$", "0%")]
    [InlineData("de", @"^\+?\d+,\d\d/min$", "0 %")]
    public void A_section_page_and_the_achievements_write_figures_as_the_language_does(string language, string rate, string noProgress)
    {
        Localization.language = language;

        airport.sections.Open(airport.sections.checkIn.section);
        player.Run(0.5);
        var rates = Rates();
        player.Press(Key.Escape);
        player.ClickText("Hud.Settings");
        player.ClickText("Panel.Title.Achievements");
        // The non-breaking space becomes a plain one, so that it matches the "0 %" expected in
        // German.
        var percents = Pointing.Shown<AchievementsWindow>()!.entries.Select(entry => entry.percentText.text.Replace('\u00a0', ' '));

        // Assert.All passes on an empty list, so finding no rates has to fail here.
        Assert.NotEmpty(rates);
        Assert.All(rates, text => Assert.Matches(rate, text));
        Assert.Contains(noProgress, percents);
    }

    [Fact]
    public void The_figures_of_an_open_page_follow_a_change_of_language()
    {
        airport.sections.Open(airport.sections.checkIn.section);
        player.Run(0.5);

        Localization.language = "de";
        player.Run(2);

        Assert.NotEmpty(Rates());
        Assert.All(Rates(), text => Assert.Matches(@"^\+?\d+,\d\d/min$", text));
    }

    private static List<string> Rates() => [.. Scenes.FindAll<Label>().Select(label => label.text).Where(text => text.EndsWith("/min", StringComparison.Ordinal))];
}
