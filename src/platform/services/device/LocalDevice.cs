using System.Net.NetworkInformation;
using System.Runtime.InteropServices;

namespace Tarsel.Platform;

/// <summary>A desktop computer. It opens only web pages, mail drafts and the game's own legal pages.</summary>
public sealed class LocalDevice(string region, Action<string>? openLink) : IDevice
{
    // Listing the network adapters is too slow to do at every poll.
    private const long NETWORK_RECHECK_MS = 5000;

    private long _nextNetworkCheck;

    public string model => $"{RuntimeInformation.OSDescription} ({RuntimeInformation.OSArchitecture})";

    public string region { get; } = region;

    public Reachability reachability
    {
        get
        {
            if (Environment.TickCount64 >= _nextNetworkCheck)
            {
                _nextNetworkCheck = Environment.TickCount64 + NETWORK_RECHECK_MS;
                field = NetworkInterface.GetIsNetworkAvailable() ? Reachability.Reachable : Reachability.NotReachable;
            }

            return field;
        }
    }

    public void OpenLink(string link)
    {
        if (MayOpen(link))
        {
            openLink?.Invoke(link);
        }
        else
        {
            Log.Warning("Refused to open the link {0}", link);
        }
    }

    /// <summary>A desktop has nothing to vibrate.</summary>
    public void Vibrate()
    {
    }

    private static bool MayOpen(string link) =>
        link == LegalPages.privacyPolicy
        || link == LegalPages.termsOfService
        || (Uri.TryCreate(link, UriKind.Absolute, out var uri) && uri.Scheme is "https" or "mailto");
}
