namespace Tarsel.Platform;

/// <summary>
/// How agents keep out of each other's way. Walkers only step aside and never slow down,
/// so a walk takes the time that its length promises, however thick the crowd.
/// </summary>
internal static class Avoidance
{
    // Shares of the agent's speed.
    private const float SIDESTEP = 0.7f;
    private const float SHUFFLE = 0.4f;

    // Standing agents part only when they overlap by more than this leaves of their two radii.
    private const float TOO_CLOSE = 0.8f;

    /// <summary>The sideways velocity that takes a walker round those it would run into within <paramref name="predictionTime"/>.</summary>
    public static Vector3 Sidestep(NavigationAgent agent, List<NavigationAgent> neighbours, float predictionTime)
    {
        var forward = agent.desiredVelocity / agent.speed;
        var right = new Vector3(forward.Z, 0, -forward.X);
        var toEnd = Vector3.Distance(agent.position, agent.pathEnd);
        var push = 0f;
        foreach (var other in neighbours)
        {
            var offset = other.position - agent.position;
            var ahead = Vector3.Dot(offset, forward);
            var room = agent.radius + other.radius;
            if (ahead < -room / 2 || ahead > toEnd)
                continue;

            var closing = agent.desiredVelocity - other.desiredVelocity;
            var time = Math.Clamp(Vector3.Dot(offset, closing) / MathF.Max(closing.LengthSquared(), 0.01f), 0, predictionTime);
            var miss = offset - closing * time;
            var overlap = 1 - miss.Length() / room;
            if (overlap <= 0)
                continue;

            // Head on, both keep right. Side by side on one line, the more important one does.
            var side = Vector3.Dot(miss, right);
            var keepsRight = MathF.Abs(side) > 0.01f ? side < 0 : time > 0 || agent.Outranks(other);
            push += keepsRight ? overlap : -overlap;
        }

        return right * (Math.Clamp(3 * push, -1, 1) * SIDESTEP * agent.speed);
    }

    /// <summary>The velocity that takes a standing agent off the toes of more important ones.</summary>
    public static Vector3 Shuffle(NavigationAgent agent, List<NavigationAgent> neighbours)
    {
        var (away, isCrowded) = (Vector3.Zero, false);
        foreach (var other in neighbours)
        {
            var offset = (agent.position - other.position) with { Y = 0 };
            var distance = offset.Length();
            if (other.desiredVelocity != Vector3.Zero || agent.Outranks(other) || distance >= TOO_CLOSE * (agent.radius + other.radius))
                continue;

            away += distance > 0.001f ? offset / distance : Vector3.Zero;
            isCrowded = true;
        }

        if (!isCrowded)
            return Vector3.Zero;

        // Right on top of another, or squeezed from both sides, any way out will do.
        var way = away.LengthSquared() > 0.01f ? Vector3.Normalize(away) : new Vector3(MathF.Sin(agent.slot), 0, MathF.Cos(agent.slot));
        return way * (SHUFFLE * agent.speed);
    }
}
