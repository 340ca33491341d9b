/*
 * Checks that projecting a point to the screen and casting a ray back through that pixel agree,
 * for a perspective and an orthographic camera alike.
 */
namespace Tarsel.Tests;

public sealed class PickingTests : AppTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_pixel_at_which_a_thing_shows_picks_it_and_not_the_ground_behind(bool isOrthographic)
    {
        var camera = Spawn(new Camera { isOrthographic = isOrthographic });
        camera.transform.Place(new Vector3(-20, 24, -20), Rotations.Euler(40, 45, 0));
        var ground = Spawn(new Collider { box = Bounds.Around(Vector3.Zero, new Vector3(100, 0.1f, 100)) });
        var crate = Spawn(new Collider { box = Bounds.Around(Vector3.Zero, Vector3.One) });
        crate.transform.Place(new Vector3(4, 1, -2), Rotations.Yaw(30));

        var shown = camera.WorldToScreen(crate.transform.position);
        var ray = camera.ScreenToRay(new Vector2(shown.X, shown.Y));

        // The crate must lie off the centre, where a mirrored or wrongly scaled axis would send
        // the ray past it.
        Assert.True(shown.X > Screen.width / 2f);
        Assert.Same(crate, Picking.Cast(ray)?.collider);
        // With the crate disabled, the same ray must go on to the ground.
        crate.enabled = false;
        Assert.Same(ground, Picking.Cast(ray)?.collider);
    }
}
