using System.Runtime.InteropServices;

namespace Tarsel.Platform;

/// <summary>The mouse, the fingers and the keys as they are in this frame.</summary>
public static class Input
{
    private static State state => PerApp<State>.instance;

    /// <summary>Where the mouse was last seen; it may have left the window since.</summary>
    public static Vector2 mousePosition => state.mousePosition;

    /// <summary>
    /// The mouse points into the window: it has come in, moved or clicked there since it last left, and since a finger was last
    /// lifted, as a touch leaves nothing behind that hovers.
    /// </summary>
    public static bool isMouseOver => state.isMouseOver;

    /// <summary>Notches turned in this frame, positive away from the player.</summary>
    public static float wheel => state.wheel;

    /// <summary>The fingers on the screen, oldest first. One that has been lifted stays for that frame.</summary>
    public static ReadOnlySpan<Touch> touches => CollectionsMarshal.AsSpan(state.touches);

    /// <summary>Some of what was posted has not been seen by a frame yet.</summary>
    public static bool hasPendingEvents => state.pending.Count > 0;

    public static bool IsHeld(MouseButton button) => state.buttons.IsHeld((int)button);

    public static bool WentDown(MouseButton button) => state.buttons.Went((int)button, down: true);

    public static bool WentUp(MouseButton button) => state.buttons.Went((int)button, down: false);

    public static bool WentDown(Key key) => state.keys.Went((int)key, down: true);

    /// <summary>The host reports events here, on the main thread, in the order in which they happened.</summary>
    public static void Post(InputEvent inputEvent) => state.pending.Enqueue(inputEvent);

    internal static void BeginFrame() => state.BeginFrame();

    /// <summary>Lets go of everything, because a release that happens during a pause is never reported.</summary>
    internal static void ReleaseAll()
    {
        state.pending.Clear();
        foreach (var button in Enum.GetValues<MouseButton>().Where(IsHeld))
        {
            Post(InputEvent.Button(button, isDown: false, mousePosition));
        }

        foreach (var touch in state.touches.Where(touch => touch.isDown))
        {
            Post(InputEvent.Finger(touch.fingerId, TouchPhase.Canceled, touch.position));
        }

        state.keys = default;
    }

    private struct Switches
    {
        private int _held;
        private int _changed;

        public readonly bool hasChanged => _changed != 0;

        public readonly bool IsHeld(int code) => (_held & 1 << code) != 0;

        public readonly bool Went(int code, bool down) => (_changed & 1 << code) != 0 && IsHeld(code) == down;

        public void BeginFrame() => _changed = 0;

        public void Set(int code, bool down)
        {
            if (IsHeld(code) != down)
            {
                _held ^= 1 << code;
                _changed |= 1 << code;
            }
        }
    }

    private sealed class State
    {
        public readonly Queue<InputEvent> pending = new();
        public readonly List<Touch> touches = [];
        public Switches buttons;
        public Switches keys;
        public Vector2 mousePosition = new(-1, -1);
        public bool isMouseOver;
        public float wheel;

        public void BeginFrame()
        {
            buttons.BeginFrame();
            keys.BeginFrame();
            wheel = 0;
            touches.RemoveAll(static touch => !touch.isDown);
            for (var i = 0; i < touches.Count; i++)
            {
                touches[i] = touches[i] with { phase = TouchPhase.Stationary, delta = default };
            }

            // A frame takes events up to the first press or release, so that it sees each one, and sees it where it happened.
            while (!buttons.hasChanged && !keys.hasChanged && pending.TryPeek(out var next) && TryApply(next))
            {
                pending.Dequeue();
            }
        }

        private bool TryApply(InputEvent next)
        {
            switch (next.kind)
            {
                case InputEvent.Kind.Move:
                    (mousePosition, isMouseOver) = (next.position, true);
                    break;
                case InputEvent.Kind.Cross:
                    isMouseOver = next.isDown;
                    break;
                case InputEvent.Kind.Button:
                    (mousePosition, isMouseOver) = (next.position, true);
                    buttons.Set(next.code, next.isDown);
                    break;
                case InputEvent.Kind.Wheel:
                    wheel += next.amount;
                    break;
                case InputEvent.Kind.Key:
                    keys.Set(next.code, next.isDown);
                    break;
                default:
                    return TryApplyTouch(next);
            }

            return true;
        }

        private bool TryApplyTouch(InputEvent next)
        {
            for (var i = 0; i < touches.Count; i++)
            {
                var touch = touches[i];
                if (touch.fingerId != next.code)
                {
                    continue;
                }

                if (touch.phase == TouchPhase.Began || !touch.isDown)
                {
                    return false;
                }

                var phase = next.phase == TouchPhase.Began ? TouchPhase.Moved : next.phase;
                touches[i] = new Touch(next.code, phase, next.position, touch.delta + next.position - touch.position, next.amount);
                isMouseOver &= touches[i].isDown;
                return true;
            }

            if (next.phase == TouchPhase.Began)
            {
                touches.Add(new Touch(next.code, TouchPhase.Began, next.position, pressure: next.amount));
            }

            return true;
        }
    }
}
