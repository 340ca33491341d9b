namespace Tarsel.UI;

/// <summary>Dissolves a mesh, such as a roof, so that the player can see what it covers.</summary>
public sealed class SeeThroughAnimator : ScheduledInvoker
{
    private Tween? _animation;

    public required MeshView renderer { get; init; }

    /// <summary>How far the mesh is dissolved when open, up to 1.</summary>
    public float targetValue { get; init; } = 1;

    public float duration { get; init; } = 1;

    public void SetValue(float value) => renderer.dissolve = value;

    public void Open() => JumpTo(targetValue);

    public void Close() => JumpTo(0);

    public void AnimateOpen() => Animate(0, targetValue);

    public void AnimateOpen(float delay) => Invoke(AnimateOpen, delay);

    public void AnimateClose() => Animate(renderer.dissolve, 0);

    public void Animate(float start, float target)
    {
        _animation?.Kill();
        _animation = Tweens.To(this, start, target, duration, Ease.InOutCubic, SetValue);
    }

    protected override void OnEnable() => Open();

    private void JumpTo(float value)
    {
        _animation?.Kill();
        SetValue(value);
    }
}
