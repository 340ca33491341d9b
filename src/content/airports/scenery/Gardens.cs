/*
 * Fills the space beside the terminal with square gardens. The public Lay works out a grid of
 * plots mirrored on both sides, keeps the free ones and picks a kind for each from the landscape's
 * list. The private Lay claims the plot, draws paving and lawn, and calls the kind's method in a
 * frame where the lawn is 14 wide, whatever the plot measures. The public drawing methods share
 * that frame and signature, so they can be exchanged freely in the list.
 */
namespace Tarsel.Content;

/// <summary>Lays out the ground on both sides of the terminal as a park: square gardens with paths between them.</summary>
internal static class Gardens
{
    private const float PATH = 1.8f;

    /// <summary>The side of a garden as it is drawn, before it is scaled to its plot.</summary>
    private const float SIDE = 14;

    private const float LINE = 0.18f;
    /// <summary>
    /// Flat parts at the same height would flicker through one another, so surfaces are stacked:
    /// paving at one layer, then lawn, beds and lines.
    /// </summary>
    private const float LAWN = 2 * Land.LAYER, BED = 3 * Land.LAYER, INLAY = 4 * Land.LAYER;

    private static readonly Color[] _flowers = Landscape.Colors(0xFF7FA9, 0xFFD23F, 0xB48CF2, 0xFF6B57);
    private static readonly Color[] _vegetables = Landscape.Colors(0x4FAE4E, 0xFF9138, 0xA5D651, 0x9A5FB5);

    public static void Lay(Land land)
    {
        const int COLUMNS = 3;
        const float MARGIN = 2.5f;
        var (halls, concourse) = (land.airport.terminal, land.airport.concourse);
        var depth = concourse.y - halls.y - 3 * MARGIN;
        // Rounding to whole rows and dividing again fills the depth exactly: 50 gives 3 rows with
        // a pitch of 16.67. The depth must exceed 7.9, or there is no row to divide by.
        var rows = (int)MathF.Round(depth / (SIDE + PATH));
        var pitch = depth / rows;
        var kinds = land.landscape.gardens;
        // ToList settles the plots before the first claim, so one garden's claim cannot rule out
        // its neighbour. Kinds shift by two per column: with four kinds, the first row runs 0, 2,
        // 0 outwards on both sides.
        var plots = (
            from column in Enumerable.Range(0, COLUMNS)
            from row in Enumerable.Range(0, rows)
            let aside = MARGIN + (column + 0.5f) * pitch
            from x in (float[])[halls.x - aside, halls.xMax + aside]
            let plot = Rect.Around(new Vector2(x, halls.y + MARGIN + (row + 0.5f) * pitch), new Vector2(pitch))
            where land.IsFree(plot.Grown(-PATH))
            select (plot, kind: kinds[(row + 2 * column) % kinds.Count])).ToList();
        plots.ForEach(garden => Lay(land, garden.plot, garden.kind));
    }

    private static void Lay(Land land, Rect plot, Action<MeshBuilder, Land> draw)
    {
        land.Claim(plot.Grown(PATH));
        land.Draw(plot.center, scale: (plot.width - PATH) / SIDE, draw: mesh =>
        {
            // Allows for the scale, so that the paving ends up plot.width + PATH wide. With a
            // pitch of 16.67 the lawn measures 14.87 and the paving 18.47, and neighbouring lawns
            // lie 1.8 apart.
            var paved = SIDE * (plot.width + PATH) / (plot.width - PATH);
            mesh.Patch(Vector3.UnitY * Land.LAYER, paved, paved, land.landscape.path);
            mesh.Polygon(Outlines.Chamfered(SIDE, SIDE, 1.4f), LAWN, land.landscape.garden);
            draw(mesh, land);
        });
    }

    public static void Pool(MeshBuilder mesh, Land land)
    {
        var water = land.landscape.water;
        mesh.Disc(Vector3.UnitY * BED, 6.2f, land.landscape.path);
        mesh.Cylinder(Vector3.Zero, 4.8f, 0.45f, Paints.WHITE, sides: 12);
        // Lies 0.02 above the basin's top, which would otherwise hide it, and leaves a white rim
        // of 0.5.
        mesh.Disc(Vector3.UnitY * 0.47f, 4.3f, water);
        mesh.Disc(Vector3.UnitY * 0.49f, 2, water.Lighter(0.35f), sides: 8);
        mesh.Lathe(Vector3.UnitY * 0.5f, [new(0.2f, 0), new(0.3f, 1.7f), new(1.1f, 2.1f), new(0, 2.9f)], water.Lighter(0.7f), sides: 6);
        AtCorners(mesh, 5.6f, i => mesh.Append(Nature.bush, land.landscape.foliage[i % land.landscape.foliage.Count]), scale: 0.8f);
    }

    public static void Parterre(MeshBuilder mesh, Land land)
    {
        var first = land.dice.Range(0, _flowers.Length);
        mesh.Patch(Vector3.UnitY * BED, SIDE, 1.3f, land.landscape.path);
        mesh.Patch(Vector3.UnitY * BED, 1.3f, SIDE, land.landscape.path);
        mesh.Disc(Vector3.UnitY * BED, 2.2f, land.landscape.path, sides: 8);
        mesh.Append(Nature.bush, land.landscape.foliage[0]);
        AtCorners(mesh, 3.8f, i =>
        {
            // Corners come in order around the square, so i % 2 gives opposite beds the same
            // flower and adjacent beds different ones.
            var bloom = _flowers[(first + i % 2) % _flowers.Length];
            mesh.Box(Vector3.Zero, new Vector3(4, 0.5f, 4), land.landscape.foliage[0]);
            mesh.Taper(Vector3.UnitY * 0.5f, new Vector3(3.1f, 0.3f, 3.1f), new Vector2(2.2f), bloom, top: bloom.Lighter(0.2f));
        });
    }

    public static void Orchard(MeshBuilder mesh, Land land) => AtCorners(mesh, 3.4f, _ =>
    {
        mesh.Disc(Vector3.UnitY * BED, 2.4f, land.landscape.garden.Darker(0.12f), sides: 6);
        mesh.Append(land.landscape.tree(), land.dice.Pick(land.landscape.foliage));
    }, scale: 0.85f);

    public static void Allotment(MeshBuilder mesh, Land land)
    {
        mesh.Polygon(Outlines.Chamfered(12, 12, 0.8f), BED, 0xA87A50);
        for (var row = 0; row < 6; row++)
        {
            // Subtracting 2.5 centres the six rows, which run from -4.6 to 4.6 and stay on the bed
            // of 12.
            mesh.Taper(Vector3.UnitX * (row - 2.5f) * 1.85f, new Vector3(1.2f, 0.6f, 10.6f), new Vector2(0.5f, 10), land.dice.Pick(_vegetables));
        }
    }

    public static void TennisCourt(MeshBuilder mesh, Land land)
    {
        mesh.Patch(Vector3.UnitY * BED, 12.6f, 8.6f, 0xDD7B55);
        mesh.Ribbon(Outlines.Rectangle(10.6f, 6.2f).At(Vector3.UnitY * INLAY), LINE, Paints.WHITE, closed: true);
        // This line and its mirror image stand at 3 and -3, exactly where the middle line drawn
        // next has its ends.
        mesh.Mirror(() => mesh.Patch(new Vector3(3, INLAY, 0), LINE, 6.2f, Paints.WHITE));
        mesh.Patch(Vector3.UnitY * INLAY, 6, LINE, Paints.WHITE);
        mesh.Box(Vector3.Zero, new Vector3(0.14f, 0.8f, 7), Paints.CHARCOAL, top: Paints.WHITE);
    }

    public static void IceRink(MeshBuilder mesh, Land land)
    {
        mesh.Polygon(Outlines.Rounded(13, 9.6f, 2.4f, steps: 2), BED, land.landscape.water);
        mesh.Ribbon(Outlines.Circle(1.5f, 8).At(Vector3.UnitY * INLAY), LINE, Paints.RED, closed: true);
        mesh.Mirror(() =>
        {
            // Can span the full 9.6 because the rounded corners begin at x = 4.1, beyond this
            // line.
            mesh.Patch(new Vector3(2.6f, INLAY, 0), LINE, 9.6f, Paints.NAVY);
            mesh.Box(Vector3.UnitX * 5.3f, new Vector3(0.6f, 0.9f, 1.8f), Paints.WHITE, top: Paints.RED);
        });
    }

    public static void Snowman(MeshBuilder mesh, Land land)
    {
        mesh.Disc(Vector3.UnitY * BED, 2.6f, land.landscape.path, sides: 8);
        // Band 2, from the narrow neck at 2.4 up to 3.1, is the red one. The hat starts at 3.8,
        // below the top at 3.9, so no gap shows between them.
        mesh.Lathe(Vector3.Zero, [new(1, 0), new(1.6f, 1.2f), new(0.7f, 2.4f), new(1.05f, 3.1f), new(0.6f, 3.9f)], (band, _) => band == 2 ? Paints.RED : Paints.WHITE, smooth: true);
        mesh.Lathe(Vector3.UnitY * 3.8f, [new(1, 0), new(0.55f, 0.1f), new(0.6f, 0.9f)], Paints.INK, sides: 6);
        mesh.Spike(new Vector3(0, 3.35f, -0.8f), -Vector3.UnitZ, 0.2f, Paints.ORANGE, sides: 3);
        AtCorners(mesh, 5, _ => mesh.Append(Nature.fir, land.dice.Pick(land.landscape.foliage)), scale: 0.5f);
    }

    public static void Terrace(MeshBuilder mesh, Land land)
    {
        mesh.Polygon(Outlines.Chamfered(11, 11, 1), BED, Color.Hex(Paints.WOOD).Lighter(0.25f));
        AtCorners(mesh, 2.7f, i =>
        {
            var cloth = i % 2 == 0 ? land.landscape.accent : Color.Hex(Paints.YELLOW);
            mesh.Cylinder(Vector3.Zero, 0.8f, 0.7f, Paints.WHITE, sides: 5);
            mesh.Cylinder(Vector3.Zero, 0.08f, 2.4f, Paints.SLATE, sides: 3);
            // Starts just below the pole's top at 2.4, so the pole ends inside the canopy.
            mesh.Lathe(Vector3.UnitY * 2.3f, [new(1.7f, 0), new(0, 0.7f)], (_, side) => side % 2 == 0 ? cloth : Paints.WHITE);
        });
    }

    /// <summary>
    /// Calls draw at the four corners of a square that extends reach to either side of the middle.
    /// Disposing placed ends one corner's frame before the next begins, so draw can work around its
    /// own origin.
    /// </summary>
    private static void AtCorners(MeshBuilder mesh, float reach, Action<int> draw, float scale = 1)
    {
        foreach (var (i, corner) in Outlines.Rectangle(2 * reach, 2 * reach).Index())
        {
            using var placed = mesh.At(corner.AtHeight(), scale: scale);
            draw(i);
        }
    }
}
