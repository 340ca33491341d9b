namespace Tarsel.Platform;

/// <summary>A bar filled from 0 to 1, which the pointer can set while it is interactable.</summary>
public sealed class Slider : Selectable, IPointerDrag
{
    public required Image fill { get; init; }

    public SceneEvent<float> onValueChanged { get; } = new();

    public float value
    {
        get => fill.fillAmount;
        set
        {
            var before = fill.fillAmount;
            fill.fillAmount = value;
            if (fill.fillAmount != before)
                onValueChanged.Raise(fill.fillAmount);
        }
    }

    public override void OnPointerDown(PointerData data)
    {
        base.OnPointerDown(data);
        OnDrag(data);
    }

    public void OnDrag(PointerData data)
    {
        if (Accepts(data) && widget.screenRect is var rect)
            value = MathEx.InverseLerp(rect.x, rect.xMax, data.position.X);
    }

    public void OnEndDrag(PointerData data) => OnDrag(data);

    // A bar that only shows a value leaves the pointer to what it lies on.
    protected override void OnCreate() => widget.catchesPointer = interactable;
}
