namespace Tarsel.Platform;

/// <summary>Advances every running <see cref="Tween"/> once a frame, under one time scale.</summary>
public sealed class Tweens : FrameSystem
{
    private readonly List<Tween> _running = [];
    private float _timeScale = 1;

    public static float timeScale
    {
        get => PerApp<Tweens>.instance._timeScale;
        set => PerApp<Tweens>.instance._timeScale = value;
    }

    protected internal override FrameStage stage => FrameStage.Tweens;

    /// <summary>Hands <paramref name="apply"/> a number going from one value to another, for as long as the owner exists.</summary>
    public static Tween To(Component owner, float from, float to, float seconds, Ease ease, Action<float> apply, float delay = 0) =>
        new FloatTween(owner, from, to, seconds, ease, apply, delay);

    internal void Add(Tween tween)
    {
        if (!tween.isListed)
        {
            tween.isListed = true;
            _running.Add(tween);
        }
    }

    protected internal override void Run()
    {
        var seconds = Clock.frameTime * _timeScale;
        for (int i = 0, count = _running.Count; i < count; i++)
        {
            Guarded.Run((tween: _running[i], seconds), static step => step.tween.Tick(step.seconds));
        }

        _running.RemoveAll(static tween => !(tween.isListed = tween.isActive));
    }
}
