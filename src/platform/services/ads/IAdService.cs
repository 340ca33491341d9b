namespace Tarsel.Platform;

public enum AdKind
{
    Rewarded,
    Interstitial,
    AppOpen,
}

/// <summary>What an advertisement is asked for with.</summary>
public sealed record AdRequest(AdKind kind, string unit, IReadOnlyDictionary<string, string> extras);

/// <summary>What becomes of an advertisement that is shown. Only a rewarded one, watched to its end, earns the reward.</summary>
public sealed record AdCallbacks(Action onOpened, Action onClosed, Action onFailed, Action onReward);

/// <summary>Whether one of the advertising service's sources is ready.</summary>
public readonly record struct AdSourceStatus(string name, string description, bool isReady);

/// <summary>A source of full-screen advertisements. Every callback may come on any thread.</summary>
public interface IAdService
{
    /// <summary>A lower-case word that names the service in reports.</summary>
    string networkName { get; }

    void Initialize(Action<IReadOnlyList<AdSourceStatus>> onDone);

    /// <param name="onDone">Gets the advertisement, or else the error.</param>
    void Load(AdRequest request, Action<IAd?, string?> onDone);
}

/// <summary>A loaded advertisement, which can be shown once.</summary>
public interface IAd
{
    bool canShow { get; }

    void Show(AdCallbacks callbacks);

    void Destroy();
}
