namespace Tarsel.Platform;

/// <summary>The game's randomness, on the main thread. The same seed gives the same game.</summary>
public static class Chance
{
    private static Dice _dice = new(0);
    private static long _lastId;

    /// <inheritdoc cref="Dice.Value"/>
    public static float Value() => _dice.Value();

    public static float Range(float min, float max) => _dice.Range(min, max);

    /// <inheritdoc cref="Dice.Range(int, int)"/>
    public static int Range(int min, int max) => _dice.Range(min, max);

    public static T Pick<T>(IReadOnlyList<T> items) => _dice.Pick(items);

    public static Vector2 InsideUnitCircle() => _dice.InsideUnitCircle();

    /// <summary>An identifier that is never 0 and never handed out twice in one application.</summary>
    public static long NextId() => ++_lastId;

    internal static void Start(int? seed)
    {
        _dice = new Dice(seed ?? Random.Shared.NextInt64());
        _lastId = 0;
    }
}
