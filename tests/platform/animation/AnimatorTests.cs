/*
 * Checks how an Animator times its states, reacts to parameters and resets. Each test spawns one
 * whose state callback writes the progress into _pose, runs the app for a set time and compares.
 */
namespace Tarsel.Tests;

public class AnimatorTests : AppTest
{
    /// <summary>
    /// Starts outside the range 0 to 1, so a callback that never ran cannot pass for a pose.
    /// </summary>
    private float _pose = -1;

    [Fact]
    public void A_state_plays_at_its_speed_and_rests_in_its_last_pose()
    {
        var animator = Spawn(new Animator { states = [new("Open", 2, done => _pose = done)], speed = () => 2 });

        animator.Play("Open");
        // A state of length 2 at speed 2 lasts one second, so half a second gives pose 0.5.
        app.Run(0.5);
        Assert.Equal(0.5f, _pose, 0.03f);

        app.Run(1);
        Assert.Equal(1, _pose);
        Assert.Throws<ArgumentException>(() => animator.Play("Shut"));
    }

    [Fact]
    public void Only_a_change_of_a_parameter_changes_the_state_and_a_pooled_object_starts_afresh()
    {
        var animator = Spawn(new Animator
        {
            states = [new("Idle", 1, _ => { }), new("Moving", 1, done => _pose = done, loops: true)],
            transitions = [new("isMoving", true, "Moving"), new("isMoving", false, "Idle")],
            defaultState = "Idle",
        });

        animator.SetBool("isMoving", true);
        app.Run(1.25);
        animator.SetBool("isMoving", true);
        // After 1.25 seconds the one-second loop is a quarter into its second round; setting the
        // same value again must not send it back to 0.
        Assert.Equal(0.25f, _pose, 0.03f);

        animator.sceneObject.active = false;
        animator.sceneObject.active = true;
        Assert.Equal(("Idle", false), (animator.current?.name, animator.GetBool("isMoving")));
    }
}
