namespace Tarsel.UI;

/// <summary>Fades the canvas group on its object in and out.</summary>
public sealed class CanvasGroupAppear : Component
{
    private Tween? _fade;

    public bool appearOnEnable { get; init; } = true;

    /// <summary>Seconds before the fade that follows enabling.</summary>
    public float delay { get; init; }

    /// <summary>Seconds that a fade takes.</summary>
    public float time { get; init; } = 2;

    private CanvasGroup canvasGroup => field ??= sceneObject.Require<CanvasGroup>();

    public void FadeIn() => FadeTo(1, 0);

    public void FadeOut() => FadeTo(0, 0);

    protected override void OnEnable()
    {
        if (appearOnEnable)
        {
            canvasGroup.alpha = 0;
            FadeTo(1, delay);
        }
    }

    private void FadeTo(float alpha, float after)
    {
        _fade?.Kill();
        _fade = Tweens.To(this, canvasGroup.alpha, alpha, time, Ease.InOutCubic, value => canvasGroup.alpha = value, after);
    }
}
