namespace Tarsel.Platform;

/// <summary>How an animation's progress is spread over its duration.</summary>
public enum Ease
{
    /// <summary>No choice made; plays as <see cref="Linear"/>.</summary>
    Unset,
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    OutCubic,
    InOutCubic,

    /// <summary>Overshoots a little before it comes to rest.</summary>
    OutBack,
}

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    private const float OVERSHOOT = 1.70158f;

    /// <summary>The progress made after the fraction <paramref name="t"/> of the duration; exactly 0 and 1 at the ends.</summary>
    public static float Apply(this Ease ease, float t) => ease switch
    {
        _ when t <= 0 => 0,
        _ when t >= 1 => 1,
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.OutCubic => 1 - Cube(1 - t),
        Ease.InOutCubic => t < 0.5f ? 4 * Cube(t) : 1 - 4 * Cube(1 - t),
        Ease.OutBack => 1 + (OVERSHOOT + 1) * Cube(t - 1) + OVERSHOOT * (t - 1) * (t - 1),
        _ => t,
    };

    /// <summary>The fraction of the duration at which <paramref name="progress"/> is first reached.</summary>
    public static float TimeOf(this Ease ease, float progress)
    {
        float early = 0, late = 1;
        for (var halving = 0; halving < 20; halving++)
        {
            var middle = (early + late) / 2;
            if (ease.Apply(middle) < progress)
                early = middle;
            else
                late = middle;
        }
        return late;
    }

    private static float Cube(float x) => x * x * x;
}
