/*
 * Turns presses on a world object into onClick and onLongClick. In NoCollider mode it listens to
 * InputModule itself: OnBeginInput claims a press whose ray passes close enough, and OnInputEnd
 * turns its release into a click. ClickableComponent does the tracking and timing in both modes.
 */
namespace Tarsel.UI;

/// <summary>Tells of what a pointer did.</summary>
public sealed class PointerEvent : SceneEvent<PointerData>;

/// <summary>Makes a thing in the world clickable.</summary>
public sealed class WorldObjectClickHandler : ClickableComponent
{
    public enum Mode
    {
        /// <summary>The object's collider is what is hit.</summary>
        Default,

        /// <summary>Anything within the click radius counts, given some collider behind the object.</summary>
        NoCollider,
    }

    public Mode mode { get; init; }

    /// <summary>Metres.</summary>
    public float clickRadius { get; init; }

    public PointerEvent onClick { get; } = new();

    public PointerEvent onLongClick { get; } = new();

    protected override void OnEnable()
    {
        if (mode == Mode.NoCollider)
        {
            InputModule.onInputStart.Add(OnBeginInput);
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        InputModule.onInputStart.Remove(OnBeginInput);
    }

    protected override bool OnClick(PointerData data)
    {
        onClick.Raise(data);
        return true;
    }

    protected override bool OnLongClick(PointerData data)
    {
        onLongClick.Raise(data);
        return onLongClick.hasListeners;
    }

    protected override void OnInputEnd(int pointerId, bool canceled)
    {
        // The click goes first, because the base call ends tracking and OnPointerClick ignores a
        // pointer that is not tracked.
        if (mode == Mode.NoCollider && !canceled && pointerId == trackedPointerId && EligibleData(pointerId) is { } data)
        {
            OnPointerClick(data);
        }

        base.OnInputEnd(pointerId, canceled);
    }

    /// <summary>Takes the press away from whatever lies behind.</summary>
    private void OnBeginInput(int pointerId)
    {
        if (EligibleData(pointerId) is { } data)
        {
            // The cancel comes first, because a clickable still following this left press would
            // make OnPointerDown return without tracking.
            EventSystem.Execute<IPointerCancel>(data.pressed, data, static (handler, pointer) => handler.OnCancel(pointer));
            data.pressed = sceneObject;
            data.eligibleForClick = true;
            OnPointerDown(data);
        }
    }

    private PointerData? EligibleData(int pointerId)
    {
        if (InputModule.instance?.GetPointerData(pointerId) is not { } data || !InputModule.CheckExclusive(sceneObject) || Camera.main is not { } camera)
        {
            return null;
        }

        var ray = camera.ScreenToRay(data.position);
        var toObject = transform.position - ray.origin;
        // For a unit direction the cross product gives the distance from the ray: an object 10
        // ahead and 1 aside passes with radius 2, unless the hit is no farther than about 8.05,
        // its distance of 10.05 less the radius.
        return Vector3.Cross(ray.direction, toObject).Length() <= clickRadius && toObject.Length() - clickRadius < data.hit.distance ? data : null;
    }
}
