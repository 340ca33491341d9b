/*
 * Lists the tours by name, in the order in which the shots command plays them. A tour is a plain
 * function of options and a callback, so InGerman can wrap one into another with the same shape,
 * and most scripts serve both languages.
 */
namespace Tarsel.Playtest;

/// <summary>Starts the game with the options given, plays, and calls <paramref name="take"/> with a name at each sight.</summary>
public delegate void Tour(DriverOptions options, Action<string> take);

/// <summary>Everything that <c>playtest shots</c> takes pictures of.</summary>
public static class Tours
{
    /// <summary>
    /// A name starts the picture's file name and is what the filter looks at. Two equal names would
    /// write over each other's pictures.
    /// </summary>
    public static IReadOnlyList<(string name, Tour play)> all { get; } =
    [
        ("airport", AirportTour.Play),
        ("flight", MapTours.Flight),
        ("map", MapTours.Map),
        ("map-de", InGerman(MapTours.Map)),
        ("tutorial", TutorialTour.Play),
        ("tutorial-de", InGerman(TutorialTour.Play)),
        ("progression", ProgressionTour.Play),
        ("progression-de", InGerman(ProgressionTour.Play)),
        ("sections", SectionTour.FirstAirport),
        ("sections-de", InGerman(SectionTour.FirstAirport)),
        ("sections-late", SectionTour.LastAirport),
        ("sections-late-de", InGerman(SectionTour.LastAirport)),
        ("world", WorldTour.Play),
        ("world-de", InGerman(WorldTour.Play)),
        ("start", SystemTours.FirstStart),
        ("start-de", InGerman(SystemTours.FirstStart)),
        ("system", SystemTours.Windows),
        ("system-de", InGerman(SystemTours.Windows)),
        ("offers", OfferTour.Play),
        ("offers-de", InGerman(OfferTour.Play)),
    ];

    /// <summary>
    /// Runs the host function already in the options first and changes only the language of its
    /// result, so other host settings survive.
    /// </summary>
    private static Tour InGerman(Tour tour) => (options, take) => tour(options with { host = host => options.host(host) with { language = "de" } }, take);
}
