namespace Tarsel.Platform;

/// <summary>Why a cloud store holds something that this game did not put there.</summary>
public enum CloudChangeReason
{
    ServerChange = 0,
    InitialSync = 1,
    QuotaExceeded = 2,
    AccountChanged = 3,
}

/// <summary>Texts under keys, shared between the player's machines. It is used, and raises its events, on the main thread.</summary>
public interface ICloudStore
{
    event Action<bool>? onInitialized;

    event Action<bool>? onSynchronized;

    event Action<CloudChangeReason, string[]>? onChangedExternally;

    bool isInitialized { get; }

    /// <summary>A store has been named for the game to use, whether or not it can be used just now.</summary>
    bool isAvailable { get; }

    void Initialise();

    /// <summary>The text as this machine last saw it; empty when there is none.</summary>
    string GetString(string key);

    /// <summary>Changes the text on this machine; <see cref="Synchronise"/> passes it on.</summary>
    void SetString(string key, string value);

    void Synchronise();
}
