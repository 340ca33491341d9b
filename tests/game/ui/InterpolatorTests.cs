/*
 * Tests the animation helpers: interpolators for a transform or a plain number, and the orbiting
 * camera tween. A test starts an animation with _owner as the component that carries it, advances
 * the app by seconds or frames, and compares the value reached. The end callback is counted or
 * chained to show when it runs and how often.
 */
namespace Tarsel.Tests;

public sealed class InterpolatorTests : AppTest
{
    private readonly ScheduledInvoker _owner = Spawn(new ScheduledInvoker());

    [Fact]
    public void A_bounce_peaks_half_way_and_returns_whatever_the_game_speed()
    {
        // A raised game speed must not shorten the bounce, which still has to peak after half a
        // second of the app's time.
        Tweens.timeScale = 300;
        var ends = 0;
        var bounce = new TransformInterpolator(_owner.transform, new BounceInterpolator(), 1) { onTransformationEnd = () => ends++ };

        bounce.TransformScale(_owner, new Vector3(2));
        app.Run(0.5);
        Assert.Equal(2, _owner.transform.localScale.X, 0.01);
        app.Run(0.6);
        Assert.Equal(Vector3.One, _owner.transform.localScale);

        bounce.TransformScale(_owner, new Vector3(2));
        app.Run(1.1);
        // The bounce ran twice but the callback was set once, so it is used up by the first end
        // and has to be set again for each run.
        Assert.Equal(1, ends);
    }

    [Fact]
    public void Starting_again_does_not_double_the_pace_and_finishing_ends_once()
    {
        var (value, ends) = (0f, 0);
        var count = new ValueInterpolator(new AccelerateInterpolator(1), 1) { onTransformationEnd = () => ends++ };
        var toHundred = new ValueInterpolator.NumberInterpolation(0, 100, number => value = number);

        count.Transform(_owner, toHundred);
        count.Transform(_owner, toHundred);
        // Accelerating from rest covers about 0.5 × 0.5 = 0.25 of the way by half time, hence 25
        // of 100. If both starts kept advancing the value, it would be far beyond that.
        app.Step(29);
        Assert.Equal(25, value, 2.0);

        // Finish has to jump to the target and end the run; the second that follows shows that no
        // further end is reported.
        count.Finish();
        app.Run(1);
        Assert.Equal((100, 1), (value, ends));
    }

    [Fact]
    public void An_end_callback_can_chain_the_next_animation_and_its_callback()
    {
        var slide = new TransformInterpolator(_owner.transform, new DecelerateInterpolator(), 0.1f);
        var done = false;
        slide.onTransformationEnd = () =>
        {
            // Sets the next callback from within the current one. This works if the interpolator
            // lets go of the old callback before it calls it; clearing it afterwards would wipe
            // this new one.
            slide.onTransformationEnd = () => done = true;
            slide.TransformLocalPosition(_owner, Vector3.UnitY);
        };

        slide.Transform(_owner, Vector3.UnitX);
        app.Run(0.4);

        Assert.True(done);
        Assert.Equal(Vector3.UnitY, _owner.transform.position);
    }

    [Fact]
    public void An_orbit_settles_beyond_its_target_looking_back()
    {
        var (orbiter, target) = Build(root => (
            root.Child("Eye", new Vector3(0, 0, -5)).Add(new LookAtTween { rotationPivot = root.transform, smooth = 3 }),
            root.Child("Target", new Vector3(3, 4, 0)).transform));

        orbiter.Begin(target);
        app.Run(15);

        // The target lies 5 from the pivot in the direction (0.6, 0.8, 0). The orbiter comes to
        // rest at 6 in that direction, one beyond the target, and faces the opposite way.
        Assert.True(Vector3.Distance(new Vector3(3.6f, 4.8f, 0), orbiter.transform.position) < 0.01f);
        Assert.True(Vector3.Distance(new Vector3(-0.6f, -0.8f, 0), orbiter.transform.forward) < 0.01f);
    }
}
