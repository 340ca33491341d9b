/*
 * Plays a tour of screens for each combination of tour, language and width, and runs the text
 * check at every sight the tour reports. Faults are gathered over the whole tour, so one failure
 * lists them together with their sights.
 */
using Tarsel.Playtest;

namespace Tarsel.Tests;

public sealed class ReadabilityTests
{
    /// <summary>The tours of screens; those of the airports' looks add no text.</summary>
    private static readonly string[] _tours = ["start", "system", "sections", "sections-late", "world", "progression", "map", "offers", "tutorial"];

    /// <summary>
    /// Nine tours, two languages and two widths give 9 * 2 * 2 = 36 cases.
    /// </summary>
    public static MatrixTheoryData<string, string, int> visits => new(_tours, ["en", "de"], [400, 1280]);

    [Theory]
    [MemberData(nameof(visits))]
    public void Every_text_on_a_tour_can_be_read(string tour, string language, int width)
    {
        var faults = new List<string>();
        var options = new DriverOptions { width = width, height = 640, framesPerSecond = 20, host = host => host with { language = language } };

        // Single throws when a name in the list above matches no tour, or more than one.
        Tours.all.Single(listed => listed.name == tour).play(options, sight => faults.AddRange(TextCheck.Faults().Select(fault => $"{sight}: {fault}")));

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }
}
