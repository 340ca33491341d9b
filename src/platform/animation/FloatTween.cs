/*
 * Counts scaled time on each Advance and hands the eased value to a callback, finishing on exactly
 * the end value.
 */
namespace Tarsel.Platform;

/// <summary>Takes one number from a start to an end value.</summary>
internal sealed class FloatTween : Tween
{
    private readonly float _from;
    private readonly float _to;
    private readonly float _duration;
    private readonly Ease _ease;
    private readonly Action<float> _apply;
    /// <summary>
    /// Starts at minus the delay: with 0.5, nothing is applied until 0.5 scaled seconds have
    /// passed.
    /// </summary>
    private float _elapsed;

    public FloatTween(Component owner, float from, float to, float duration, Ease ease, Action<float> apply, float delay)
        : base(owner)
    {
        (_from, _to, _duration, _ease, _apply, _elapsed) = (from, to, duration, ease, apply, -delay);
        Start();
    }

    protected override void Advance(float seconds)
    {
        _elapsed += seconds * timeScale;
        // Catches a zero duration too, before the division below.
        if (_elapsed >= _duration)
        {
            Kill();
            _apply(_to);
        }
        else if (_elapsed >= 0)
        {
            _apply(float.Lerp(_from, _to, _ease.Apply(_elapsed / _duration)));
        }
    }
}
