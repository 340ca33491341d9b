using System.Globalization;
using System.Threading.Tasks;

namespace Tarsel.Platform;

/// <summary>What the local services take from the command line and the operating system.</summary>
public sealed record ServiceOptions
{
    /// <summary>The folder that stands in for the cloud; without one the store is unavailable.</summary>
    public string? cloudFolder { get; init; }

    /// <summary>The address of the consent service; without one the region decides.</summary>
    public Uri? consentUrl { get; init; }

    /// <summary>The two-letter code of the player's country.</summary>
    public string region { get; init; } = RegionInfo.CurrentRegion.TwoLetterISORegionName;

    /// <summary>Hands a link to the system. The task tells whether the system could open it; it may end on any thread.</summary>
    public Func<string, Task<bool>>? openLink { get; init; }

    /// <summary>Puts a text on the system's clipboard.</summary>
    public Action<string>? copyText { get; init; }

    /// <summary>Puts a reminder on the player's desktop. It is called on a timer's thread.</summary>
    public Action<Reminder>? showReminder { get; init; }
}
