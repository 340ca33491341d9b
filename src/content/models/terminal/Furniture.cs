using static Tarsel.Content.Paints;

namespace Tarsel.Content;

/// <summary>What furnishes the halls. It is drawn into a builder at its origin, facing +z, to be baked in with the floor.</summary>
public static class Furniture
{
    public const float CAROUSEL_HEIGHT = 0.5f;

    /// <summary>Four seats in a row, 2.8 by 0.7 m.</summary>
    public static void Bench(this MeshBuilder mesh, Paint seats)
    {
        mesh.Box(Vector3.Zero, new Vector3(2.8f, 0.42f, 0.7f), SLATE);
        for (var seat = 0; seat < 4; seat++)
        {
            var x = (seat - 1.5f) * 0.7f;
            mesh.Patch(new Vector3(x, 0.44f, 0.05f), 0.6f, 0.62f, seats);
            mesh.Box(new Vector3(x, 0.42f, -0.28f), new Vector3(0.6f, 0.55f, 0.14f), seats);
        }
    }

    /// <summary>A bush in a pot, 1 m across.</summary>
    public static void Plant(this MeshBuilder mesh)
    {
        mesh.Taper(Vector3.Zero, new Vector3(0.5f, 0.55f, 0.5f), new Vector2(0.7f), WHITE, top: BARK);
        mesh.Lathe(Vector3.UnitY * 0.55f, [new(0.15f, 0), new(0.58f, 0.4f), new(0.42f, 0.95f), new(0, 1.25f)], LEAF, sides: 5);
    }

    /// <summary>A small tree in a round seat, 2.6 m across.</summary>
    public static void Planter(this MeshBuilder mesh, Shape tree, Color leaves)
    {
        mesh.Lathe(Vector3.Zero, [new(1.3f, 0), new(1.3f, 0.45f), new(0.85f, 0.45f), new(0.85f, 0.7f)], (band, _) => band == 1 ? WOOD : WHITE, end: LEAF);
        using var planted = mesh.At(0, 0.6f, 0, scale: 0.5f);
        mesh.Append(tree, leaves);
    }

    /// <summary>Luggage trolleys pushed into one another, 2.6 by 1 m.</summary>
    public static void Trolleys(this MeshBuilder mesh)
    {
        mesh.Box(Vector3.UnitY * 0.15f, new Vector3(2.5f, 0.12f, 0.7f), STEEL);
        for (var i = 0; i < 4; i++)
        {
            mesh.Box(new Vector3(0.45f * i - 1.2f, 0, 0), new Vector3(0.1f, 1, 0.75f), PALE, top: YELLOW);
        }
    }

    /// <summary>A self-service machine, 0.7 m square.</summary>
    public static void Kiosk(this MeshBuilder mesh, Paint paint)
    {
        mesh.Profile([new(-0.3f, 0), new(0.3f, 0), new(0.3f, 0.95f), new(-0.15f, 1.55f), new(-0.3f, 1.55f)], 0.7f, paint);
        mesh.Face(screen, Vector3.UnitZ, new(-0.27f, 1.03f, 0.26f), new(0.27f, 1.03f, 0.26f), new(0.27f, 1.49f, -0.09f), new(-0.27f, 1.49f, -0.09f));
    }

    /// <summary>A drinks machine, 1.1 by 0.8 m.</summary>
    public static void VendingMachine(this MeshBuilder mesh, Paint paint)
    {
        mesh.Box(Vector3.Zero, new Vector3(1.1f, 1.9f, 0.8f), paint);
        mesh.Panel(new Vector3(-0.12f, 1.15f, 0.41f), 0.68f, 1.2f, Paint.Lit(0xDDF4FF));
        for (var can = 0; can < 6; can++)
        {
            mesh.Panel(new Vector3(can % 2 * 0.3f - 0.27f, 0.78f + can / 2 * 0.37f, 0.42f), 0.18f, 0.24f, assorted[can]);
        }
    }

    /// <summary>A round table with two stools, 2 m across.</summary>
    public static void CafeTable(this MeshBuilder mesh, Paint stools)
    {
        mesh.Lathe(Vector3.Zero, [new(0.08f, 0), new(0.08f, 0.68f), new(0.55f, 0.75f)], WHITE, sides: 7);
        mesh.Mirror(() => mesh.Cylinder(new Vector3(0.85f, 0, 0), 0.26f, 0.45f, stools, sides: 5));
    }

    /// <summary>A board of flights on two legs, 3 m wide, to be read from both sides.</summary>
    public static void DepartureBoard(this MeshBuilder mesh)
    {
        mesh.Mirror(() => mesh.Box(new Vector3(1.2f, 0, 0), new Vector3(0.12f, 1.4f, 0.12f), STEEL));
        mesh.Box(new Vector3(0, 1.4f, 0), new Vector3(3, 1.6f, 0.2f), INK, top: SLATE);
        mesh.OnBothSides(new Vector3(0, 1.65f, 0), () =>
        {
            for (var row = 0; row < 4; row++)
            {
                mesh.Panel(new Vector3(1.05f, row * 0.36f, 0.11f), 0.5f, 0.17f, Paint.Lit(YELLOW));
                mesh.Panel(new Vector3(0, row * 0.36f, 0.11f), 1.3f, 0.17f, Paint.Lit(PALE));
                mesh.Panel(new Vector3(-1.05f, row * 0.36f, 0.11f), 0.45f, 0.17f, Paint.Lit(row == 1 ? RED : 0x5CF08A));
            }
        });
    }

    /// <summary>A sign on two posts, high enough to walk under.</summary>
    public static void Signpost(this MeshBuilder mesh, Pictogram symbol, Paint paint, float size)
    {
        mesh.Mirror(() => mesh.Box(new Vector3(size * 0.45f, 0, 0), new Vector3(0.12f, 2.3f, 0.12f), STEEL));
        mesh.Signboard(symbol, Vector3.UnitY * 2.3f, size, paint);
    }

    /// <summary>A board of that height with a white symbol on its front.</summary>
    public static void Signboard(this MeshBuilder mesh, Pictogram symbol, Vector3 foot, float size, Paint paint)
    {
        var (outline, middle) = (Outlines.Chamfered(size * 1.3f, size, size * 0.12f), foot + Vector3.UnitY * size / 2);
        mesh.Loft([outline.AsFrontView(middle - Vector3.UnitZ * 0.1f), outline.AsFrontView(middle + Vector3.UnitZ * 0.1f)], WHITE, start: paint, end: paint);
        symbol.Draw(mesh, middle + Vector3.UnitZ * 0.115f, size * 0.76f, Paint.Lit(WHITE));
    }

    /// <summary>A board with white letters on both sides.</summary>
    public static void Signboard(this MeshBuilder mesh, string text, Vector3 foot, float letterHeight, Paint paint)
    {
        mesh.Box(foot, new Vector3(Lettering.WidthOf(text, letterHeight) + letterHeight, letterHeight * 1.6f, 0.2f), paint);
        mesh.OnBothSides(foot + Vector3.UnitY * letterHeight * 0.8f, () => mesh.Text(text, Vector3.UnitZ * 0.115f, letterHeight, Paint.Lit(WHITE)));
    }

    /// <summary>A belt whose surface runs between two points, level or sloping.</summary>
    public static void Conveyor(this MeshBuilder mesh, Vector3 from, Vector3 to, float width = 0.9f)
    {
        var length = Vector2.Distance(from.OnGround(), to.OnGround());
        using var placed = mesh.At(from.OnGround().AtHeight(), Rotations.YawOf(to - from));
        mesh.Profile([new(0, from.Y - 0.25f), new(0, from.Y - 0.02f), new(length, to.Y - 0.02f), new(length, to.Y - 0.25f)], width, STEEL);
        mesh.Ribbon([new(0, from.Y, 0), new(0, to.Y, length)], width - 0.18f, CHARCOAL);
        foreach (var along in (float[])[0.15f, 0.85f])
        {
            mesh.Box(Vector3.UnitZ * length * along, new Vector3(width - 0.2f, MathF.Max(0.05f, float.Lerp(from.Y, to.Y, along) - 0.2f), 0.2f), SLATE);
        }
    }

    /// <summary>The oval belt of the baggage claim, long along z.</summary>
    public static void Carousel(this MeshBuilder mesh, float width, float length, Paint island)
    {
        mesh.Extrude(Oval(width, length, 0), 0, CAROUSEL_HEIGHT - 0.02f, STEEL, top: PALE);
        mesh.Polygon(Oval(width, length, 0.12f), CAROUSEL_HEIGHT, CHARCOAL);
        mesh.Extrude(Oval(width, length, 1.05f), CAROUSEL_HEIGHT, 0.3f, PALE, top: island);
        mesh.ContactShadow(Vector3.Zero, width - 0.4f, length - 0.8f);
    }

    /// <summary>The closed line along which a carousel of that size carries its bags.</summary>
    public static Vector3[] CarouselLoop(float width, float length) => Oval(width, length, 0.58f).At(Vector3.UnitY * CAROUSEL_HEIGHT);

    /// <summary>Draws something at a point, and again turned to face backwards.</summary>
    public static void OnBothSides(this MeshBuilder mesh, Vector3 centre, Action draw)
    {
        foreach (var yaw in (float[])[0, 180])
        {
            using var facing = mesh.At(centre, yaw);
            draw();
        }
    }

    private static Vector2[] Oval(float width, float length, float inset) =>
        Outlines.Rounded(width - 2 * inset, length - 2 * inset, (MathF.Min(width, length) - 2 * inset) * 0.48f, steps: 3);
}
