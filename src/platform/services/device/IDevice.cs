namespace Tarsel.Platform;

public enum Reachability
{
    NotReachable,
    Reachable,
}

/// <summary>The machine that the game runs on.</summary>
public interface IDevice
{
    string model { get; }

    /// <summary>The two-letter code of the player's country.</summary>
    string region { get; }

    Reachability reachability { get; }

    /// <summary>Heard on the main thread, with the link, when the system could not open one.</summary>
    event Action<string>? onLinkFailed;

    void OpenLink(string link);

    void CopyText(string text);

    void Vibrate();
}
