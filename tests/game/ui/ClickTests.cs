/*
 * Checks how presses by mouse and by finger become clicks, long clicks, repeats or nothing. The
 * constructor sets a button in the screen corner and a crate in front of the camera, and their
 * handlers write to the shared list _heard. Tests send input through Press, which plays one whole
 * press from down to up, or send single events where the order matters, and then compare the list.
 * Recorder takes the crate handler's place in one test to write down the stages of a press.
 */
namespace Tarsel.Tests;

public sealed class ClickTests : AppTest
{
    private static readonly Vector2 _onButton = new(40, 40);
    private static readonly Vector2 _onCrate = new(640, 400);

    private readonly List<string> _heard = [];
    private readonly SceneObject _root;
    private readonly Button _button;
    private readonly WorldObjectClickHandler _crate;

    public ClickTests()
    {
        (_root, _button, _crate) = Build(root =>
        {
            var canvases = new Canvases(root.scene);
            root.Child("Camera", new Vector3(0, 0, -20)).Add(new Camera());
            var crate = root.Child("Crate");
            crate.Add(new Collider { box = Bounds.Around(Vector3.Zero, new Vector3(8)) });
            var button = new Button();
            // With its corner anchored at the origin, the button covers 0 to 80 pixels both ways,
            // so (40, 40) is its centre and (81, 40) just misses it.
            Widget.Create("Button").Size(80, 80).Anchor(0, 0).With(button).With(new ButtonAccelerator()).PlaceUnder(canvases.main.sceneObject);
            return (root, button, crate.Add(new WorldObjectClickHandler()));
        });
        _button.onClick.Add(() => _heard.Add("button"));
        Listen(_crate, "crate");
        app.Step();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_click_a_long_press_and_a_drag_are_told_apart(bool touch)
    {
        Press(touch, _onCrate, 0.1);
        Press(touch, _onCrate, 0.7);
        // Straying 10 pixels spoils both a long and a short press, even though the pointer comes
        // back before the release. Straying 3 pixels is tolerated, which gives the last "crate".
        Press(touch, _onCrate, 0.7, wander: 10);
        Press(touch, _onCrate, 0.1, wander: 10);
        Press(touch, _onCrate, 0.1, wander: 3);

        Assert.Equal(["crate", "long crate", "crate"], _heard);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_held_button_repeats_and_its_release_is_no_further_click(bool touch)
    {
        // Repeats at 0.6 s, 0.85 s and 1.05 s.
        Press(touch, _onButton, 1.12);
        // Time passes after the release to show that the repeats have stopped and that letting go
        // added nothing. The short press below, too brief to repeat, does click on release.
        app.Run(1);
        Assert.Equal(3, _heard.Count);

        Press(touch, _onButton, 0.1);
        Assert.Equal(4, _heard.Count);
    }

    [Theory]
    [InlineData("appears under the resting pointer", 0, false, "")]
    [InlineData("appears under the resting pointer", 0, true, "")]
    [InlineData("appears under the resting pointer", 0.5, false, "button")]
    [InlineData("appears under the resting pointer", 0.5, true, "button")]
    [InlineData("is there when the pointer edges onto it", 0, false, "button")]
    public void A_button_that_comes_under_the_pointer_by_itself_takes_no_click_at_once(string how, double seconds, bool touch, string heard)
    {
        // The edging case moves two pixels, from just outside the button to just inside it. There
        // the pointer itself moved, so the click counts at once.
        var (rest, press) = how.StartsWith("appears") ? (_onButton, _onButton) : (new Vector2(81, 40), new Vector2(79, 40));
        _button.sceneObject.active = !how.StartsWith("appears");
        // Leaves the pointer at its resting place before the button is shown. The button is
        // inactive or missed at this moment, so nothing is heard.
        Press(touch, rest, 0.1);
        _button.sceneObject.active = true;
        app.Step();

        // With no wait the click on a button that has just appeared is refused; half a second
        // later it is accepted.
        app.Run(seconds);
        Press(touch, press, 0.1);

        Assert.Equal(heard, string.Join(' ', _heard));
    }

    [Fact]
    public void Strong_pressure_completes_a_long_press_early()
    {
        app.Send(InputEvent.Finger(0, TouchPhase.Began, _onCrate));
        app.Run(0.25);
        // A quarter of a second is too short for a long press by time alone, so the pressure must
        // complete it. The finger is still down when the list is checked.
        app.Send(InputEvent.Finger(0, TouchPhase.Moved, _onCrate, pressure: 3));

        Assert.Equal(["long crate"], _heard);
    }

    [Fact]
    public void Neither_a_vanished_button_nor_another_mouse_button_blocks_later_clicks()
    {
        _button.onClick.Add(() => _button.sceneObject.active = false);
        // The first repeat, at 0.6 seconds, hides the button while it is held, so no second repeat
        // and no click on release may follow.
        Press(touch: false, _onButton, 1);
        // The middle button is held for a second, yet the list has no "long crate": its press and
        // the tap after it account for the two plain clicks.
        app.mouse.Down(_onCrate, MouseButton.Middle);
        app.Run(1);
        app.mouse.Up(MouseButton.Middle);
        app.Tap(_onCrate);

        Assert.Equal(["button", "crate", "crate"], _heard);
    }

    [Fact]
    public void A_second_finger_is_ignored_while_the_first_is_followed()
    {
        app.Send(InputEvent.Finger(0, TouchPhase.Began, _onButton));
        // The first finger is still down on the button, so the tap on the crate must leave no
        // trace.
        app.Tap(_onCrate, fingerId: 1);

        Assert.Empty(_heard);
    }

    [Fact]
    public void A_pointer_that_steals_clicks_leaves_only_its_anchor_clickable()
    {
        var hint = _root.Add(new PointerOpener { anchor = _crate.transform, stealClicks = true, template = new("Hand", root => root.Add(new Pointer())) });

        hint.Open();
        // While the hint is open the button hears neither a click nor, in the second press, the
        // repeats of a one-second hold. After the dismissal it clicks again.
        Press(touch: false, _onButton, 0);
        Press(touch: true, _onButton, 1);
        Press(touch: false, _onCrate, 0);
        hint.Dismiss();
        Press(touch: false, _onButton, 0);

        Assert.Equal(["crate", "button"], _heard);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_click_radius_takes_the_click_from_the_collider_behind_it(bool touch)
    {
        // The bag has no collider and stands nearer to the camera than the crate. A press 30
        // pixels from its centre falls within its radius, while one at 60 pixels goes through to
        // the crate.
        Listen(_root.Child("Bag", new Vector3(0, 0, -5)).Add(new WorldObjectClickHandler { mode = WorldObjectClickHandler.Mode.NoCollider, clickRadius = 1 }), "bag");

        Press(touch, _onCrate + new Vector2(30, 0), 0.1);
        Press(touch, _onCrate + new Vector2(60, 0), 0.1);

        Assert.Equal(["bag", "crate"], _heard);
    }

    /// <summary>
    /// At 0.3 seconds the long press has started but not completed, so the release clicks first and
    /// then cancels it. At 0.7 seconds it has completed, and the release ends it without a click.
    /// After straying, only the release is heard.
    /// </summary>
    [Theory]
    [InlineData(0.1, 0, "press up click")]
    [InlineData(0.3, 0, "press started up click cancelled")]
    [InlineData(0.7, 0, "press started long up ended")]
    [InlineData(0.7, 10, "press strayed up")]
    public void A_clickable_hears_each_stage_of_a_press(double seconds, float wander, string stages)
    {
        // Silences the handler already on the crate, so that the recorder alone writes to the
        // list.
        _crate.enabled = false;
        _crate.sceneObject.Add(new Recorder(_heard));

        Press(touch: false, _onCrate, seconds, wander);

        Assert.Equal(stages, string.Join(' ', _heard));
    }

    private void Listen(WorldObjectClickHandler handler, string name)
    {
        handler.onClick.Add(_ => _heard.Add(name));
        handler.onLongClick.Add(_ => _heard.Add("long " + name));
    }

    /// <param name="wander">Pixels that the pointer strays before it comes back.</param>
    private void Press(bool touch, Vector2 at, double seconds, float wander = 0)
    {
        app.Send(touch ? InputEvent.Finger(0, TouchPhase.Began, at) : InputEvent.Button(MouseButton.Left, isDown: true, at));
        // The pointer strays and returns before the hold begins, so a wandering press spends its
        // whole duration back at the starting point.
        foreach (var point in new[] { at + new Vector2(wander, 0), at })
        {
            app.Send(touch ? InputEvent.Finger(0, TouchPhase.Moved, point) : InputEvent.MouseMove(point));
        }

        app.Run(seconds);
        app.Send(touch ? InputEvent.Finger(0, TouchPhase.Ended, at) : InputEvent.Button(MouseButton.Left, isDown: false, at));
    }

    private sealed class Recorder(List<string> heard) : ClickableComponent
    {
        public override void OnPointerUp(PointerData data) => heard.Add("up");

        protected override void OnPointerInteraction() => heard.Add("press");

        protected override void OnBeforeLongClick() => heard.Add("started");

        protected override void OnCancelLongClick() => heard.Add("cancelled");

        protected override void OnLongClickEnded() => heard.Add("ended");

        protected override bool OnClick(PointerData data) => Accept("click");

        protected override bool OnLongClick(PointerData data) => Accept("long");

        protected override void OnInputToleranceExceeded(int pointerId)
        {
            heard.Add("strayed");
            // The base method must still run, as the recorder only listens in on how a strayed
            // press is handled.
            base.OnInputToleranceExceeded(pointerId);
        }

        private bool Accept(string stage)
        {
            heard.Add(stage);
            return true;
        }
    }
}
