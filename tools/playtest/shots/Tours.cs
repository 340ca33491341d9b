namespace Tarsel.Playtest;

/// <summary>Starts the game with the options given, plays, and calls <paramref name="take"/> with a name at each sight.</summary>
public delegate void Tour(DriverOptions options, Action<string> take);

/// <summary>Everything that <c>playtest shots</c> takes pictures of.</summary>
public static class Tours
{
    public static IReadOnlyList<(string name, Tour play)> all { get; } =
    [
        ("start", Start),
        ("sections", SectionTour.Play),
    ];

    private static void Start(DriverOptions options, Action<string> take)
    {
        using var app = new AppDriver(TarselContent.Boot, options);
        app.Run(1);
        take("first");
    }
}
