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

    void OpenLink(string link);

    void Vibrate();
}
