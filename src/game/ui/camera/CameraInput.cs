/*
 * Turns raw pointer input into one gesture per call of Read, whose results stay in the properties
 * until the next call. Read clears the state and zoom, then takes the fingers if any touch is
 * present and the mouse otherwise. Both paths write the same position fields, from which movement
 * and isDragging are derived. Whether a press counts is decided as it begins and remembered until
 * the next one, so a drag may cross the interface later.
 */
using InputState = Tarsel.UI.CameraController.InputState;

namespace Tarsel.UI;

/// <summary>Reads the mouse and the fingers as one pan and one zoom. A press that begins on the interface counts for nothing.</summary>
internal sealed class CameraInput
{
    private const int MAX_FINGER_ID = 10;
    private const float PINCH_GAIN = 5;
    private const float ZOOM_PER_NOTCH = 0.25f;
    private const float MAX_NOTCHES_PER_FRAME = 4;

    private readonly bool[] _validFingers = new bool[MAX_FINGER_ID + 1];
    private bool _isMouseValid;
    private int _panningPointerId = -1;
    private Vector2 _position;
    private Vector2 _lastPosition;
    private Vector2 _pressPosition;

    public InputState state { get; private set; }

    public bool isZooming { get; private set; }

    /// <summary>Positive to come nearer.</summary>
    public float zoom { get; private set; }

    /// <summary>
    /// Read does not clear this, so it has meaning only while isZooming is true.
    /// </summary>
    public Vector2 zoomPivot { get; private set; }

    /// <summary>Pixels that the panning pointer has moved in this frame.</summary>
    public Vector2 movement => _position - _lastPosition;

    /// <summary>The press has moved too far to be a click.</summary>
    public bool isDragging => state == InputState.MOVE && !isZooming
        && Vector2.Distance(_position, _pressPosition) >= Utils.GetTouchSlopTolerance();

    public void Read(bool readsWheel)
    {
        // Must come before the new position is read, or movement would be zero in every frame.
        _lastPosition = _position;
        (state, isZooming, zoom) = (InputState.NONE, false, 0);
        if (Input.touches.IsEmpty)
        {
            ReadMouse(readsWheel);
        }
        else
        {
            ReadTouches();
        }

        if (state == InputState.STARTED)
        {
            // A new press starts with no movement, and its drag distance is measured from here.
            _lastPosition = _pressPosition = _position;
        }
    }

    private void ReadMouse(bool readsWheel)
    {
        if (Input.WentDown(MouseButton.Left))
        {
            _isMouseValid = !IsOnInterface(InputModule.MOUSE_ID);
        }

        if (_isMouseValid)
        {
            _position = Input.mousePosition;
            state = Input.WentDown(MouseButton.Left) ? InputState.STARTED
                : Input.IsHeld(MouseButton.Left) ? InputState.MOVE
                : Input.WentUp(MouseButton.Left) ? InputState.ENDED
                : InputState.NONE;
        }

        if (readsWheel && Input.wheel != 0 && !IsOnInterface(InputModule.MOUSE_ID))
        {
            isZooming = true;
            // A wheel value of 6 is cut to 4 and gives a zoom of 1; -1 gives -0.25.
            zoom = Math.Clamp(Input.wheel, -MAX_NOTCHES_PER_FRAME, MAX_NOTCHES_PER_FRAME) * ZOOM_PER_NOTCH;
            zoomPivot = Input.mousePosition;
        }
    }

    private void ReadTouches()
    {
        Touch? first = null, second = null;
        foreach (var touch in Input.touches)
        {
            // The first two valid touches are kept in their order; further ones are ignored.
            if (IsValid(touch))
            {
                (first, second) = first == null ? (touch, null) : (first, second ?? (Touch?)touch);
            }
        }

        if (first is not { } panning)
        {
            return;
        }

        _position = panning.position;
        // When another finger takes over the pan, the position jumps to it; resetting the last
        // position keeps that jump out of movement.
        if (panning.fingerId != _panningPointerId)
        {
            (_panningPointerId, _lastPosition) = (panning.fingerId, _position);
        }

        // Only a lone finger starts a press, and the gesture ends once neither finger is down.
        state = second == null && panning.phase == TouchPhase.Began ? InputState.STARTED
            : panning.isDown || second is { isDown: true } ? InputState.MOVE
            : InputState.ENDED;
        if (second is { } other)
        {
            ReadPinch(panning, other);
        }
    }

    private void ReadPinch(Touch first, Touch second)
    {
        var gap = (first.position - second.position) / Screen.size;
        var gapBefore = gap - (first.delta - second.delta) / Screen.size;
        isZooming = true;
        // Fingers spreading from 0.3 to 0.4 of the screen's width give 0.1 * 5 = 0.5; closing
        // gives a negative zoom.
        zoom = (gap.Length() - gapBefore.Length()) * PINCH_GAIN;
        if (first.phase == TouchPhase.Began || second.phase == TouchPhase.Began)
        {
            // Set only as a finger lands, so the pivot stays fixed while the pinch moves.
            zoomPivot = (first.position + second.position) / 2;
        }
    }

    private bool IsValid(Touch touch)
    {
        // The id indexes _validFingers, so one outside 0 to 10 must be turned away first.
        if (touch.fingerId is < 0 or > MAX_FINGER_ID)
        {
            return false;
        }

        if (touch.phase == TouchPhase.Began)
        {
            _validFingers[touch.fingerId] = !IsOnInterface(touch.fingerId);
        }

        return _validFingers[touch.fingerId];
    }

    private static bool IsOnInterface(int pointerId) => InputModule.instance?.HasUIInput(pointerId, ignoreTag: false) ?? false;
}
