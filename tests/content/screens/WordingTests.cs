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
}
