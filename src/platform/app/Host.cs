namespace Tarsel.Platform;

/// <summary>What the surroundings lend an application: the desktop its real ones, a test its own.</summary>
public sealed record Host
{
    /// <summary>The machine's own clock.</summary>
    public static TimeProvider systemTime => TimeProvider.System;

    public required TimeProvider time { get; init; }

    /// <summary>An existing folder for the save, the preferences and whatever else outlives the application.</summary>
    public required string dataFolder { get; init; }

    /// <summary>The seed of <see cref="Chance"/>; without one every run differs.</summary>
    public int? seed { get; init; }

    /// <summary>Receives every log entry, one at a time, on the thread that wrote it.</summary>
    public Action<LogEntry>? log { get; init; }

    /// <summary>Hears after every write of the game's save, on the thread that wrote it, whether the newest game is on disk.</summary>
    public Action<bool>? onSaveWritten { get; init; }

    /// <summary>Makes the outside services, once, when the running application first needs one.</summary>
    public Func<Services> services { get; init; } = () => Services.Local(new ServiceOptions());

    /// <summary>The code of the language for a player who has not chosen one.</summary>
    public string language { get; init; } = Localization.DEFAULT_LANGUAGE;
}
