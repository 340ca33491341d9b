namespace Tarsel.Content;

/// <summary>Picks looks and colours with dice of its own, so that art never changes the course of a game.</summary>
internal sealed class Wardrobe
{
    private readonly Dice _dice = new(7);

    public static Dice dice => PerApp<Wardrobe>.instance._dice;

    public static Color NextColor() => dice.Pick(Paints.assorted);
}
