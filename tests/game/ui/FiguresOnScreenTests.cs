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
        var rates = Scenes.FindAll<Label>().Select(label => label.text).Where(text => text.EndsWith("/min", StringComparison.Ordinal)).ToList();
        player.Press(Key.Escape);
        player.ClickText("Hud.Settings");
        player.ClickText("Panel.Title.Achievements");
        var percents = Pointing.Shown<AchievementsWindow>()!.entries.Select(entry => entry.percentText.text.Replace('\u00a0', ' '));

        Assert.NotEmpty(rates);
        Assert.All(rates, text => Assert.Matches(rate, text));
        Assert.Contains(noProgress, percents);
    }
}
