namespace Tarsel.UI;

/// <summary>A switch drawn as a knob on either side of a track. It is off whenever it appears.</summary>
public sealed class SimpleToggle : Component
{
    /// <summary>Shown while on.</summary>
    public required Image background { get; init; }

    /// <summary>The knob while off.</summary>
    public required Image handler1 { get; init; }

    /// <summary>The knob while on.</summary>
    public required Image handler2 { get; init; }

    public BoolEvent onStateChanged { get; } = new();

    /// <summary>Setting it raises no event.</summary>
    public bool state
    {
        get;
        set
        {
            field = value;
            background.sceneObject.active = handler2.sceneObject.active = value;
            handler1.sceneObject.active = !value;
        }
    }

    public void ToggleState()
    {
        state = !state;
        onStateChanged.Raise(state);
    }

    protected override void OnEnable() => state = false;
}
