namespace Tarsel.Platform;

/// <summary>Turns the mouse and the fingers into hovers, presses, clicks and drags of widgets and colliders. A scene needs one.</summary>
public class PointerModule : Component
{
    /// <summary>The mouse's pointer id; a finger's is 0 or more.</summary>
    public const int MOUSE_ID = -1;

    /// <summary>Points of the desktop that a press must move to become a drag.</summary>
    private const float DRAG_THRESHOLD = 8;

    private readonly Dictionary<int, PointerData> _pointers = [];

    /// <summary>None for a pointer that has not been seen yet.</summary>
    public PointerData? GetPointerData(int pointerId) => _pointers.GetValueOrDefault(pointerId);

    internal void RunProcess() => Process();

    protected override void OnEnable() => PerApp<EventSystem>.instance.Add(this);

    protected override void OnDisable() => PerApp<EventSystem>.instance.Remove(this);

    protected virtual void Process()
    {
        ProcessMouse();
        foreach (var touch in Input.touches)
            ProcessTouch(touch);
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
        var data = Move(touch.fingerId, touch.position);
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
    }

    private PointerData Move(int pointerId, Vector2 position)
    {
        if (!_pointers.TryGetValue(pointerId, out var data))
            _pointers[pointerId] = data = new PointerData(pointerId) { position = position };

        (data.delta, data.position) = (position - data.position, position);
        data.hit = data.isDown || Screen.safeArea.Contains(position) ? EventSystem.Raycast(position) : default;
        Hover(data, data.hit.sceneObject);
        return data;
    }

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
        (data.isDown, data.button, data.pressPosition, data.eligibleForClick) = (true, button, data.position, true);
        data.pressed = EventSystem.FindHandler<IPointerClick>(target) ?? EventSystem.FindHandler<IPointerDown>(target);
        data.dragged = button == MouseButton.Left ? EventSystem.FindHandler<IPointerDrag>(target) : null;
        EventSystem.Execute<IPointerDown>(data.pressed, data, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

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
