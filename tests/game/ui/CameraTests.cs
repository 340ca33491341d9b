/*
 * Drives the camera with simulated mouse, wheel and touch input and checks what the view then
 * shows. The constructor builds the canvases and an orthographic camera over a fixed world, and
 * steps the app before a test begins. Most checks note the ground point under a pixel with
 * GroundAt, send input, let time run so that smoothing settles, and ask where that point now
 * appears. Locks, slides and shakes are started by direct calls on the controller. The perspective
 * test builds a rig of its own and reads its distance to the point looked at.
 */
namespace Tarsel.Tests;

public sealed class CameraTests : AppTest
{
    private static readonly Rect _airport = new(-120, -60, 260, 170);
    private static readonly Rect _world = _airport.Grown(200);

    private readonly Canvases _canvases;
    private readonly CameraWiring _view;

    public CameraTests()
    {
        (_canvases, _view) = Build(root => (new Canvases(root.scene), new CameraWiring(root.scene, _airport, _world, firstSight: Vector3.Zero)));
        app.Step(2);
    }

    private CameraController camera => _view.controller;

    private float size => _view.camera.orthographicSize;

    [Theory]
    [InlineData(1280, 800)]
    [InlineData(450, 800)]
    public void The_ground_stays_under_a_dragging_pointer_and_under_the_wheel(int width, int height)
    {
        Screen.Resize(width, height, 1);
        var (from, to) = (new Vector2(100, 200), new Vector2(350, 500));
        var ground = GroundAt(from);

        // The pointer rests for 0.3 seconds before its release, so no fling carries the ground
        // away from it.
        app.mouse.Drag(from, to, restSeconds: 0.3);
        app.Run(1);
        AssertShownAt(to, ground);

        var before = size;
        // Twelve notches are enough to reach the zoom limit. The ground must still lie under the
        // pointer afterwards, so the zoom centres on the pointer and not on the middle of the
        // screen.
        for (var notch = 0; notch < 12; notch++)
        {
            app.mouse.Wheel(to, 1);
        }

        app.Run(2);
        Assert.True(size < before / 2);
        Assert.Equal(camera.minZoom, size, 0.1);
        AssertShownAt(to, ground);
        Assert.Equal(CameraController.State.IDLE, camera.state);
    }

    [Fact]
    public void A_fling_carries_on_about_as_far_at_any_frame_rate()
    {
        var carried = new[] { 60, 20 }.Select(framesPerSecond =>
        {
            app.framesPerSecond = framesPerSecond;
            // Puts the view back without smoothing, so that the second frame rate starts from the
            // same place as the first.
            camera.SetLookAt(Vector3.Zero, smooth: false);
            app.Step();
            var ground = GroundAt(new Vector2(300, 400));
            app.mouse.Down(new Vector2(300, 400));
            // The points lie on a motion of 800 pixels a second at both rates. At 60 frames there
            // are 14 moves, up to about 487, and at 20 there are 4, up to 460. The release at 500
            // is the next point in both cases.
            for (var frame = 1; frame < framesPerSecond / 4; frame++)
            {
                app.mouse.MoveTo(new Vector2(300 + 800f * frame / framesPerSecond, 400));
            }

            app.Send(InputEvent.Button(MouseButton.Left, isDown: false, new Vector2(500, 400)));
            app.Run(3);
            // How many pixels the ground travelled beyond the place where the button was released.
            return _view.camera.WorldToScreen(ground).X - 500;
        }).ToList();

        Assert.InRange(carried[0], 200, 350);
        Assert.InRange(carried[1] / carried[0], 0.8, 1.25);
    }

    [Fact]
    public void A_fling_survives_a_frame_in_which_the_mouse_did_not_report()
    {
        var ground = GroundAt(new Vector2(300, 400));

        app.mouse.Drag(new Vector2(300, 400), new Vector2(500, 400));
        app.Run(2);

        // The release is at 500, so passing 700 takes a fling of more than 200 pixels; a drag that
        // simply stopped would leave the ground near 500.
        Assert.True(_view.camera.WorldToScreen(ground).X > 700);
    }

    [Theory]
    [InlineData(1280, 800)]
    [InlineData(450, 800)]
    [InlineData(2400, 640)]
    public void The_edge_of_the_world_never_shows(int width, int height)
    {
        // Runs on each frame, so a border that shows only briefly during a drag, a zoom or a
        // resize fails too. The four screen corners may lie up to the margin of 2 outside the
        // world.
        app.onFrame += () => Assert.All([Vector2.Zero, Screen.size, Screen.size * Vector2.UnitX, Screen.size * Vector2.UnitY],
            corner => Assert.True(_world.Grown(2).Contains(GroundAt(corner).OnGround())));

        // Zooms out, in and out again, and in each pass pulls the view towards the four diagonals
        // by far more than the screen's size.
        foreach (var notches in new[] { -4, 4, -4 })
        {
            foreach (var direction in new[] { Vector2.One, -Vector2.One, new(1, -1), new(-1, 1) })
            {
                app.mouse.Wheel(Screen.size / 2 + 150 * direction, notches);
                app.mouse.Drag(Screen.size / 2, Screen.size / 2 + 2000 * direction);
                app.Run(0.3);
            }

            // Comes after the drags, so the new size first meets a view that has already been
            // pushed about; the passes that follow then run at that size.
            Screen.Resize(width, height, 1);
        }
    }

    [Fact]
    public void A_pinch_zooms_springs_back_from_the_limit_and_hands_over_to_the_remaining_finger()
    {
        var middle = Screen.size / 2;
        Pinch(TouchPhase.Began, 50);
        // The gap is the distance of each finger from the middle, so the fingers spread from 100
        // to 1000 pixels apart. That overshoots the limit, and while they are held the size rests
        // at nine tenths of it.
        for (var gap = 60; gap <= 500; gap += 10)
        {
            Pinch(TouchPhase.Moved, gap);
        }

        app.Run(1);
        Assert.Equal(0.9f * camera.minZoom, size, 0.1);

        var ground = GroundAt(middle);
        // With one finger gone, the centre of the touches jumps 500 pixels to the right. The view
        // must not follow: the size springs back to the limit while the ground in the middle stays
        // put.
        app.Send(InputEvent.Finger(0, TouchPhase.Ended, middle - new Vector2(500, 0)));
        app.Run(1);
        Assert.Equal(camera.minZoom, size, 0.1);
        AssertShownAt(middle, ground);

        void Pinch(TouchPhase phase, float gap) =>
            app.Send(InputEvent.Finger(0, phase, middle - new Vector2(gap, 0)), InputEvent.Finger(1, phase, middle + new Vector2(gap, 0)));
    }

    [Fact]
    public void What_begins_on_the_interface_leaves_the_camera_alone()
    {
        Widget.Create("Panel").Size(200, 200).Solid().PlaceUnder(_canvases.main.sceneObject);
        app.Step();
        var (middle, before) = (Screen.size / 2, (_view.camera.transform.position, size));

        // The wheel, the drag and the touch all start on the panel. The last two end near the
        // screen corner, outside it, so what counts is where a gesture began.
        app.mouse.Wheel(middle, 3);
        app.mouse.Drag(middle, Vector2.One);
        app.Send(InputEvent.Finger(0, TouchPhase.Began, middle), InputEvent.Finger(0, TouchPhase.Moved, Vector2.One));
        app.Run(0.5);

        Assert.Equal(before, (_view.camera.transform.position, size));
    }

    [Fact]
    public void A_lock_frames_its_target_ignores_drags_and_ends_with_the_target()
    {
        var target = Spawn(new ScheduledInvoker());
        target.transform.position = new Vector3(40, 12, 30);
        var frame = new Vector2(400, 300);

        // The target stands above the ground, so it is the target's own position, not the ground
        // below it, that must appear at the given pixel.
        camera.LockZoom(target, frame, 20);
        app.mouse.Drag(new Vector2(100), new Vector2(600));
        app.Run(4);
        AssertShownAt(frame, target.transform.position);
        Assert.Equal(20, size, 0.1);

        // The camera notices the missing target on the next step, writes the expected log line and
        // returns to idle.
        target.sceneObject.Destroy();
        app.Step();
        app.log.Expect("Releasing camera lock");
        Assert.Equal(CameraController.State.IDLE, camera.state);
    }

    [Fact]
    public void A_tracked_object_moves_the_view_only_once_it_nears_the_edge()
    {
        var target = Spawn(new ScheduledInvoker());
        var before = camera.currentLookAt;
        // At 85 per cent of the width and 75 per cent of the height the target is still inside the
        // margin, so a lock without centring leaves the view still.
        target.transform.position = GroundAt(Screen.size * new Vector2(0.85f, 0.75f));
        camera.Lock(target, centerLock: false);
        app.Run(1);
        Assert.InRange(Vector3.Distance(before, camera.currentLookAt), 0, 0.01);

        target.transform.position = GroundAt(Screen.size * new Vector2(1.05f, 0.5f));
        Assert.False(camera.IsInViewport(target.transform.position));
        app.Run(6);

        // The target began off screen at 105 per cent of the width. The view moves just far enough
        // to bring it back inside the margin, not to the middle.
        Assert.InRange(_view.camera.WorldToScreen(target.transform.position).X / Screen.width, 0.87, 0.9);
    }

    [Fact]
    public void A_slide_keeps_its_height_a_shake_dies_away_and_the_default_view_comes_back()
    {
        var (eye, home) = (_view.camera.transform, _view.camera.transform.position);
        var goal = home + new Vector3(20, 0, -10);

        // The destination is passed with a height of zero, but the goal keeps the height of the
        // start, so the slide must ignore the Y it is given.
        camera.MoveTo(goal with { Y = 0 }, speed: 5);
        app.Run(3);
        Assert.InRange(Vector3.Distance(goal, eye.position), 0, 0.01);

        camera.Shake(1);
        app.Step();
        // One frame into the shake the eye is off its place, by no more than twice the strength. A
        // second later it is back at the goal, so the offsets must not add up in its position.
        Assert.InRange(Vector3.Distance(goal, eye.position), 0.01, 2 * camera.shakeStrength);
        app.Run(1);
        Assert.InRange(Vector3.Distance(goal, eye.position), 0, 0.01);

        camera.RestoreDefault();
        app.Run(3);
        Assert.InRange(Vector3.Distance(home, eye.position), 0, 0.05);
    }

    [Fact]
    public void A_perspective_camera_zooms_by_its_distance_and_keeps_what_it_looks_at_in_its_area()
    {
        var perspective = Build(root =>
        {
            var rig = root.Child("Camera", new Vector3(0, 10, -10));
            rig.transform.rotation = Rotations.Euler(45, 0, 0);
            rig.Add(new Camera { isOrthographic = false });
            // The area reaches 10 to each side of the origin. Its collider is disabled, yet its
            // box still bounds the view.
            var area = root.Add(new Collider { box = Bounds.Around(Vector3.Zero, new Vector3(20, 2, 20)), enabled = false });
            return rig.Add(new CameraController { areaBounds = [area], zoomOnStart = true, zoomSpeed = 0.6f });
        });

        app.Run(25);
        Assert.Equal(34, Distance(), 0.05);

        app.mouse.Wheel(Screen.size / 2, 2);
        app.mouse.Drag(new Vector2(1000, 400), new Vector2(200, 400));
        app.Run(3);

        // Two notches cut the distance from 34 to 23.8. The long drag to the left pushes the view
        // to the right until the point looked at stops at the area's edge, X = 10.
        Assert.Equal(0.7 * 34, Distance(), 0.05);
        Assert.Equal(10, perspective.currentLookAt.X, 0.05);

        float Distance() => Vector3.Distance(perspective.transform.position, perspective.currentLookAt);
    }

    /// <summary>
    /// Follows the ray through a pixel down to height zero. The test fails if the ray does not meet
    /// that level.
    /// </summary>
    private Vector3 GroundAt(Vector2 pixel)
    {
        var ray = _view.camera.ScreenToRay(pixel);
        Assert.True(ray.HitsLevel(0, out var distance));
        return ray.At(distance);
    }

    private void AssertShownAt(Vector2 pixel, Vector3 point) => Assert.InRange(Vector2.Distance(pixel, _view.camera.WorldToScreen(point).AsVector2()), 0, 3);
}
