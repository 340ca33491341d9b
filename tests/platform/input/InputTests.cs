/*
 * Feeds batches of raw events to the app and notes, frame by frame, what Input reports of them.
 */
namespace Tarsel.Tests;

public sealed class InputTests : AppTest
{
    [Fact]
    public void Clicks_that_arrive_together_are_each_seen_where_they_happened()
    {
        var seen = new List<string>();
        app.onFrame += () => seen.Add($"{(Input.WentDown(MouseButton.Left) ? "down" : "")}{(Input.WentUp(MouseButton.Left) ? "up" : "")} {Input.mousePosition.X}");

        // Five events make four frames: the move to 2 shares one with the release there, while
        // every press and release has a frame to itself.
        app.Send(Left(true, 1), InputEvent.MouseMove(new Vector2(2, 0)), Left(false, 2), Left(true, 3), Left(false, 3));

        Assert.Equal(["down 1", "up 2", "down 3", "up 3"], seen);
    }

    [Fact]
    public void A_touch_begins_and_ends_in_frames_of_their_own()
    {
        var phases = new List<TouchPhase>();
        app.onFrame += () => phases.AddRange(Input.touches.ToArray().Select(touch => touch.phase));

        app.Send(InputEvent.Finger(7, TouchPhase.Began, Vector2.Zero), InputEvent.Finger(7, TouchPhase.Ended, Vector2.One));
        // One more frame shows that the ended touch is not reported again.
        app.Step();

        Assert.Equal([TouchPhase.Began, TouchPhase.Ended], phases);
    }

    [Fact]
    public void Nothing_stays_held_through_a_pause()
    {
        app.Send(InputEvent.Finger(0, TouchPhase.Began, Vector2.Zero), Left(true, 1));

        app.Minimise(TimeSpan.FromSeconds(1));
        // No release was sent, so the pause itself must let go of both the button and the finger.
        app.Step(3);

        Assert.False(Input.IsHeld(MouseButton.Left));
        Assert.Equal(0, Input.touches.Length);
    }

    private static InputEvent Left(bool isDown, float x) => InputEvent.Button(MouseButton.Left, isDown, new Vector2(x, 0));
}
