namespace Tarsel.UI;

/// <summary>
/// Follows the toolkit's handling of the pointer with the game's own pointer events, watches the back key,
/// and can make one object the only one whose clicks count.
/// </summary>
public sealed class InputModule : PointerModule
{
    private SceneObject? _exclusiveObject;

    static InputModule() => App.ResetOnShutdown(() =>
    {
        onInputStart.Clear();
        onInput.Clear();
        onInputEnd.Clear();
        onOrientationChange.Clear();
    });

    /// <summary>How the window lies. Only a change to landscape is reported.</summary>
    public enum Orientation { Portrait, Landscape }

    public static SceneEvent<int> onInputStart { get; } = new();

    public static SceneEvent<int> onInput { get; } = new();

    /// <summary>With the pointer's id and whether it was cancelled.</summary>
    public static SceneEvent<int, bool> onInputEnd { get; } = new();

    public static SceneEvent<Orientation> onOrientationChange { get; } = new();

    public static InputModule? instance => EventSystem.currentModule as InputModule;

    /// <summary>The only object that can be clicked, if there is one. It ceases to be that when it is destroyed.</summary>
    public static SceneObject? exclusiveObject
    {
        get => instance?._exclusiveObject is { isDestroyed: false } exclusive ? exclusive : null;
        set => instance?._exclusiveObject = value;
    }

    public Orientation orientation { get; private set; }

    public SceneEvent onBackPressed { get; } = new();

    public static void SetInputExclusive(SceneObject exclusive) => exclusiveObject = exclusive;

    public static void FreeInputExclusive(SceneObject exclusive) => exclusiveObject = exclusiveObject == exclusive ? null : exclusiveObject;

    /// <summary>Whether the object may be clicked. What lies within the exclusive object, such as its hint pointer, counts as it.</summary>
    public static bool CheckExclusive(SceneObject? candidate) => exclusiveObject is not { } exclusive || candidate?.IsWithin(exclusive) == true;

    /// <summary>A finger that is not there reads as a cancelled touch at the origin.</summary>
    public static Touch GetTouch(int id)
    {
        foreach (var touch in Input.touches)
        {
            if (touch.fingerId == id)
            {
                return touch;
            }
        }

        return new Touch(id, TouchPhase.Canceled, Vector2.Zero, pressure: 0);
    }

    public static Vector2 GetPosition(int id) => id == MOUSE_ID ? Input.mousePosition : GetTouch(id).position;

    public static float GetPressure(int id) => id == MOUSE_ID ? 1 : GetTouch(id).pressure;

    public static bool GetInputUp(int id) => id == MOUSE_ID ? Input.WentUp(MouseButton.Left) : GetTouch(id).phase == TouchPhase.Ended;

    public static bool GetInputPressed(int id) => id == MOUSE_ID ? Input.IsHeld(MouseButton.Left) : GetTouch(id).isDown;

    public static bool HasInput() => !Input.touches.IsEmpty || Input.IsHeld(MouseButton.Left);

    public static bool IsOnRectObject(int pointerId, Widget widget) => widget.screenRect.Contains(GetPosition(pointerId));

    /// <summary>Whether the pointer presses, drags or is over a part of the interface.</summary>
    public bool HasUIInput(int pointerId, bool ignoreTag = false) =>
        !ignoreTag && GetPointerData(pointerId) is { } data && (IsWidget(data.pressed) || IsWidget(data.dragged) || IsWidget(data.hit.sceneObject));

    /// <summary>What lies under the first finger, or else under the mouse.</summary>
    public PointerHit GetCurrentRaycast() => GetPointerData(Input.touches.IsEmpty ? MOUSE_ID : Input.touches[0].fingerId)?.hit ?? default;

    protected override void OnCreate()
    {
        base.OnCreate();
        orientation = ReadOrientation();
    }

    protected override void Process()
    {
        base.Process();
        if (Input.touches.IsEmpty)
        {
            Guarded.Run(MOUSE_ID, RaiseMouseEvent);
        }

        foreach (var touch in Input.touches)
        {
            Guarded.Run(touch, RaiseTouchEvent);
        }

        if (Input.WentDown(Key.Escape) || Input.WentDown(Key.Q))
        {
            onBackPressed.Raise();
        }

        var before = orientation;
        orientation = ReadOrientation();
        if (orientation != before && orientation == Orientation.Landscape)
        {
            onOrientationChange.Raise(orientation);
        }
    }

    protected override void ProcessDrag(PointerData data)
    {
        base.ProcessDrag(data);
        data.eligibleForClick &= CheckExclusive(data.pressed);
    }

    private static void RaiseMouseEvent(int id)
    {
        if (IsHeldBack(id))
        {
            return;
        }

        if (Input.WentDown(MouseButton.Left))
        {
            onInputStart.Raise(id);
        }
        else if (Input.IsHeld(MouseButton.Left))
        {
            onInput.Raise(id);
        }
        else if (Input.WentUp(MouseButton.Left))
        {
            onInputEnd.Raise(id, false);
        }
    }

    private static void RaiseTouchEvent(Touch touch)
    {
        if (IsHeldBack(touch.fingerId))
        {
            return;
        }

        if (!touch.isDown)
        {
            onInputEnd.Raise(touch.fingerId, touch.phase == TouchPhase.Canceled);
        }
        else if (touch.phase != TouchPhase.Stationary)
        {
            (touch.phase == TouchPhase.Began ? onInputStart : onInput).Raise(touch.fingerId);
        }
    }

    private static bool IsWidget(SceneObject? sceneObject) => sceneObject?.Get<Widget>() != null;

    private static Orientation ReadOrientation() => Screen.aspect > 1 ? Orientation.Landscape : Orientation.Portrait;
}
