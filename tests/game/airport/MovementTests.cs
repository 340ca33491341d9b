/*
 * Drives movers along straight paths and checks when they arrive and which waypoints they reserve
 * in the traffic controller. Move takes a speed and a chain of paths, the frames of the app
 * advance it, and onMoveEnd reports the arrival. Since the paths of most cases lie on the x axis,
 * the reserved places can be compared as plain numbers, a waypoint every ten metres.
 */
namespace Tarsel.Tests;

public sealed class MovementTests : AppTest
{
    private readonly SceneObject _root;
    private readonly WaypointTrafficController _traffic;
    private readonly SplineMovementController _car;
    private int _arrivals;

    public MovementTests()
    {
        (_root, _traffic, _car) = Build(root =>
        {
            root.Add(new DependencyResolver());
            return (root, root.Add(new WaypointTrafficController()), root.Child("Car").Add(new SplineMovementController()));
        });
        _car.onMoveEnd.Add(_ => _arrivals++);
    }

    /// <summary>
    /// Sorted, because the order of the dictionary's keys carries no meaning.
    /// </summary>
    private float[] heldPlaces => [.. _traffic.waypointsState.Keys.Select(position => position.X).Order()];

    /// <summary>
    /// The chain is 100 metres long and takes 10 seconds at speed 10: 600 frames at normal speed
    /// and 60 frames per second, but a single frame at speed 5000. That one frame must still pass
    /// each waypoint and arrive once.
    /// </summary>
    [Theory]
    [InlineData(1, 60)]
    [InlineData(10, 20)]
    [InlineData(300, 60)]
    [InlineData(5000, 20)]
    public void A_chain_of_paths_takes_its_length_in_time_at_any_game_speed(float gameSpeed, float framesPerSecond)
    {
        (Tweens.timeScale, app.framesPerSecond) = (gameSpeed, framesPerSecond);
        var reached = 0;
        _car.mover.onWaypointChange.Add(_ => reached++);

        // The paths miss each other by 0.05 metres, which must still count as meeting.
        _car.Move(10, Road(0, 40), Road(40.05f, 60.05f), Road(60, 100));
        var frames = 0;
        for (; _arrivals == 0; frames++)
        {
            app.Step();
        }

        var expected = MathF.Ceiling(10 * framesPerSecond / gameSpeed);
        Assert.InRange(frames, expected, expected + 1);
        Assert.Equal(5 + 3 + 5, reached);
        Assert.Equal(new Vector3(100, 0, 0), _car.transform.position);
        Assert.Equal(1, _arrivals);
        Assert.Empty(heldPlaces);
    }

    [Fact]
    public void A_mover_holds_four_waypoints_across_the_joins_of_its_paths()
    {
        _car.Move(10, Road(0, 20), Road(20, 80));
        Assert.Equal([0, 10, 20, 30], heldPlaces);

        app.Run(2.5);

        // At 25 metres the car holds the waypoint it passed last and the three ahead.
        Assert.Equal([20, 30, 40, 50], heldPlaces);
        // The waypoint at 20 ends one path and begins the next, but is reserved once.
        Assert.Equal(1, _traffic.GetAgentCount(new Vector3(20, 0, 0)));
    }

    [Fact]
    public void Waypoints_are_released_by_a_new_move_by_pooling_and_by_destruction()
    {
        _car.Move(10, Road(0, 80));
        _car.Move(10, Road(200, 210));
        Assert.Equal([200, 210], heldPlaces);

        _car.sceneObject.active = false;
        app.Run(2);
        Assert.Empty(heldPlaces);
        Assert.Equal(0, _arrivals);

        _car.sceneObject.active = true;
        var road = Road(0, 80);
        _car.Move(10, road);
        // The road goes first, so the car has to release its places without the path they came
        // from.
        road.sceneObject.Destroy();
        _car.sceneObject.Destroy();
        Assert.Empty(heldPlaces);
    }

    [Fact]
    public void A_journey_begun_on_arrival_keeps_its_reservations()
    {
        var next = Road(10, 80);
        // The handler starts the next move while the first one is still finishing, so the clean-up
        // of the old move must not release the places of the new one.
        _car.onMoveEnd.Add(car => car.Move(1, next));

        _car.Move(10, Road(0, 10));
        app.Run(1.1);

        Assert.Equal([10, 20, 30, 40], heldPlaces);
    }

    [Fact]
    public void A_pushback_rolls_backwards_and_then_taxis_off_forwards()
    {
        var aircraft = _root.Child("Aircraft").Add(new AircraftController { mergeMultiplePaths = true });
        var taxiway = PathManager.Create(_root, "Taxiway", [Vector3.Zero, new(0, 0, 10), new(0, 0, 20)]);
        ISplinePath[] route = [Road(20, 40, reverse: true), Road(0, 20, reverse: true), taxiway];

        var merged = PathUtils.MergePathsMultipleDirections(route, 0.1f);
        // Paths are joined as long as their direction stays the same, so two reversed roads become
        // one and the taxiway remains apart.
        Assert.Equal([true, false], merged.Select(path => path.reverse));
        Assert.Equal([0, 10, 20, 30, 40], merged[0].GetPathPoints().Select(point => point.X));

        aircraft.Move(10, route);
        app.Run(2);
        // Starting from 40, the aircraft has moved 20 metres towards zero while its nose still
        // points the other way.
        Assert.Equal(20, aircraft.transform.position.X, 0.1);
        Assert.Equal(1, aircraft.transform.forward.X, 0.001);

        app.Run(4.1);
        Assert.Equal(new Vector3(0, 0, 20), aircraft.transform.position);
        Assert.Equal(1, aircraft.transform.forward.Z, 0.001);
        Assert.Empty(heldPlaces);
    }

    [Fact]
    public void Hurrying_skips_to_the_last_stretch_at_twenty_times_the_speed()
    {
        _car.Move(1, Road(0, 20), Road(20, 40), Road(40, 80));

        _car.CompleteCurrentMovement();

        // The car jumps to the stretch from 70 to 80. At 20 metres per second it is halfway after
        // 0.25 seconds.
        Assert.Equal([70, 80], heldPlaces);
        app.Run(0.25);
        Assert.Equal(0.5, _car.currentPathCompletion, 0.01);
        app.Run(0.3);
        Assert.Equal(1, _arrivals);
    }

    [Fact]
    public void Giving_way_and_pausing_slow_a_move_that_is_under_way()
    {
        _car.Move(10, Road(0, 80));
        _car.mover.ChangeSpeed(5);
        app.Run(1);
        _car.mover.Pause(1);
        // Restoring the speed during the pause must not cut the pause short: 5 metres at half
        // speed, a second of standing still, then 10 metres at full speed make 15.
        _car.mover.RestoreOriginSpeed();
        app.Run(2);

        Assert.Equal(15, _car.transform.position.X, 0.3);
    }

    [Fact]
    public void A_looping_mover_never_arrives_and_holds_no_more_than_its_share()
    {
        _car.mover.loopType = SplineMover.LoopType.Loop;

        _car.Move(10, Road(0, 50));
        // A lap takes 5 seconds, so after 11.5 the car is at 15 on its third lap.
        app.Run(11.5);

        Assert.Equal(0, _arrivals);
        Assert.Equal([10, 20, 30, 40], heldPlaces);
    }

    [Fact]
    public void A_chain_ends_where_its_paths_fail_to_meet()
    {
        ISplinePath[] broken = [Road(0, 20), Road(50, 70)];

        _car.Move(10, broken);
        app.Run(3);

        Assert.True(app.log.Contains("does not meet"));
        Assert.Equal(1, _arrivals);
        // The reported length is a tenth more than the straight distance, 22 for 20 metres, and
        // the path beyond the gap adds nothing.
        Assert.Equal(22, PathUtils.CalculatePathLength(broken), 0.001);
        Assert.Equal(44, PathUtils.MergePaths([Road(0, 20), Road(20, 40)], 0.1f).GetLength(), 0.001);
    }

    /// <summary>A straight path along x with a waypoint every ten metres.</summary>
    private PathManager Road(float from, float to, bool reverse = false) => PathManager.Create(_root, "Road",
        [.. Enumerable.Range(0, (int)MathF.Round((to - from) / 10) + 1).Select(i => new Vector3(from + 10 * i, 0, 0))], reverse);
}
