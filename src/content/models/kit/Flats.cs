namespace Tarsel.Content;

/// <summary>The kit's flat pieces: ground, road paint, windows and posters.</summary>
public static class Flats
{
    /// <summary>A level rectangle of the ground plan.</summary>
    public static void Patch(this MeshBuilder mesh, Rect area, float height, Paint paint) => mesh.Patch(area.center.AtHeight(height), area.width, area.height, paint);

    public static void Patch(this MeshBuilder mesh, Vector3 centre, float width, float depth, Paint paint) =>
        mesh.Face(paint, Vector3.UnitY, Outlines.Rectangle(width, depth).At(centre));

    public static void Disc(this MeshBuilder mesh, Vector3 centre, float radius, Paint paint, int sides = 12) =>
        mesh.Face(paint, Vector3.UnitY, Outlines.Circle(radius, sides).At(centre));

    /// <summary>An upright rectangle that faces forwards.</summary>
    public static void Panel(this MeshBuilder mesh, Vector3 centre, float width, float height, Paint paint) =>
        mesh.Face(paint, Vector3.UnitZ, Outlines.Rectangle(width, height).AsFrontView(centre));

    /// <summary>An upright rectangle that faces right.</summary>
    public static void SidePanel(this MeshBuilder mesh, Vector3 centre, float length, float height, Paint paint)
    {
        using var turned = mesh.At(centre, yaw: 90);
        mesh.Panel(Vector3.Zero, length, height, paint);
    }

    /// <summary>A level polygon of the ground plan, convex or not.</summary>
    public static void Polygon(this MeshBuilder mesh, Vector2[] plan, float height, Paint paint) => mesh.Polygon(plan.At(Vector3.UnitY * height), Vector3.UnitY, paint);

    /// <summary>A flat polygon, convex or not, seen from the side <paramref name="outward"/> points to.</summary>
    public static void Polygon(this MeshBuilder mesh, Vector3[] corners, Vector3 outward, Paint paint)
    {
        var normal = MeshBuilder.NormalOf(corners);
        var rest = corners.ToList();
        while (Enumerable.Range(0, rest.Count).Any(i => Turn(Corner(i - 1), Corner(i), Corner(i + 1)) < -1e-5f))
        {
            var ear = Enumerable.Range(0, rest.Count).FirstOrDefault(IsEar);
            mesh.Face(paint, outward, Corner(ear - 1), Corner(ear), Corner(ear + 1));
            rest.RemoveAt(ear);
        }

        mesh.Face(paint, outward, [.. rest]);

        Vector3 Corner(int i) => rest[(i + rest.Count) % rest.Count];

        float Turn(Vector3 a, Vector3 b, Vector3 c) => Vector3.Dot(Vector3.Cross(b - a, c - b), normal);

        bool IsEar(int i)
        {
            var (a, b, c) = (Corner(i - 1), Corner(i), Corner(i + 1));
            return Turn(a, b, c) > 0 && !rest.Any(point => point != a && point != b && point != c && Turn(a, b, point) >= 0 && Turn(b, c, point) >= 0 && Turn(c, a, point) >= 0);
        }
    }

    /// <summary>A band of even width along a line, facing up, with mitred bends. It is raised by <paramref name="lift"/>.</summary>
    public static void Ribbon(this MeshBuilder mesh, IReadOnlyList<Vector3> line, float width, Paint paint, float lift = 0, bool closed = false)
    {
        var up = Vector3.UnitY * lift;
        for (var i = 0; i < (closed ? line.Count : line.Count - 1); i++)
        {
            mesh.Face(paint, Vector3.UnitY, Point(i) + up - Across(i), Point(i) + up + Across(i), Point(i + 1) + up + Across(i + 1), Point(i + 1) + up - Across(i + 1));
        }

        Vector3 Point(int i) => line[closed ? (i + line.Count) % line.Count : Math.Clamp(i, 0, line.Count - 1)];

        Vector3 Across(int i)
        {
            var (before, after) = ((Point(i) - Point(i - 1)).Normalized(), (Point(i + 1) - Point(i)).Normalized());
            var along = (before + after).Normalized();
            var mitre = MathF.Max(0.5f, MathF.Max(Vector3.Dot(along, before), Vector3.Dot(along, after)));
            return Vector3.Cross(Vector3.UnitY, along).Normalized() * (width / 2 / mitre);
        }
    }

    /// <summary>An arrow painted on the ground.</summary>
    public static void Arrow(this MeshBuilder mesh, Vector3 centre, float length, float yaw, Paint paint)
    {
        using var placed = mesh.At(centre, yaw, length);
        mesh.Patch(Vector3.UnitZ * -0.2f, 0.15f, 0.6f, paint);
        mesh.Face(paint, Vector3.UnitY, new(-0.24f, 0, 0.1f), new(0.24f, 0, 0.1f), new(0, 0, 0.5f));
    }

    /// <summary>A straight dashed line that starts and ends with a dash; the gaps stretch to fit.</summary>
    public static void Dashes(this MeshBuilder mesh, Vector3 from, Vector3 to, float width, float dash, float gap, Paint paint)
    {
        var (length, along) = (Vector3.Distance(from, to), (to - from).Normalized());
        var gaps = Math.Max(1, (int)MathF.Round((length - dash) / (dash + gap)));
        for (var i = 0; i <= gaps; i++)
        {
            var start = from + along * ((length - dash) * i / gaps);
            mesh.Ribbon([start, start + along * dash], width, paint);
        }
    }
}
