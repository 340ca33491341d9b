/*
 * Feeds hand-made SDL events to one InputTranslator and compares the input events that come out.
 * The Touch and Click helpers build the events at a pixel density of 2. The translator keeps state
 * between calls, so the order of the calls within a test matters.
 */
using SDL;
using static SDL.SDL_EventType;

namespace Tarsel.Tests;

public sealed class InputTranslatorTests : AppTest
{
    private readonly InputTranslator _translator = new(clicksMayEcho: true);

    [Fact]
    public void Fingers_get_the_lowest_free_number_and_keep_their_pressure()
    {
        // A quarter across 1280 pixels is 320, and a quarter down 800 is 600 counted from the
        // bottom.
        Assert.Equal(InputEvent.Finger(0, TouchPhase.Began, new Vector2(320, 600), 0.5f), Touch(SDL_EVENT_FINGER_DOWN, 9001, pressure: 0.5f));
        // A pressure of 0 comes out as full pressure.
        Assert.Equal(InputEvent.Finger(1, TouchPhase.Began, new Vector2(320, 600), 1), Touch(SDL_EVENT_FINGER_DOWN, 77, pressure: 0));
        Touch(SDL_EVENT_FINGER_UP, 9001);

        // Finger 9001 has been lifted, so its motion yields nothing and its number 0 is free for
        // the next finger, while 77 still holds 1.
        Assert.Null(Touch(SDL_EVENT_FINGER_MOTION, 9001));
        Assert.Equal(InputEvent.Finger(0, TouchPhase.Began, new Vector2(320, 600), 1), Touch(SDL_EVENT_FINGER_DOWN, 5));
    }

    [Fact]
    public void The_echo_of_a_click_is_dropped_and_a_double_click_is_not()
    {
        Assert.Equal(InputEvent.Button(MouseButton.Left, isDown: true, new Vector2(20, 760)), Click(isDown: true, milliseconds: 1000));
        Click(isDown: false, 1001);

        // This press comes 2 ms after the release and counts as an echo; the one at 1040 does not.
        Assert.Null(Click(isDown: true, 1003));
        Assert.NotNull(Click(isDown: true, 1040));
    }

    [Theory]
    [InlineData(SDL_EVENT_WINDOW_MOUSE_ENTER, true)]
    [InlineData(SDL_EVENT_WINDOW_MOUSE_LEAVE, false)]
    public void The_mouse_is_told_of_as_it_comes_into_the_window_and_leaves_it(SDL_EventType type, bool isInside)
    {
        Assert.Equal(InputEvent.MouseCross(isInside), _translator.Translate(new SDL_Event { window = new() { type = type } }, pixelDensity: 2));
    }

    private InputEvent? Touch(SDL_EventType type, ulong finger, float pressure = 1) => _translator.Translate(
        new SDL_Event { tfinger = new() { type = type, fingerID = (SDL_FingerID)finger, x = 0.25f, y = 0.25f, pressure = pressure } }, pixelDensity: 2);

    private InputEvent? Click(bool isDown, ulong milliseconds)
    {
        var type = isDown ? SDL_EVENT_MOUSE_BUTTON_DOWN : SDL_EVENT_MOUSE_BUTTON_UP;
        // SDL stamps events in nanoseconds. Point 10,20 at density 2 is pixel 20,40, which is 760
        // from the bottom of 800.
        return _translator.Translate(
            new SDL_Event { button = new() { type = type, button = 1, down = isDown, x = 10, y = 20, timestamp = milliseconds * 1_000_000 } }, pixelDensity: 2);
    }
}
