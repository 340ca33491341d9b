namespace Tarsel.Platform;

/// <summary>Pulls a string taut through a corridor of portals.</summary>
internal static class Funnel
{
    /// <summary>Positive when <paramref name="point"/> lies to the right of the line from <paramref name="from"/> to <paramref name="to"/>, seen from above.</summary>
    public static float Side(Vector3 from, Vector3 to, Vector3 point) =>
        (point.X - from.X) * (to.Z - from.Z) - (point.Z - from.Z) * (to.X - from.X);

    public static void Pull(Vector3 start, List<NavigationPortal> corridor, Vector3 end, NavigationPath path)
    {
        path.Add(start);
        var first = 0;
        for (var i = 0; i < corridor.Count; i++)
        {
            if (corridor[i].link is not { } link)
                continue;

            PullStretch(corridor, first, i, corridor[i].left, path);
            path.Add(corridor[i].right, link);
            first = i + 1;
        }

        PullStretch(corridor, first, corridor.Count, end, path);
    }

    /// <summary>Continues the path through the portals from <paramref name="first"/> up to but without <paramref name="stop"/>.</summary>
    private static void PullStretch(List<NavigationPortal> corridor, int first, int stop, Vector3 end, NavigationPath path)
    {
        var apex = path.corners[^1];
        var (left, right) = (apex, apex);
        var (leftIndex, rightIndex) = (first, first);
        for (var i = first; i <= stop; i++)
        {
            var (nextLeft, nextRight) = i < stop ? (corridor[i].left, corridor[i].right) : (end, end);
            if (Side(apex, right, nextRight) <= 0)
            {
                if (apex != right && Side(apex, left, nextRight) < 0)
                {
                    i = TurnAt(left, leftIndex);
                    continue;
                }

                (right, rightIndex) = (nextRight, i);
            }

            if (Side(apex, left, nextLeft) >= 0)
            {
                if (apex != left && Side(apex, right, nextLeft) > 0)
                {
                    i = TurnAt(right, rightIndex);
                    continue;
                }

                (left, leftIndex) = (nextLeft, i);
            }
        }

        path.Add(end);

        int TurnAt(Vector3 corner, int index)
        {
            path.Add(corner);
            apex = left = right = corner;
            return leftIndex = rightIndex = index;
        }
    }
}
