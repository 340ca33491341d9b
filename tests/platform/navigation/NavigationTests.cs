/*
 * Checks path finding and the agents that follow the paths, on a flat hall of 40 by 40 units. A
 * test spawns a surface first, since paths and agents are asked for without naming one, then warps
 * its agents into place, gives them destinations and runs the app for a set time. Distances and
 * speeds are chosen so that arrival times can be worked out by hand.
 */
namespace Tarsel.Tests;

public class NavigationTests : AppTest
{
    private static readonly NavigationFloor _hall = new(new Rect(0, 0, 40, 40));

    [Fact]
    public void A_path_is_pulled_taut_round_an_obstacle()
    {
        Surface([_hall], new Rect(10, 0, 2, 20));

        var path = NavigationSurface.GetPath(At(6, 17), At(16, 17));

        Assert.Equal((PathStatus.Complete, 4), (path.status, path.corners.Count));
        // The way leads over the obstacle's upper corners: 4 across and 3 up to (10, 20) make 5,
        // then 2 along its edge, then 5 down to (16, 17).
        Assert.Equal(5 + 2 + 5, NavigationSurface.GetPathLength(path), 0.1);
    }

    [Fact]
    public void No_path_through_a_cluttered_hall_touches_an_obstacle_or_strays_far()
    {
        var dice = new Dice(3);
        // Eight columns by five rows, with i / 8 an integer division. Rows are 7 apart, shifted by
        // up to 2 and 2 deep, which leaves at least 3 free between them, so every trip can be
        // completed.
        var obstacles = Enumerable.Range(0, 40).Select(i => new Rect(2 + i % 8 * 4.7f + dice.Value(), 3 + i / 8 * 7 + dice.Range(0f, 2), 2.5f, 2)).ToArray();
        Surface([_hall], obstacles);

        for (var trip = 0; trip < 300; trip++)
        {
            var path = NavigationSurface.GetPath(At(dice.Range(0f, 40), dice.Range(0f, 40)), At(dice.Range(0f, 40), dice.Range(0f, 40)));

            Assert.Equal(PathStatus.Complete, path.status);
            // Measured between the path's own ends, because a random start or goal may fall inside
            // an obstacle.
            Assert.InRange(path.LengthFrom(0), 0, 1.3f * Vector3.Distance(path.corners[0], path.corners[^1]) + 3);
            var points = path.corners.Zip(path.corners.Skip(1)).SelectMany(leg => Enumerable.Range(0, 50).Select(i => Vector3.Lerp(leg.First, leg.Second, i / 50f)));
            // The obstacles are shrunk a little, since a taut path runs along their very edges and
            // rounding must not count as touching.
            Assert.DoesNotContain(points, point => obstacles.Any(obstacle => obstacle.Grown(-0.05f).Contains(point.OnGround())));
        }
    }

    [Fact]
    public void An_area_mask_keeps_an_agent_on_its_side_of_a_passage()
    {
        // The passage cuts the hall from side to side at x 10 to 12, so an agent that may only
        // walk on Walkable cannot get round it.
        Surface([_hall, new(new Rect(10, 0, 2, 40), area: NavigationAreas.Passage)]);
        var agent = Spawn(new NavigationAgent { speed = 5, areaMask = NavigationAreas.Walkable });
        agent.Warp(At(5, 5));

        agent.SetDestination(At(20, 8));
        app.Run(3);

        Assert.Equal(PathStatus.Partial, agent.pathStatus);
        // The agent stops at the point of its own side that is nearest to the goal, straight
        // across from it at the passage's edge.
        Assert.Equal(0, Vector3.Distance(At(10, 8), agent.transform.position), 0.1);
        Assert.False(agent.Warp(At(60, 5)));
        Assert.Equal(PathStatus.Invalid, NavigationSurface.GetPath(At(5, 5), At(500, 5)).status);
    }

    [Fact]
    public void A_link_leads_one_way_while_it_is_enabled_and_can_be_crossed_by_hand()
    {
        var link = Spawn(new NavigationLink { startPoint = At(9, 5), endPoint = At(13, 5) });
        // The obstacle splits the hall in two and leaves the link as the only way across.
        Spawn(new NavigationSurface { mesh = new NavigationMesh([_hall], [new Rect(10, 0, 2, 40)], 0), links = [link] });
        var agent = Spawn(new NavigationAgent { speed = 5, crossesLinksItself = false });
        agent.Warp(At(5, 5));

        agent.SetDestination(At(20, 5));
        app.Run(3);
        // The agent waits at the link's start, x 9, and the 11 units left to x 20 include the
        // link's own 4.
        Assert.Equal((link, 11), (agent.currentLink, agent.remainingDistance));
        agent.CompleteLink();
        // Two seconds at speed 5 cover the 7 units from the link's end, but would not cover 11
        // from its start.
        app.Run(2);

        Assert.Equal(At(20, 5), agent.transform.position);
        Assert.Equal(PathStatus.Partial, NavigationSurface.GetPath(At(20, 5), At(5, 5)).status);
        link.enabled = false;
        Assert.Equal(PathStatus.Partial, NavigationSurface.GetPath(At(5, 5), At(20, 5)).status);
    }

    [Fact]
    public void Two_who_meet_head_on_pass_each_other_and_arrive_on_time()
    {
        Surface([_hall]);
        var (east, west) = (Spawn(new NavigationAgent { speed = 3 }), Spawn(new NavigationAgent { speed = 3 }));
        east.Warp(At(5, 5));
        west.Warp(At(20, 5));
        east.SetDestination(At(20, 5));
        west.SetDestination(At(5, 5));
        var closest = float.MaxValue;
        app.onFrame += () => closest = MathF.Min(closest, Vector3.Distance(east.transform.position, west.transform.position));

        // 15 units at speed 3 take 5 seconds, so stepping aside may cost no more than a tenth of a
        // second.
        app.Run(5.1);

        // The lower bound shows that they did not walk through each other, the upper one that they
        // did not swerve widely.
        Assert.InRange(closest, 0.5f, 1.5f);
        Assert.Equal((At(20, 5), At(5, 5)), (east.transform.position, west.transform.position));
        Assert.Equal(1, east.transform.forward.X, 0.05);
    }

    [Fact]
    public void A_heap_of_standing_agents_spreads_out_and_comes_to_rest()
    {
        Surface([_hall]);
        var agents = Enumerable.Range(0, 10).Select(i => Spawn(new NavigationAgent { speed = 3, avoidancePriority = i })).ToList();
        agents.ForEach(agent => agent.Warp(At(20, 20)));

        app.Run(6);

        // The agent with priority 0 holds its place, and the others make way for it.
        Assert.Equal(At(20, 20), agents[0].transform.position);
        Assert.All(agents, agent => Assert.Equal(Vector3.Zero, agent.velocity));
        // The one agent found within 0.4 is the agent itself.
        Assert.All(agents, agent => Assert.Single(agents, other => Vector3.Distance(other.transform.position, agent.transform.position) < 0.4f));
    }

    private static Vector3 At(float x, float z) => new(x, 0, z);

    /// <summary>
    /// Without clearance, paths touch the obstacles' corners, so expected lengths follow directly
    /// from the rectangles.
    /// </summary>
    private static void Surface(NavigationFloor[] floors, params Rect[] obstacles) =>
        Spawn(new NavigationSurface { mesh = new NavigationMesh(floors, obstacles, clearance: 0) });
}
