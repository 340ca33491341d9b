namespace Tarsel.Platform;

/// <summary>What holds the application paused. It stays paused while any one of them does.</summary>
[Flags]
public enum PauseCause
{
    None = 0,

    /// <summary>The window is minimised: the player is away.</summary>
    Minimised = 1,

    /// <summary>A poster covers the game.</summary>
    Covered = 2,
}
