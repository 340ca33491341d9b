namespace Tarsel.UI;

/// <summary>An easing curve: from the fraction of an animation's time to the fraction of its way.</summary>
public interface Interpolator
{
    float GetInterpolation(float input);
}

/// <summary>Starts slowly and ends fast; a greater factor makes that more marked.</summary>
public sealed class AccelerateInterpolator(float factor) : Interpolator
{
    public float GetInterpolation(float input) => MathF.Pow(input, 2 * factor);
}

/// <summary>Starts fast and ends slowly; a greater factor makes that more marked.</summary>
public sealed class DecelerateInterpolator(float factor = 1) : Interpolator
{
    public float GetInterpolation(float input) => 1 - MathF.Pow(1 - input, 2 * factor);
}

/// <summary>Goes all the way by half-time and comes back.</summary>
public sealed class BounceInterpolator : Interpolator
{
    public float GetInterpolation(float input) => float.SinPi(input);
}
