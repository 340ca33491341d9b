namespace Tarsel.Platform;

/// <summary>A control that a click switches on and off.</summary>
public sealed class Toggle : Selectable, IPointerClick
{
    /// <summary>Shown exactly while the toggle is on.</summary>
    public SceneObject? mark { get; init; }

    public SceneEvent<bool> onValueChanged { get; } = new();

    /// <summary>Any change raises <see cref="onValueChanged"/>.</summary>
    public bool isOn
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            mark?.active = value;
            onValueChanged.Raise(value);
        }
    }

    public void OnPointerClick(PointerData data)
    {
        if (Accepts(data))
            isOn = !isOn;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        mark?.active = isOn;
    }
}
