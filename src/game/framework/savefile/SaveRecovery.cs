namespace Tarsel.Game;

/// <summary>What the player got in place of a damaged save.</summary>
public enum SaveRecovery
{
    PreviousSave,
    NewGame,
}
