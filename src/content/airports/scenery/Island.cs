/*
 * Builds the island, its beach and the sea around it. Grow derives the coast once from the
 * airport's rectangle, and DrawShore and DressBeach both follow those points, so that sand and
 * beach things line up. Water, sand and grass go into the backdrop in world coordinates, while
 * smaller things go through Land into its chunks. FillSea runs last, so it works with the room
 * that the beach, lighthouse and resort have left.
 */
namespace Tarsel.Content;

/// <summary>An island just large enough for the airport and a resort, in a lagoon with islets and yachts. The road leaves on a causeway.</summary>
internal static class Island
{
    private const float RESORT_DEPTH = 42;
    private const uint SAND = 0xFBE7B2;
    private const uint OCEAN = 0x1E9BD7;

    /// <summary>The rings of a shore, from the outermost inwards, each with its distance from the grass.</summary>
    private static readonly (float distance, uint color)[] _shallows = [(52, 0x27AFDF), (32, 0x3FC9E0), (19, 0x7FE3DF), (11.2f, 0xF4FFFC), (10, SAND)];

    private static readonly Color[] _walls = Landscape.Colors(0xFFF3DC, 0xFFD978, 0x9FE3E0, 0xFFB3B8, 0xB9D4FF);

    public static void Grow(Land land)
    {
        var whole = land.airport.whole;
        // Lowering the minimum z by 42 makes room for the resort on that side of the airport; the
        // other three sides keep the airport's own edges.
        var core = Rect.Between(whole.min - Vector2.UnitY * RESORT_DEPTH, whole.max);
        var coast = Coast(core);
        land.backdrop.Patch(land.area.Grown(Land.REACH / 2), -8 * Land.LAYER, OCEAN);
        DrawShore(land, coast, scale: 1);
        DrawCauseway(land);
        DressBeach(land, coast);
        land.Draw(land.ClaimNear(land.Beside(1, 1, 7, 7), new Vector2(8)).center, mesh => mesh.Lighthouse());
        foreach (var lot in land.Lots(24).Where(lot => core.Grown(4).Contains(lot.center)))
        {
            // Lots are 24, 12 or 6 wide, and those of 6 skip the houses without using up a roll.
            if (lot.width > 8 && land.dice.Value() < 0.6f)
            {
                land.Village(lot, [Houses.beachHouse], _walls);
            }

            land.Trees(lot, lot.width * lot.height / 110);
            land.Scatter(Nature.bush, lot, lot.width / 14, Landscape.Colors(Paints.PINK, Paints.LEAF, Paints.LEAF));
        }

        FillSea(land, core);
    }

    /// <summary>Points on the edge of the grass around a rectangle, each with the direction of the sea.</summary>
    private static (Vector2 point, Vector2 seawards)[] Coast(Rect core)
    {
        var corners = Outlines.Rectangle(core.width, core.height);
        var edge = new List<(Vector2 point, Vector2 seawards)>();
        for (var i = 0; i < corners.Length; i++)
        {
            var (corner, next) = (core.center + corners[i], core.center + corners[(i + 1) % 4]);
            var steps = (int)(Vector2.Distance(corner, next) / 9);
            // A side is cut into steps of at least 9: 100 gives 11 steps of 9.1. At its corner,
            // five points first fan out over 72 degrees in turns of 18, and the side's first
            // point, at the same corner, adds the last 18. The side stops short of the next
            // corner, which the next fan supplies.
            edge.AddRange(Enumerable.Range(0, 5).Select(turn => (corner, Outlines.Direction(180 + 90 * i + 18 * turn))));
            edge.AddRange(Enumerable.Range(0, steps).Select(step => (Vector2.Lerp(corner, next, (float)step / steps), Outlines.Direction(270 + 90 * i))));
        }

        // The two waves move the edge of the grass between 5 and 21 from the rectangle. Their
        // crests are whole numbers over the full count of points, so the outline closes without a
        // step.
        return [.. edge.Select((at, i) => (at.point + at.seawards * (13 + 5 * Wave(i, 7) + 3 * Wave(i, 16)), at.seawards))];

        float Wave(int i, int crests) => MathF.Sin(MathF.Tau * crests * i / edge.Count);
    }

    /// <summary>Rings that do not overlap, so that no pixel is painted twice.</summary>
    private static void DrawShore(Land land, (Vector2 point, Vector2 seawards)[] coast, float scale)
    {
        var middle = coast.Aggregate(Vector2.Zero, (sum, at) => sum + at.point / coast.Length);
        for (var i = 0; i < coast.Length; i++)
        {
            var next = (i + 1) % coast.Length;
            land.backdrop.Face(land.landscape.ground, Vector3.UnitY, middle.AtHeight(), coast[i].point.AtHeight(), coast[next].point.AtHeight());
            for (var ring = 0; ring < _shallows.Length; ring++)
            {
                // A ring ends where the next begins, and past the last ring the default of 0
                // brings the sand up to the grass. Heights rise from -4 layers for the outermost
                // to 0 for the sand, all above the ocean at -8.
                var (outer, inner, height) = (_shallows[ring].distance, _shallows.ElementAtOrDefault(ring + 1).distance, (ring - _shallows.Length + 1) * Land.LAYER);
                land.backdrop.Face(_shallows[ring].color, Vector3.UnitY, Out(i, outer), Out(next, outer), Out(next, inner), Out(i, inner));

                Vector3 Out(int at, float distance) => (coast[at].point + coast[at].seawards * distance * scale).AtHeight(height);
            }
        }
    }

    private static void DrawCauseway(Land land)
    {
        var street = land.airport.street with { x = land.area.x - Land.REACH, width = land.area.width + 2 * Land.REACH };
        // Has the colour and height of ring 2, so it blends into it, covers the ocean and the two
        // outer rings, and stays beneath the surf and sand.
        land.backdrop.Patch(street.Grown(4.5f), -2 * Land.LAYER, _shallows[2].color);
        land.backdrop.Patch(street.Grown(1.5f), Land.LAYER, SAND);
    }

    private static void DressBeach(Land land, (Vector2 point, Vector2 seawards)[] coast)
    {
        foreach (var (point, seawards) in coast)
        {
            land.Trees(Rect.Around(point - seawards * 3, new Vector2(5)), land.Headroom(point) > 0 ? 1.3f : 0);
            // Five metres out is the middle of the sand, which is 10 wide. The yaw turns a shape's
            // z axis towards the sea, as DrawPier needs.
            var (spot, luck, yaw) = (point + seawards * 5, land.dice.Value(), Rotations.YawOf(seawards.AtHeight()));
            if (luck > 0.55f || !land.TryClaim(spot, 3))
            {
                continue;
            }

            var color = land.dice.Pick(Paints.assorted);
            // Of all rolls, 5% ask for a pier, 9% for a rock and 41% for a parasol; the rest left
            // the loop above, as did spots that were taken.
            land.Draw(spot, yaw: yaw, draw: luck switch
            {
                < 0.05f => mesh => DrawPier(mesh, color),
                < 0.14f => mesh => mesh.Append(Nature.rock, Color.Hex(Paints.STEEL)),
                _ => mesh => DrawParasol(mesh, color),
            });
        }
    }

    private static void DrawParasol(MeshBuilder mesh, Color color)
    {
        mesh.Lathe(Vector3.Zero, [new(0.1f, 0), new(0, 2.4f)], Paints.WHITE, sides: 3);
        mesh.Lathe(Vector3.UnitY * 2, [new(1.7f, 0), new(0, 0.75f)], (_, side) => side % 2 == 0 ? color : Paints.WHITE);
        mesh.Patch(new Vector3(1.6f, Land.LAYER, 1.2f), 1, 2.1f, color);
    }

    private static void DrawPier(MeshBuilder mesh, Color boat)
    {
        // Runs from z = 1 to 19. The origin is 5 from the grass, so the pier leaves the sand at z
        // = 5, and the boat at z = 12 lies in the water.
        mesh.Box(Vector3.UnitZ * 10, new Vector3(2.2f, 0.6f, 18), Paints.BARK, top: Paints.WOOD);
        mesh.Box(Vector3.UnitZ * 20, new Vector3(4, 2.8f, 4), Paints.WOOD);
        mesh.Cone(new Vector3(0, 2.8f, 20), 3.8f, 2.4f, 0xE8C277);
        using var moored = mesh.At(3, -0.1f, 12);
        mesh.Hull(boat);
    }

    private static void FillSea(Land land, Rect core)
    {
        const float CELL = 46;
        for (var x = land.area.x; x < land.area.xMax; x += CELL)
        {
            for (var z = land.area.y; z < land.area.yMax; z += CELL)
            {
                // Points fall in the low quarter of their cell, so those of different cells are at
                // least 23 apart along x or z.
                var point = land.PointIn(new Rect(x, z, CELL / 2, CELL / 2));
                // Offshore is measured from the rectangle, not from the beach. The grass reaches
                // out 21 at most and the sand another 10, so yachts, at more than 46, are clear of
                // the beach. A point whose claim fails can still get ripples.
                var (offshore, luck) = (Vector2.Distance(point, Vector2.Clamp(point, core.min, core.max)), land.dice.Value());
                if (offshore > 72 && luck < 0.1f && land.TryClaim(point, 32))
                {
                    DrawIslet(land, point);
                }
                else if (offshore is > 46 and < 130 && luck > 0.72f && land.TryClaim(point, 13))
                {
                    land.Place(Landmarks.Yacht, "Yacht", point);
                }
                else if (offshore > 50 && land.IsFree(Rect.Around(point, new Vector2(24))))
                {
                    land.Draw(point, DrawRipples, CameraWiring.YAW);
                }
            }
        }
    }

    private static void DrawIslet(Land land, Vector2 centre)
    {
        var radius = land.dice.Range(7f, 13f);
        var shore = Nature.Blob(land.dice, 12, roughness: 0.3f);
        // The blob's points serve as both outline and seaward directions. The scale narrows the
        // rings to suit a small island: the outermost lies 23.4 out instead of 52.
        DrawShore(land, [.. shore.Select(point => (centre + point * radius, point))], scale: 0.45f);
        for (var i = 0; i < shore.Length; i += 3)
        {
            // The loop visits points 0, 3, 6 and 9, which gives one rock and three palms, halfway
            // between the centre and the shore.
            var isRock = i == 0;
            land.Put(isRock ? Nature.rock : Nature.palm, centre + shore[i] * radius * 0.5f, isRock ? Color.Hex(Paints.STEEL) : land.dice.Pick(land.landscape.foliage), i * 70, isRock ? 2 : 1.2f);
        }
    }

    private static void DrawRipples(MeshBuilder mesh)
    {
        // Two zigzags of 6.4 in length; FillSea turns them by the camera's yaw, so they lie the
        // same way in the view wherever they are.
        foreach (var start in (Vector3[])[new(-7, 0, -5), new(2, 0, 3)])
        {
            mesh.Ribbon([start, start + new Vector3(1.6f, 0, -0.8f), start + new Vector3(3.2f, 0, 0), start + new Vector3(4.8f, 0, -0.8f), start + new Vector3(6.4f, 0, 0)], 0.5f, 0x8ADAF3);
        }
    }
}
