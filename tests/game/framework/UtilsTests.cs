/*
 * Tests the time formats, the fallback for unknown terms, and that the languages agree on their
 * terms.
 */
using System.Text.RegularExpressions;

namespace Tarsel.Tests;

public class UtilsTests : AppTest
{
    /// <summary>
    /// Days are carried into the hours: 93,784 seconds are 26 × 3,600 + 3 × 60 + 4. The short form
    /// drops leading zero units only, so 7,200 keeps its minutes and seconds.
    /// </summary>
    [Theory]
    [InlineData(45, "0h 0m 45s", "45s")]
    [InlineData(303, "0h 5m 3s", "5m 3s")]
    [InlineData(7200, "2h 0m 0s", "2h 0m 0s")]
    [InlineData(93784, "26h 3m 4s", "26h 3m 4s")]
    [InlineData(-93600, "2h 0m 0s", "0s")]
    public void Time_spans_have_a_long_and_a_short_form(int seconds, string full, string brief) =>
        Assert.Equal((full, brief), (Utils.Format(TimeSpan.FromSeconds(seconds)), Utils.FormatShort(TimeSpan.FromSeconds(seconds))));

    [Fact]
    public void An_unknown_term_stands_for_itself_with_a_warning()
    {
        Assert.Equal("No.Such{0}", Utils.Translate("No.Such{0}", 1));
        app.log.Expect("No localization for term: No.Such{0}");
    }

    [Fact]
    public void Every_language_has_every_term_with_the_same_placeholders()
    {
        var english = Outline(Localization.languages[0]);
        foreach (var language in Localization.languages.Skip(1))
        {
            // Both directions are needed: the first finds terms a language lacks, the second those
            // it has in excess.
            Assert.Empty(english.Except(Outline(language)));
            Assert.Empty(Outline(language).Except(english));
        }

        // Placeholders are sorted, so a translation may use {1} before {0}.
        static List<string> Outline(Language language) =>
            [.. language.texts.Select(term => term.Key + string.Concat(Regex.Matches(term.Value, @"\{\d").Select(match => match.Value).Order()))];
    }
}
