namespace Tarsel.Platform;

/// <summary>What a control's graphic is multiplied by in each of its states.</summary>
public sealed record StateColors(Color normal, Color hovered, Color pressed, Color disabled)
{
    /// <summary>For a graphic that has a colour of its own.</summary>
    public static StateColors shading { get; } = new(Color.white, Color.white.Darker(0.06f), Color.white.Darker(0.16f), Color.white);
}

/// <summary>A widget that answers to the pointer by tinting a graphic, and that can be switched off.</summary>
public class Selectable : WidgetComponent, IPointerEnter, IPointerExit, IPointerDown, IPointerUp
{
    private bool _isHovered;
    private bool _isPressed;

    public bool interactable { get; set; } = true;

    /// <summary>Neither the control nor a canvas group around it is switched off.</summary>
    public bool isInteractable => interactable && widget.allowsInteraction;

    public StateColors colors { get; set; } = StateColors.shading;

    /// <summary>Takes the colour out of the target graphic's sprite while the control is switched off.</summary>
    public bool greysWhenDisabled { get; init; }

    public Graphic? targetGraphic
    {
        get;
        init
        {
            field = value;
            value?.tintedBy = this;
        }
    }

    internal Color stateColor => !isInteractable ? colors.disabled : !_isHovered ? colors.normal : _isPressed ? colors.pressed : colors.hovered;

    public void OnPointerEnter(PointerData data) => _isHovered = true;

    public void OnPointerExit(PointerData data) => _isHovered = false;

    public virtual void OnPointerDown(PointerData data) => _isPressed = data.button == MouseButton.Left;

    public void OnPointerUp(PointerData data) => _isPressed = false;

    protected override void OnCreate() => widget.catchesPointer = true;

    protected override void OnDisable() => _isHovered = _isPressed = false;

    protected bool Accepts(PointerData data) => data.button == MouseButton.Left && isInteractable;
}
