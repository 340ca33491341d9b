using System.Text.RegularExpressions;

namespace Tarsel.Tests;

public sealed class WordingTests : AppTest
{
    [Theory]
    [InlineData("en", @"\btap(s|ped|ping)?\b")]
    [InlineData("de", @"\b(an)?tipp(e|en|st|t)\b|\bangetippt\b")]
    public void The_texts_speak_of_clicks_as_the_game_is_played_with_a_mouse(string language, string touchWords)
    {
        var texts = Localization.languages.Single(known => known.code == language).texts;

        var offenders = texts.Where(text => Regex.IsMatch(text.Value, touchWords, RegexOptions.IgnoreCase)).Select(text => $"{text.Key}: {text.Value}").ToList();

        Assert.True(offenders.Count == 0, string.Join('\n', offenders));
    }

    [Theory]
    [InlineData("en", @"\bpoints?\b")]
    [InlineData("de", @"punkte?\b")]
    public void A_text_that_speaks_of_research_points_shows_their_icon_where_it_names_them(string language, string pointWords)
    {
        var texts = Localization.languages.Single(known => known.code == language).texts;
        var icon = $"<sprite name=\"{Icons.RESEARCH_POINTS}\"> ";

        var naming = texts.Select(text => (text.Key, text.Value, mentions: Regex.Count(Regex.Replace(text.Value, "<[^>]*>", ""), pointWords, RegexOptions.IgnoreCase)))
            .Where(text => text.mentions > 0).ToList();
        var offenders = naming.Where(text => Regex.Count(text.Value, Regex.Escape(icon) + pointWords, RegexOptions.IgnoreCase) != text.mentions)
            .Select(text => $"{text.Key}: {text.Value}");

        Assert.NotEmpty(naming);
        Assert.True(!offenders.Any(), string.Join('\n', offenders));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    public void Every_text_sets_its_percent_sign_as_the_language_sets_its_percentages(string language)
    {
        var texts = Localization.languages.Single(known => known.code == language).texts;
        var spaced = texts["Unit.Percent"] != "{0}%";

        var offenders = texts.Where(text => Regex.IsMatch(text.Value, spaced ? @"[^\s]%" : @"\s%")).Select(text => $"{text.Key}: {text.Value}").ToList();

        Assert.True(offenders.Count == 0, string.Join('\n', offenders));
    }
}
