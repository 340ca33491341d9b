using System.Globalization;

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

    /// <summary>Hands a link to the system.</summary>
    public Action<string>? openLink { get; init; }

    /// <summary>Puts a reminder on the player's desktop. It is called on a timer's thread.</summary>
    public Action<Reminder>? showReminder { get; init; }
}
