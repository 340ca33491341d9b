namespace Tarsel.UI;

/// <summary>Drives interpolations from 0 to 1 through an easing curve, a step each frame, whatever the game speed.</summary>
public class ValueInterpolator(Interpolator interpolator, float duration)
{
    private const float DEFAULT_SMOOTH_FACTOR = 5;
    private const float DEFAULT_DURATION = 4;

    private readonly List<Interpolation> _interpolations = [];
    private Interpolator _interpolator = interpolator;
    private Routine? _updater;

    public ValueInterpolator(float smoothFactor = DEFAULT_SMOOTH_FACTOR)
        : this(new DecelerateInterpolator(smoothFactor), DEFAULT_DURATION)
    {
    }

    /// <summary>Applies the eased fraction to one value.</summary>
    public interface Interpolation
    {
        void Interpolate(float factor);
    }

    /// <summary>Called once when the animation ends or is stopped, and then forgotten.</summary>
    public Action? onTransformationEnd { get; set; }

    /// <summary>Called after each step with the fraction of the duration that has passed.</summary>
    public Action<float>? onTransformationStep { get; set; }

    public float duration { get; set; } = duration;

    public bool isTransforming { get; private set; }

    protected float time { get; set; }

    public void SetInterpolator(Interpolator interpolator) => _interpolator = interpolator;

    public float GetProgress() => duration > 0 ? MathEx.Clamp01(time / duration) : 1;

    /// <summary>Starts over with these interpolations. The animation halts when the owner's object is deactivated.</summary>
    public void Transform(Component owner, params ReadOnlySpan<Interpolation> interpolations)
    {
        _updater?.Stop();
        _interpolations.Clear();
        _interpolations.AddRange(interpolations);
        isTransforming = true;
        time = 0;
        OnTransformationStart();
        _updater = owner.StartRoutine(Update());
    }

    /// <summary>Jumps to the end values.</summary>
    public void Finish()
    {
        time = duration;
        Step();
        OnTransformationEnd();
    }

    /// <summary>Ends where it is.</summary>
    public void Stop()
    {
        if (isTransforming)
        {
            OnTransformationEnd();
        }
    }

    protected virtual void OnTransformationStart() { }

    protected virtual void OnTransformationEnd()
    {
        // Everything is put away before the callback, which may start the next animation.
        var callback = onTransformationEnd;
        _updater?.Stop();
        (isTransforming, onTransformationEnd, _updater) = (false, null, null);
        callback?.Invoke();
    }

    private IEnumerator<Wait> Update()
    {
        do
        {
            Step();
            yield return Wait.Frame;
        }
        while (isTransforming && GetProgress() < 1);
        Stop();
    }

    private void Step()
    {
        time += Clock.frameTime;
        var input = GetProgress();
        var factor = _interpolator.GetInterpolation(input);
        for (var i = 0; i < _interpolations.Count; i++)
        {
            _interpolations[i].Interpolate(factor);
        }

        onTransformationStep?.Invoke(input);
    }

    public sealed class NumberInterpolation(float start, float end, Action<float> callback) : Interpolation
    {
        public void Interpolate(float factor) => callback(MathEx.Lerp(start, end, factor));
    }
}
