namespace Tarsel.Platform;

/// <summary>
/// Shows a part of a larger child, which dragging and the wheel move along one axis. It would like to be as large
/// as that child, and can do with any less.
/// </summary>
public sealed class ScrollView : WidgetComponent, IPointerDrag, IPointerScroll, IFrameHook, IContentSize
{
    private const float UNITS_PER_NOTCH = 70;

    /// <summary>Per second; a glide covers its speed divided by this.</summary>
    private const float FRICTION = 9;

    private const float RESTING_SPEED = 4;

    private float _speed;
    private bool _isDragged;

    /// <summary>A child of this widget.</summary>
    public required Widget content
    {
        get;
        init
        {
            field = value;
            AnchorContent();
        }
    }

    public Axis axis
    {
        get;
        set
        {
            field = value;
            AnchorContent();
        }
    } = Axis.Y;

    public Widget viewport => widget;

    public SceneEvent onScrolled { get; } = new();

    /// <summary>Canvas units of the content that lie before the left or top edge.</summary>
    public float offset
    {
        get;
        set
        {
            value = Math.Clamp(value, 0, maxOffset);
            if (field == value)
                return;

            field = value;
            content.anchoredPosition = axis == Axis.X ? new Vector2(-value, 0) : new Vector2(0, value);
            onScrolled.Raise();
        }
    }

    public float maxOffset => Math.Max(0, (content.size - widget.size)[(int)axis]);

    public void OnDrag(PointerData data)
    {
        var moved = (axis == Axis.X ? -data.delta.X : data.delta.Y) / (widget.canvas?.rootCanvas.scaleFactor ?? 1);
        _isDragged = true;
        offset += moved;
        if (Clock.frameTime > 0)
            _speed = float.Lerp(_speed, moved / Clock.frameTime, 0.5f);
    }

    public void OnEndDrag(PointerData data) => _isDragged = false;

    public void OnScroll(PointerData data) => _speed -= data.wheel * UNITS_PER_NOTCH * FRICTION;

    public void OnFrame()
    {
        if (_isDragged)
            return;

        var remaining = MathF.Abs(_speed) < RESTING_SPEED ? 0 : _speed * MathF.Exp(-FRICTION * Clock.frameTime);
        offset += (_speed - remaining) / FRICTION;
        _speed = remaining;
    }

    Extent IContentSize.Measure(Axis measured) => measured == axis ? content.Measure(measured) with { least = 0 } : content.Measure(measured);

    protected override void OnCreate() => widget.catchesPointer = widget.clipsChildren = true;

    protected override void OnDisable() => (_speed, _isDragged) = (0, false);

    // Set at once rather than on creation, so that a view that has never been shown is still measured as it will be.
    private void AnchorContent()
    {
        if (content is null)
            return;

        content.pivot = content.anchorMin = content.anchorMax = Vector2.UnitY;
        if (axis == Axis.X)
            content.anchorMin = Vector2.Zero;
        else
            content.anchorMax = Vector2.One;
    }
}
