/*
 * Fills the country around a snowy airport. Grow first lays the ground, then places the lake, the
 * church and a row of peaks, and only then goes through the remaining lots, so the large landmarks
 * choose their ground before the small growth does. Fill decides by position and one roll of the
 * dice what a lot becomes, and Peak serves both the row and the lots. The shared dice make the
 * order of calls matter: an extra roll changes what is rolled afterwards.
 */
namespace Tarsel.Content;

/// <summary>A snowy valley: fir woods, chalets and frozen lakes, ringed by peaks.</summary>
internal static class Mountains
{
    /// <summary>
    /// The side of a full lot. Fill compares widths with it exactly, so a narrower lot never gets a
    /// peak or a pond.
    /// </summary>
    private const float LOT = 56;
    private const uint SNOW = 0xFAFDFF;
    private const uint ICE = 0x93D4F2;

    private static readonly Color[] _timber = Landscape.Colors(0xA9683F, 0xC7503F, 0x8A5A3C, 0xD9A05B);
    private static readonly Color[] _stone = Landscape.Colors(0x7F8DA6, 0x8E9BB3, 0x72809B);

    public static void Grow(Land land)
    {
        // At height 0, below the mown stripes that Scenery has already laid at 4.5 layers.
        land.backdrop.Patch(land.area.Grown(Land.REACH / 2), 0, land.landscape.ground);
        SkatingLake(land);
        land.Put(Houses.church, land.ClaimNear(land.Beside(0.8f, 0, byZ: -16), new Vector2(10, 16)).center, land.landscape.accent);
        // Here x is a fraction of the airport's width, and the step puts 62 units between peaks. A
        // width of 310 gives steps of 0.2, from -0.1 to 1.1, and so seven peaks.
        for (var x = -0.1f; x < 1.2f; x += 62 / land.airport.whole.width)
        {
            Peak(land, land.ClaimNear(land.Beside(x, 1, byZ: 38 + land.dice.Range(0f, 14f)), new Vector2(50)));
        }

        foreach (var lot in land.Lots(LOT))
        {
            Fill(land, lot);
        }
    }

    private static void Fill(Land land, Rect lot)
    {
        // One roll serves all the cases below. The share scales the planting by area: a lot of 56
        // by 28 counts as 0.5.
        var (luck, distance, share) = (land.dice.Value(), land.DistanceToAirport(lot.center), lot.width * lot.height / (LOT * LOT));
        var isInTheValley = MathF.Abs(lot.center.Y - land.airport.street.center.Y) < LOT;
        var headroom = land.Headroom(lot.center);
        if (isInTheValley && distance < LOT * 0.7f && luck < 0.55f)
        {
            land.Village(lot, [Houses.chalet], _timber);
        }
        else if (lot.width == LOT && !isInTheValley && headroom > 45 && MathF.Abs(lot.center.Y - land.airport.runwayZ) > LOT && luck < 0.35f + distance / 300)
        {
            // The chance of a peak grows with distance: luck must be below 0.35 beside the airport
            // and below 0.65 at 90 units.
            Peak(land, lot);
        }
        else if (lot.width == LOT && luck > 0.93f)
        {
            land.Pond(lot.Grown(-8), SNOW, ICE);
        }

        // Planting follows whatever was built above. Without headroom a full lot asks for only 3
        // trees, instead of a number rolled from 8 up to 42.
        land.Trees(lot, share * (headroom == 0 ? 3 : land.dice.Range(8, 42)), scale: 1.25f);
        land.Scatter(Nature.rock, lot, 2 * share, _stone);
        land.Scatter(Nature.bush, lot, 3 * share, [Color.Hex(SNOW)], scale: 1.6f);
    }

    private static void SkatingLake(Land land)
    {
        var lake = land.ClaimNear(land.Beside(0.12f, 0, byZ: -22), new Vector2(40, 30));
        land.Pond(lake, SNOW, ICE);
        land.Draw(lake.min + new Vector2(3), mesh => mesh.Snowman(), yaw: 180 + CameraWiring.YAW, scale: 1.5f);
        for (var skater = 0; skater < 7; skater++)
        {
            land.Draw(land.PointIn(lake.Grown(-9)), mesh => mesh.Append(People.bystander, land.dice.Pick(Paints.assorted)), land.dice.Range(0f, 360f));
        }
    }

    /// <summary>A mountain whose foot spreads a little beyond its plot.</summary>
    private static void Peak(Land land, Rect plot)
    {
        const int SIDES = 9;
        var dice = land.dice;
        // A plot 50 wide gives a radius of 31 to 37, against a half-width of 25.
        var (radius, height) = (plot.width * dice.Range(0.62f, 0.74f), dice.Range(30f, 52f));
        land.Claim(plot.Grown(-2));
        // Four rings make three bands. The jags are small enough that rings cannot cross: at
        // height 40 the second lies at 5.2 to 10.8 and the third at 17.2 to 27.6. The last has
        // size 0, so its points all meet at the summit.
        Vector3[][] rings = [Ring(1, 0, 0), Ring(0.74f, 0.2f, 0.07f), Ring(0.4f, 0.56f, 0.13f), Ring(0, 1, 0)];
        land.Draw(plot.center, yaw: dice.Range(0f, 360f), draw: mesh =>
        {
            for (var band = 0; band < rings.Length - 1; band++)
            {
                for (var side = 0; side < SIDES; side++)
                {
                    var (low, high, next) = (rings[band], rings[band + 1], (side + 1) % SIDES);
                    // Snow covers the top band and two of every three lower facets at the foot.
                    mesh.Face(band == 2 || (band == 0 && side % 3 > 0) ? SNOW : dice.Pick(_stone), Vector3.UnitY, low[side], low[next], high[side]);
                    // In the top band this triangle has no area, because both its high corners are
                    // the summit.
                    mesh.Face(band == 1 && side % 2 == 0 ? SNOW : dice.Pick(_stone), Vector3.UnitY, low[next], high[next], high[side]);
                }
            }
        });

        Vector3[] Ring(float size, float level, float jag) =>
            [.. Nature.Blob(dice, SIDES, roughness: 0.22f).Select(point => (point * radius * size).AtHeight(height * (level + dice.Range(-jag, jag))))];
    }
}
