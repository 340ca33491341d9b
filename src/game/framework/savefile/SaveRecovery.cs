namespace Tarsel.Game;

/// <summary>What the player got in place of a damaged save.</summary>
public enum SaveRecovery
{
    PreviousSave,
    NewGame,

    /// <summary>The previous save, with the damaged one left where it was, since it could not be set aside: the next save replaces it.</summary>
    PreviousSaveOverDamaged,

    /// <summary>A new game, which the next save writes in place of the damaged one that could not be set aside.</summary>
    NewGameOverDamaged,
}
