using static Tarsel.Content.Paints;

namespace Tarsel.Content;

/// <summary>What stands along roads and rails. It is drawn into a builder at its origin, facing +z.</summary>
public static class StreetFurniture
{
    /// <summary>A glass shelter with a bench, 4.4 by 1.8 m, open to the front.</summary>
    public static void BusShelter(this MeshBuilder mesh, Paint paint)
    {
        mesh.Mirror(() => mesh.Box(new Vector3(2, 0, -0.7f), new Vector3(0.14f, 2.4f, 0.14f), SLATE));
        mesh.Box(new Vector3(0, 0.3f, -0.7f), new Vector3(3.9f, 2, 0.04f), clearGlass);
        mesh.Profile([new(-0.9f, 2.35f), new(-0.8f, 2.55f), new(0.3f, 2.65f), new(0.9f, 2.5f), new(0.9f, 2.4f)], 4.4f, paint);
        mesh.Box(new Vector3(0, 0, -0.35f), new Vector3(3, 0.45f, 0.45f), SLATE, top: WOOD);
    }

    /// <summary>The roof over a railway platform, long along x and 2.4 m deep, with benches between its pillars.</summary>
    public static void PlatformCanopy(this MeshBuilder mesh, float length, Paint paint)
    {
        var bays = Math.Max(1, (int)(length / 5));
        mesh.Profile([new(-1.2f, 3.3f), new(-1.2f, 3.45f), new(0, 3.2f), new(1.2f, 3.45f), new(1.2f, 3.3f), new(0, 3)], length, paint);
        for (var i = 0; i <= bays; i++)
        {
            using var pillar = mesh.At((length - 1) * ((float)i / bays - 0.5f), 0, 0);
            mesh.Box(Vector3.Zero, new Vector3(0.22f, 3.1f, 0.22f), WHITE);
            if (i < bays)
            {
                mesh.Box(Vector3.UnitX * (length - 1) / bays / 2, new Vector3(2.2f, 0.45f, 0.5f), SLATE, top: WOOD);
            }
        }
    }

    /// <summary>A straight railway on its ballast.</summary>
    public static void Track(this MeshBuilder mesh, Vector3 from, Vector3 to)
    {
        var length = Vector3.Distance(from, to);
        using var placed = mesh.At(from, Rotations.YawOf(to - from));
        mesh.Patch(new Vector3(0, 0.02f, length / 2), 3.4f, length, 0xA9A297);
        mesh.Dashes(new Vector3(0, 0.05f, 0), new Vector3(0, 0.05f, length), 2.4f, dash: 0.45f, gap: 1.1f, 0x755A44);
        mesh.Mirror(() => mesh.Box(new Vector3(0.75f, 0, length / 2), new Vector3(0.16f, 0.12f, length), SLATE, top: PALE));
    }

    /// <summary>A street lamp whose arm reaches forwards.</summary>
    public static void LampPost(this MeshBuilder mesh)
    {
        mesh.Cylinder(Vector3.Zero, 0.12f, 4.6f, SLATE, sides: 4);
        mesh.Box(new Vector3(0, 4.6f, 0.45f), new Vector3(0.3f, 0.1f, 1.2f), SLATE);
        mesh.Box(new Vector3(0, 4.36f, 0.7f), new Vector3(0.42f, 0.26f, 0.7f), lamp);
    }

    /// <summary>The tall lamp of an apron.</summary>
    public static void Floodlight(this MeshBuilder mesh)
    {
        mesh.Box(Vector3.Zero, new Vector3(0.7f, 0.7f, 0.7f), YELLOW);
        mesh.Taper(Vector3.Zero, new Vector3(0.32f, 9, 0.32f), new Vector2(0.18f), PALE);
        mesh.Box(new Vector3(0, 9, 0), new Vector3(1.9f, 0.5f, 0.5f), lamp, top: SLATE);
    }

    /// <summary>The warm patch that a lamp throws on the ground after dark.</summary>
    public static void PoolOfLight(this MeshBuilder mesh, Vector3 foot, float radius)
    {
        var middle = new Vertex(foot + Vector3.UnitY * 0.08f, Vector3.UnitY, Color.Hex(0xFFDF9E, 0.5f), glow: 1);
        var rim = Outlines.Circle(radius, 10).At(middle.position).Select(point => middle with { position = point, color = middle.color.WithAlpha(0) }).ToArray();
        mesh.Face([middle, .. rim, rim[0]]);
    }

    public static void TrafficCone(this MeshBuilder mesh, Vector3 foot) =>
        mesh.Lathe(foot, [new(0.3f, 0), new(0.19f, 0.28f), new(0.12f, 0.48f), new(0, 0.75f)], (band, _) => band == 1 ? WHITE : ORANGE, sides: 4);

    /// <summary>A straight run of posts and two rails.</summary>
    public static void Fence(this MeshBuilder mesh, Vector3 from, Vector3 to, Paint paint, float height = 1.3f, float spacing = 5)
    {
        var spans = Math.Max(1, (int)MathF.Round(Vector3.Distance(from, to) / spacing));
        for (var post = 0; post <= spans; post++)
        {
            mesh.Cylinder(Vector3.Lerp(from, to, (float)post / spans), 0.16f, height, paint, sides: 3);
        }

        foreach (var rail in (float[])[0.45f, 0.85f])
        {
            mesh.Beam(from + Vector3.UnitY * height * rail, to + Vector3.UnitY * height * rail, 0.11f, paint, sides: 3);
        }
    }
}
