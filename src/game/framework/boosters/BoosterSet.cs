namespace Tarsel.Game;

/// <summary>Boosters that are shown together.</summary>
public sealed class BoosterSet : DataAsset
{
    public required IReadOnlyList<Booster> boosters { get; init; }
}
