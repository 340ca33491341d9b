/*
 * Maps one SDL event to at most one engine input event; null tells the caller to post nothing.
 * Translate picks by event type and sends buttons, keys and fingers to their own methods.
 * Positions become pixels counted from the bottom left. The last release and the table of fingers
 * carry over between calls, so one instance has to see the events in the order they came.
 */
using SDL;

namespace Tarsel.Desktop;

/// <summary>Turns the window's mouse, touch and key events into the platform's.</summary>
/// <param name="clicksMayEcho">The system may report a click a second time, straight after the first.</param>
internal sealed class InputTranslator(bool clicksMayEcho)
{
    /// <summary>
    /// Five milliseconds: after a release at 100 ms, a press at 103 ms is dropped and one at 105 ms
    /// passes.
    /// </summary>
    private const ulong ECHO_NANOSECONDS = 5_000_000;

    /// <summary>The game numbers fingers from 0; the system's own numbers can be anything.</summary>
    private readonly SDL_FingerID?[] _fingers = new SDL_FingerID?[10];

    /// <summary>
    /// SDL's timestamp in nanoseconds, whichever button was released.
    /// </summary>
    private ulong _lastRelease;

    /// <param name="pixelDensity">Pixels to one unit of the mouse's position.</param>
    public InputEvent? Translate(in SDL_Event happened, float pixelDensity) => happened.Type switch
    {
        SDL_EventType.SDL_EVENT_MOUSE_MOTION => InputEvent.MouseMove(FromTopLeft(new Vector2(happened.motion.x, happened.motion.y) * pixelDensity)),
        SDL_EventType.SDL_EVENT_WINDOW_MOUSE_ENTER or SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE =>
            InputEvent.MouseCross(isInside: happened.Type == SDL_EventType.SDL_EVENT_WINDOW_MOUSE_ENTER),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP => Click(happened.button, pixelDensity),
        SDL_EventType.SDL_EVENT_MOUSE_WHEEL => InputEvent.Wheel(happened.wheel.y),
        SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP => KeyPress(happened.key),
        SDL_EventType.SDL_EVENT_FINGER_DOWN => Finger(happened.tfinger, TouchPhase.Began),
        SDL_EventType.SDL_EVENT_FINGER_MOTION => Finger(happened.tfinger, TouchPhase.Moved),
        SDL_EventType.SDL_EVENT_FINGER_UP => Finger(happened.tfinger, TouchPhase.Ended),
        SDL_EventType.SDL_EVENT_FINGER_CANCELED => Finger(happened.tfinger, TouchPhase.Canceled),
        _ => null,
    };

    /// <summary>
    /// With a screen 800 high, y 100 becomes 700.
    /// </summary>
    private static Vector2 FromTopLeft(Vector2 pixel) => new(pixel.X, Screen.height - pixel.Y);

    /// <summary>
    /// The repeat test stands first, so a held key gives one press.
    /// </summary>
    private static InputEvent? KeyPress(in SDL_KeyboardEvent press) => press.key switch
    {
        _ when press.repeat => null,
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => InputEvent.KeyPress(Key.Escape, press.down),
        SDL_Keycode.SDLK_Q => InputEvent.KeyPress(Key.Q, press.down),
        _ => null,
    };

    private InputEvent? Click(in SDL_MouseButtonEvent click, float pixelDensity)
    {
        // Only presses are dropped; a release is noted here and still passed on.
        if (!click.down)
        {
            _lastRelease = click.timestamp;
        }
        else if (clicksMayEcho && click.timestamp - _lastRelease < ECHO_NANOSECONDS)
        {
            return null;
        }

        var position = FromTopLeft(new Vector2(click.x, click.y) * pixelDensity);
        return click.Button switch
        {
            SDLButton.SDL_BUTTON_LEFT => InputEvent.Button(MouseButton.Left, click.down, position),
            SDLButton.SDL_BUTTON_RIGHT => InputEvent.Button(MouseButton.Right, click.down, position),
            SDLButton.SDL_BUTTON_MIDDLE => InputEvent.Button(MouseButton.Middle, click.down, position),
            _ => null,
        };
    }

    private InputEvent? Finger(in SDL_TouchFingerEvent touch, TouchPhase phase)
    {
        // A finger keeps its slot from touch to lift, so the game sees one number throughout.
        var number = Array.IndexOf(_fingers, touch.fingerID);
        if (number < 0 && phase == TouchPhase.Began)
        {
            // A new finger takes the lowest free slot.
            number = Array.IndexOf(_fingers, null);
        }

        // Reached by an eleventh finger, or by one that moves or lifts without holding a slot.
        if (number < 0)
        {
            return null;
        }

        // A screen that cannot feel pressure reports none, and its touches are ordinary ones.
        _fingers[number] = phase is TouchPhase.Began or TouchPhase.Moved ? touch.fingerID : null;
        // SDL gives touches as fractions of the window, so they scale by the screen's size and not
        // by pixel density.
        return InputEvent.Finger(number, phase, FromTopLeft(new Vector2(touch.x, touch.y) * Screen.size), touch.pressure > 0 ? touch.pressure : 1);
    }
}
