namespace Tarsel.Platform;

public enum MouseButton
{
    Left,
    Right,
    Middle,
}

/// <summary>The keys that the game reads.</summary>
public enum Key
{
    Escape,
    Q,
}

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}

/// <summary>A finger on the screen.</summary>
/// <param name="delta">Pixels moved since the frame before.</param>
/// <param name="pressure">1 for an ordinary touch.</param>
public readonly record struct Touch(int fingerId, TouchPhase phase, Vector2 position, Vector2 delta = default, float pressure = 1)
{
    public bool isDown => phase is not (TouchPhase.Ended or TouchPhase.Canceled);
}

/// <summary>One thing that the player did, as the host reports it. Positions are pixels from the bottom left.</summary>
public readonly record struct InputEvent
{
    internal enum Kind
    {
        Move,
        Cross,
        Button,
        Wheel,
        Key,
        Touch,
    }

    internal Kind kind { get; private init; }
    internal Vector2 position { get; private init; }

    /// <summary>The button, key or finger.</summary>
    internal int code { get; private init; }

    /// <summary>Held, for a button or a key; for the mouse's crossing, whether it came in.</summary>
    internal bool isDown { get; private init; }
    internal TouchPhase phase { get; private init; }

    /// <summary>The wheel's notches or the touch's pressure.</summary>
    internal float amount { get; private init; }

    public static InputEvent MouseMove(Vector2 position) => new() { kind = Kind.Move, position = position };

    /// <summary>The mouse has come into the window or left it; outside, it points at nothing until it comes back.</summary>
    public static InputEvent MouseCross(bool isInside) => new() { kind = Kind.Cross, isDown = isInside };

    public static InputEvent Button(MouseButton button, bool isDown, Vector2 position) =>
        new() { kind = Kind.Button, code = (int)button, isDown = isDown, position = position };

    /// <param name="notches">Positive away from the player.</param>
    public static InputEvent Wheel(float notches) => new() { kind = Kind.Wheel, amount = notches };

    public static InputEvent KeyPress(Key key, bool isDown) => new() { kind = Kind.Key, code = (int)key, isDown = isDown };

    public static InputEvent Finger(int fingerId, TouchPhase phase, Vector2 position, float pressure = 1) =>
        new() { kind = Kind.Touch, code = fingerId, phase = phase, position = position, amount = pressure };
}
