using System.Net.NetworkInformation;
using System.Runtime.InteropServices;
using System.Threading.Tasks;

namespace Tarsel.Platform;

/// <summary>A desktop computer. It opens only web pages, mail drafts and the game's own legal pages.</summary>
public sealed class LocalDevice(string region, Func<string, Task<bool>>? openLink, Action<string>? copyText) : IDevice
{
    // Listing the network adapters is too slow to do at every poll.
    private const long NETWORK_RECHECK_MS = 5000;

    private long _nextNetworkCheck;

    public string model => $"{RuntimeInformation.OSDescription} ({RuntimeInformation.OSArchitecture})";

    public string region { get; } = region;

    public event Action<string>? onLinkFailed;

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
        if (!MayOpen(link))
        {
            Log.Warning("Refused to open the link {0}", link);
            return;
        }

        // Without a system to hand it to, a link cannot be opened either.
        var opening = openLink?.Invoke(link) ?? Task.FromResult(false);
        if (opening.IsCompleted)
        {
            Conclude(opening, link);
        }
        else
        {
            opening.ContinueWith(opened => MainThread.Post(() => Conclude(opened, link)), TaskScheduler.Default);
        }
    }

    public void CopyText(string text) => copyText?.Invoke(text);

    /// <summary>A desktop has nothing to vibrate.</summary>
    public void Vibrate()
    {
    }

    private void Conclude(Task<bool> opening, string link)
    {
        if (opening.IsFaulted)
        {
            Log.Warning("{0} cannot be opened: {1}", link, opening.Exception.InnerException?.Message);
        }

        if (!opening.IsCompletedSuccessfully || !opening.Result)
        {
            onLinkFailed?.Invoke(link);
        }
    }

    private static bool MayOpen(string link) =>
        link == LegalPages.privacyPolicy
        || link == LegalPages.termsOfService
        || (Uri.TryCreate(link, UriKind.Absolute, out var uri) && uri.Scheme is "https" or "mailto");
}
