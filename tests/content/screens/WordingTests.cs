/*
 * Checks the wording of the English and German texts without playing the game. Each test takes one
 * language's texts, collects those that break a rule, and fails with the whole list. The rules
 * cover words for touch, the icon before research points, the space before a percent sign, and the
 * names set down in a glossary file.
 */
using System.IO;
using System.Text.Json;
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

        // Tags are removed before counting, so a word inside a sprite's name is no mention.
        var naming = texts.Select(text => (text.Key, text.Value, mentions: Regex.Count(Regex.Replace(text.Value, "<[^>]*>", ""), pointWords, RegexOptions.IgnoreCase)))
            .Where(text => text.mentions > 0).ToList();
        // Counts in the raw text how often the icon stands directly before the word. Two mentions
        // with one icon give 1 against 2, an offence.
        var offenders = naming.Where(text => Regex.Count(text.Value, Regex.Escape(icon) + pointWords, RegexOptions.IgnoreCase) != text.mentions)
            .Select(text => $"{text.Key}: {text.Value}");

        // Guards against a pattern that matches nothing, which would let the test pass without
        // checking any text.
        Assert.NotEmpty(naming);
        Assert.True(!offenders.Any(), string.Join('\n', offenders));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    public void Every_text_sets_its_percent_sign_as_the_language_sets_its_percentages(string language)
    {
        var texts = Localization.languages.Single(known => known.code == language).texts;
        // The language's own percentage format decides: "{0}%" forbids white space before the
        // sign, and any other format demands it.
        var spaced = texts["Unit.Percent"] != "{0}%";

        var offenders = texts.Where(text => Regex.IsMatch(text.Value, spaced ? @"[^\s]%" : @"\s%")).Select(text => $"{text.Key}: {text.Value}").ToList();

        Assert.True(offenders.Count == 0, string.Join('\n', offenders));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    public void Every_text_calls_each_thing_by_its_one_name_in_the_glossary(string language)
    {
        // Tags become spaces rather than nothing, so the words on either side of one do not run
        // together.
        var texts = Localization.languages.Single(known => known.code == language).texts.Select(text => (text.Key, words: Regex.Replace(text.Value, "<[^>]*>", " "))).ToList();
        using var glossary = JsonDocument.Parse(File.ReadAllBytes(AssetFiles.PathOf("text/glossary.json")));
        var offenders = new List<string>();

        foreach (var entry in glossary.RootElement.GetProperty("names").EnumerateArray())
        {
            var (thing, names, others) = (entry.GetProperty("for").GetString(), Words(entry, language, "name"), Words(entry, language, "not"));
            // A glossary entry must be in use: at least one text has to contain one of its
            // accepted names. The first of them is the one that messages recommend.
            if (!texts.Any(text => names.Any(name => Says(text.words, name))))
            {
                offenders.Add($"No text calls {thing} \"{names[0].TrimStart('*')}\".");
            }

            offenders.AddRange(texts.SelectMany(text => others.Where(other => Says(text.words, other)).Select(other => $"{text.Key} calls {thing} \"{other}\", not \"{names[0].TrimStart('*')}\".")));
        }

        Assert.True(offenders.Count == 0, string.Join('\n', offenders));

        // A language missing from an entry throws instead of giving an empty list, so a gap in the
        // glossary cannot pass as having no forbidden names.
        static string[] Words(JsonElement entry, string language, string kind) => entry.TryGetProperty(language, out var words)
            ? [.. words.GetProperty(kind).EnumerateArray().Select(word => word.GetString() ?? "")]
            : throw new InvalidDataException($"The glossary gives no {language} name for {entry.GetProperty("for").GetString()}.");

        // A leading * lets the name end a longer word, as a German compound does.
        static bool Says(string text, string name) =>
            Regex.IsMatch(text, (name.StartsWith('*') ? "" : @"(?<!\p{L})") + Regex.Escape(name.TrimStart('*')) + @"(?!\p{L})", RegexOptions.IgnoreCase);
    }
}
