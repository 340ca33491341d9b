namespace Tarsel.Platform;

/// <summary>Turns the mouse and the fingers into hovers, presses, clicks and drags of widgets and colliders. A scene needs one.</summary>
public class PointerModule : Component
{
    /// <summary>The mouse's pointer id; a finger's is 0 or more.</summary>
    public const int MOUSE_ID = -1;

    /// <summary>Points of the desktop that a press must move to become a drag.</summary>
    private const float DRAG_THRESHOLD = 8;

    /// <summary>
    /// Seconds for which a control that has come under a resting pointer by itself, because it appeared or because what lay
    /// over it went away, takes no press: the second half of a double click was meant for what has gone.
    /// </summary>
    public const float SETTLING_SECONDS = 0.3f;

    /// <summary>Points of the desktop that a pointer may stray and still be resting.</summary>
    private const float STILL_DISTANCE = 4;

    /// <summary>Seconds for which a lifted finger is still watched, since the next tap may fall where it was.</summary>
    private const float LIFTED_FINGER_SECONDS = 1;

    /// <summary>The mouse and the fingers are the same whichever module hands them on.</summary>
    private static Dictionary<int, PointerData> pointers => PerApp<EventSystem>.instance.pointers;

    /// <summary>None for a pointer that has not been seen yet.</summary>
    public PointerData? GetPointerData(int pointerId) => pointers.GetValueOrDefault(pointerId);

    /// <summary>Whether the pointer's current or last press was held back, so that it reaches nothing, and is not followed either.</summary>
    public static bool IsHeldBack(int pointerId) => pointers.GetValueOrDefault(pointerId) is { isHeldBack: true };

    /// <summary>Whether a press of that pointer now would be held back, since what lies under it has only just come there by itself.</summary>
    public static bool IsSettling(int pointerId) => pointers.GetValueOrDefault(pointerId) is { } data && IsSettling(data);

    internal void RunProcess() => Process();

    protected override void OnEnable() => PerApp<EventSystem>.instance.Add(this);

    protected override void OnDisable() => PerApp<EventSystem>.instance.Remove(this);

    protected virtual void Process()
    {
        ProcessMouse();
        foreach (var touch in Input.touches)
            ProcessTouch(touch);
        foreach (var data in pointers.Values)
        {
            if (data.pointerId != MOUSE_ID && !data.isDown && Clock.time - data.liftedAt < LIFTED_FINGER_SECONDS && !IsTouching(data.pointerId))
                Follow(data, EventSystem.Raycast(data.position), data.position);
        }
    }

    /// <summary>Runs in every frame of a press, its first and its last included.</summary>
    protected virtual void ProcessDrag(PointerData data)
    {
        if (data.dragged is null)
            return;

        if (!data.isDragging && Vector2.Distance(data.position, data.pressPosition) >= DRAG_THRESHOLD * Screen.displayScale)
        {
            data.isDragging = true;
            if (data.pressed != data.dragged)
                Cancel(data);
        }

        if (data.isDragging)
            EventSystem.Execute<IPointerDrag>(data.dragged, data, static (handler, pointer) => handler.OnDrag(pointer));
    }

    private void ProcessMouse()
    {
        var data = Move(MOUSE_ID, Input.mousePosition);
        for (var button = MouseButton.Left; button <= MouseButton.Middle && !data.isDown; button++)
        {
            if (Input.WentDown(button))
                Press(data, button);
        }

        if (data.isDown)
        {
            ProcessDrag(data);
            if (!Input.IsHeld(data.button))
                Release(data);
        }

        data.wheel = Input.wheel;
        if (data.wheel != 0)
            EventSystem.ExecuteUpwards<IPointerScroll>(data.hit.sceneObject, data, static (handler, pointer) => handler.OnScroll(pointer));
    }

    private void ProcessTouch(Touch touch)
    {
        var data = Move(touch.fingerId, touch.position, isFresh: touch.phase == TouchPhase.Began && Clock.time - LastLift(touch.fingerId) >= LIFTED_FINGER_SECONDS);
        data.delta = touch.delta;
        if (touch.phase == TouchPhase.Began)
            Press(data, MouseButton.Left);
        if (data.isDown)
            ProcessDrag(data);
        if (touch.isDown)
            return;

        if (touch.phase == TouchPhase.Canceled)
            Cancel(data);
        Release(data);
        Hover(data, null);
        data.liftedAt = Clock.time;
    }

    /// <param name="isFresh">The pointer has not been watched for a while, so nothing can have come under it by itself.</param>
    private PointerData Move(int pointerId, Vector2 position, bool isFresh = false)
    {
        if (!pointers.TryGetValue(pointerId, out var data))
            pointers[pointerId] = data = new PointerData(pointerId) { position = position, liftedAt = double.NegativeInfinity };

        var from = isFresh || Input.wheel != 0 ? (Vector2?)null : data.position;
        (data.delta, data.position) = (position - data.position, position);
        data.hit = data.isDown || Screen.safeArea.Contains(position) ? EventSystem.Raycast(position) : default;
        Follow(data, data.hit, from);
        Hover(data, data.hit.sceneObject);
        return data;
    }

    /// <summary>Notes what a press would take, and whether it came there by itself rather than by the pointer's going to it.</summary>
    /// <param name="from">Where the pointer was the frame before, or none when it has surely moved since.</param>
    private static void Follow(PointerData data, PointerHit hit, Vector2? from)
    {
        var under = Target(hit.sceneObject);
        var resting = from is { } before && IsNear(before, data.position);
        if (under != data.under)
        {
            // What the pointer left has gone from where it was, too, so the pointer's own little move did not bring this; and the
            // world that slides under a resting pointer as the camera glides is nothing new to the player, while the interface is.
            var byItself = resting && (IsWidget(under) || IsWidget(data.under))
                && (from == data.position || Target(EventSystem.Raycast(from.GetValueOrDefault()).sceneObject) != data.under);
            (data.under, data.cameAt, data.cameWhere) = (under, byItself ? Clock.time : double.NegativeInfinity, data.position);
        }
        else if (!resting || !IsNear(data.cameWhere, data.position))
        {
            data.cameAt = double.NegativeInfinity;
        }
    }

    private static bool IsNear(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < STILL_DISTANCE * Screen.displayScale;

    private static void Hover(PointerData data, SceneObject? entered)
    {
        var left = data.hovered;
        if (left == entered)
            return;

        data.hovered = entered;
        for (var old = left; old is not null && entered?.IsWithin(old) != true; old = old.parent)
            EventSystem.Execute<IPointerExit>(old, data, static (handler, pointer) => handler.OnPointerExit(pointer));
        for (var added = entered; added is not null && left?.IsWithin(added) != true; added = added.parent)
            EventSystem.Execute<IPointerEnter>(added, data, static (handler, pointer) => handler.OnPointerEnter(pointer));
    }

    private static void Press(PointerData data, MouseButton button)
    {
        var target = data.hit.sceneObject;
        data.isHeldBack = IsSettling(data);
        (data.isDown, data.button, data.pressPosition, data.eligibleForClick) = (true, button, data.position, !data.isHeldBack);
        if (data.isHeldBack)
        {
            (data.pressed, data.dragged) = (null, null);
            return;
        }

        data.pressed = Target(target);
        data.dragged = button == MouseButton.Left ? EventSystem.FindHandler<IPointerDrag>(target) : null;
        EventSystem.Execute<IPointerDown>(data.pressed, data, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    /// <summary>The object that a press at what was hit would take.</summary>
    private static SceneObject? Target(SceneObject? hit) => EventSystem.FindHandler<IPointerClick>(hit) ?? EventSystem.FindHandler<IPointerDown>(hit);

    private static bool IsSettling(PointerData data) => Clock.time - data.cameAt < SETTLING_SECONDS;

    private static bool IsWidget(SceneObject? sceneObject) => sceneObject?.Get<Widget>() != null;

    private static bool IsTouching(int fingerId)
    {
        foreach (var touch in Input.touches)
        {
            if (touch.fingerId == fingerId)
                return true;
        }

        return false;
    }

    private static double LastLift(int fingerId) => pointers.GetValueOrDefault(fingerId)?.liftedAt ?? double.NegativeInfinity;

    private static void Release(PointerData data)
    {
        EventSystem.Execute<IPointerUp>(data.pressed, data, static (handler, pointer) => handler.OnPointerUp(pointer));
        if (data.eligibleForClick && data.pressed == EventSystem.FindHandler<IPointerClick>(data.hit.sceneObject))
            EventSystem.Execute<IPointerClick>(data.pressed, data, static (handler, pointer) => handler.OnPointerClick(pointer));
        if (data.isDragging)
            EventSystem.Execute<IPointerDrag>(data.dragged, data, static (handler, pointer) => handler.OnEndDrag(pointer));
        (data.isDown, data.isDragging, data.eligibleForClick, data.pressed, data.dragged) = (false, false, false, null, null);
    }

    private static void Cancel(PointerData data)
    {
        EventSystem.Execute<IPointerCancel>(data.pressed, data, static (handler, pointer) => handler.OnCancel(pointer));
        EventSystem.Execute<IPointerUp>(data.pressed, data, static (handler, pointer) => handler.OnPointerUp(pointer));
        (data.pressed, data.eligibleForClick) = (null, false);
    }
}
