/*
 * Fills the land around an airport with desert, claiming space from the Land it is given. Grow
 * places the large pieces near wished spots, then passes the squares still free to Fill, so the
 * order of the steps settles who gets the room. Chance comes from the single sequence in
 * land.dice, so an added or moved roll changes what is rolled after it. The shape methods draw
 * around their own origin, and Land.Draw sets position, turn and size.
 */
namespace Tarsel.Content;

/// <summary>Dunes and red mesas around an oasis town, with pyramids behind the runway and balloons above.</summary>
internal static class Desert
{
    private const float LOT = 48;

    private static readonly Color[] _walls = Landscape.Colors(0xFFF1D9, 0xF7DDB4, 0xEDB98A, 0xFFFAF0);
    private static readonly Color[] _stone = Landscape.Colors(0xCF7A4B, 0xDD9460, 0xB9623F);
    private static readonly Color[] _scrub = Landscape.Colors(0xA8AE5C, 0xC2A95A);

    public static void Grow(Land land)
    {
        land.backdrop.Patch(land.area.Grown(Land.REACH / 2), 0, land.landscape.ground);
        Oasis(land, land.Beside(0.12f, 0, byZ: -22));
        Oasis(land, land.Beside(1, 0.35f, byX: 26));
        foreach (var (x, side) in ((float, float)[])[(0.3f, 42), (0.52f, 30), (0.12f, 22)])
        {
            land.Draw(land.ClaimNear(land.Beside(x, 1, byZ: side), new Vector2(side)).center, mesh => DrawPyramid(mesh, side));
        }

        foreach (var wish in (Vector2[])[land.Beside(0, 0.3f, byX: -40), land.Beside(0.75f, 1, byZ: 22), land.Beside(0.85f, 0, byZ: -45)])
        {
            land.Place(Landmarks.Balloon, "Balloon", land.ClaimNear(wish, new Vector2(4), height: 26).center);
        }

        var trail = land.ClaimNear(land.Beside(0, 0.45f, byX: -10), new Vector2(4, 26));
        // A trail 26 long takes five camels, at 0, 5.5, 11, 16.5 and 22. Put claims nothing, so
        // the trail's own plot keeps other things off them.
        for (var z = trail.y; z < trail.yMax; z += 5.5f)
        {
            land.Put(Nature.camel, new Vector2(trail.center.X, z), Color.Hex(0xC08A4E), scale: 1.2f);
        }

        foreach (var lot in land.Lots(LOT))
        {
            Fill(land, lot);
        }
    }

    private static void Fill(Land land, Rect lot)
    {
        // One roll serves all the thresholds below, so they depend on one another: a town lot at
        // 0.6 or above falls through and may still get a dune below 0.66 or a mesa above 0.74.
        var (luck, headroom) = (land.dice.Value(), land.Headroom(lot.center));
        var isInTown = MathF.Abs(lot.center.Y - land.airport.street.center.Y) < LOT && land.DistanceToAirport(lot.center) < LOT * 0.8f;
        if (isInTown && luck < 0.6f)
        {
            land.Village(lot, [Houses.adobe, Houses.adobe, Houses.adobe, Houses.domed], _walls);
            return;
        }

        // Lots are 48, 24 or 12 wide, so the equality picks undivided ones. A mesa is at most 20 *
        // 1.1 = 22 high, within the headroom asked for.
        if (lot.width == LOT && luck > 0.74f && headroom > 25 && land.DistanceToAirport(lot.center) > 0)
        {
            land.Claim(lot.Grown(-6));
            land.Draw(lot.center, mesh => DrawMesa(mesh, land.dice), land.dice.Range(0f, 360f), land.dice.Range(0.7f, 1.1f));
        }
        else if (lot.width > LOT / 3 && luck < 0.66f)
        {
            land.Claim(lot.Grown(-lot.width * 0.14f));
            land.Draw(lot.center, mesh => DrawDune(mesh, land.landscape.ground), land.dice.Range(205f, 245f), lot.width * land.dice.Range(0.5f, 0.6f));
        }

        land.Scatter(Nature.cactus, lot, lot.width / 22, land.landscape.foliage);
        land.Scatter(Nature.rock, lot, lot.width / 20, _stone);
        land.Scatter(Nature.bush, lot, lot.width / 16, _scrub, scale: 0.8f);
    }

    private static void Oasis(Land land, Vector2 wish)
    {
        var plot = land.ClaimNear(wish, new Vector2(32, 26));
        var green = Color.Hex(0x9CCB62);
        land.Pond(plot.Grown(3), green, 0x27BFD0);
        // Along x the palms stand 16.6 to 19.2 from the centre, about where the bank shows between
        // 16.7 and 19. Passing green as the ground tints their shadow patches to match it.
        foreach (var point in Outlines.Circle(1, 11))
        {
            land.Put(Nature.palm, plot.center + point * plot.size * land.dice.Range(0.52f, 0.6f), land.dice.Pick(land.landscape.foliage), land.dice.Range(0f, 360f), land.dice.Range(1f, 1.4f), green);
        }
    }

    /// <summary>A crescent of unit radius, with a long back and a steep face.</summary>
    private static void DrawDune(MeshBuilder mesh, Color sand)
    {
        const int SLICES = 10;
        mesh.Loft([.. Enumerable.Range(0, SLICES + 1).Select(Slice)], (_, side) => side == 0 ? Color.Hex(0xFFDBA2) : Color.Lerp(sand, Color.Hex(0xE0954A), 0.5f));

        static Vector3[] Slice(int i)
        {
            var x = 2f * i / SLICES - 1;
            // Bulk is 1 in the middle and 0 at the tips, where the three points meet. At x = 0 the
            // back is 0.72 long and the face 0.32; the squared term carries the tips forward and
            // the sine makes them uneven.
            var (bulk, crest) = (1 - x * x, 0.45f * x * x + 0.08f * MathF.Sin(x * 4));
            return [new(x, 0, crest - 0.72f * bulk), new(x, 0.17f * bulk, crest), new(x, 0, crest + 0.32f * bulk)];
        }
    }

    private static void DrawMesa(MeshBuilder mesh, Dice dice)
    {
        var plan = Nature.Blob(dice, 9, roughness: 0.35f);
        var height = dice.Range(11f, 20f);
        // A ring holds a radius and a fraction of the height. All rings scale one plan, so the
        // walls keep their outline; at a height of 20, the pale band 2 lies between 11 and 13.6.
        Vector2[] profile = [new(23, 0), new(16, 0.3f), new(15, 0.55f), new(14.6f, 0.68f), new(13.5f, 1)];
        mesh.Loft([.. profile.Select(ring => plan.Select(point => point * ring.X).ToArray().At(Vector3.UnitY * ring.Y * height))],
            (band, _) => band switch { 0 => _stone[1], 2 => _walls[2], _ => _stone[0] }, end: _stone[1].Lighter(0.15f));
    }

    private static void DrawPyramid(MeshBuilder mesh, float side)
    {
        const int COURSES = 7;
        // For a side of 42 the radius falls from 29.4 on the ground to 0 at a height of 26, and
        // the seventh course is the yellow cap.
        mesh.Lathe(Vector3.Zero, [.. Enumerable.Range(0, COURSES + 1).Select(i => new Vector2(side * 0.7f * (COURSES - i), side * 0.62f * i) / COURSES)],
            (course, face) => Color.Hex(course == COURSES - 1 ? Paints.YELLOW : course % 2 == 0 ? 0xE0A560u : 0xEBB670u).Darker(face % 2 * 0.12f), sides: 4);
    }
}
