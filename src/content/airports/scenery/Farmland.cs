/*
 * Covers the country around an airport with farmland, square by square. Grow claims the river,
 * church and turbines first, so that the lots it then asks for are what these leave free. Fill
 * sorts a lot by size, place and one roll of luck, and the first matching branch wins. Land.Draw
 * runs its callback at once, so rolls inside a callback keep their place in the shared sequence of
 * land.dice.
 */
namespace Tarsel.Content;

/// <summary>A patchwork of fields, woods and farms, with a village on the road and a river behind the runway.</summary>
internal static class Farmland
{
    private const float LOT = 44;
    private const uint BANK = 0xD9D28E;
    private const uint WATER = 0x4DB8E8;

    private static readonly Color[] _crops = Landscape.Colors(0xF2CE5B, 0xEBC04C, 0xB5D957, 0x6DBB52, 0xB98655, 0xF7E04F, 0xAE93DE);
    private static readonly Color[] _roofs = Landscape.Colors(0xE2634B, 0xD9534A, 0xEE8A4F, 0x5F7FA6);
    private static readonly Color[] _hides = Landscape.Colors(Paints.WHITE, Paints.WHITE, 0xC98B55);

    public static void Grow(Land land)
    {
        land.backdrop.Patch(land.area.Grown(Land.REACH / 2), 0, land.landscape.ground);
        land.River(land.airport.airfield.yMax + 26, width: 10, meander: 14, BANK, WATER);
        land.Put(Houses.church, land.ClaimNear(land.Beside(0.1f, 0, byZ: -14), new Vector2(10, 16)).center, _roofs[0]);
        for (var i = 0; i < 3; i++)
        {
            land.Place(Landmarks.WindTurbine, "Wind turbine", land.ClaimNear(land.Beside(1, 0.1f + 0.17f * i, byX: 12), new Vector2(4), height: 24).center);
        }

        foreach (var lot in land.Lots(LOT))
        {
            Fill(land, lot);
        }
    }

    private static void Fill(Land land, Rect lot)
    {
        // Lots are 44, 22 or 11 wide, so share is 1, 0.25 or 0.0625 and keeps planting equally
        // dense: 22 trees on a full lot become 5.5 on one of 22.
        var (luck, share) = (land.dice.Value(), lot.width * lot.height / (LOT * LOT));
        var isOnTheRoad = MathF.Abs(lot.center.Y - land.airport.street.center.Y) < LOT && land.DistanceToAirport(lot.center) < LOT;
        if (lot.width < LOT / 3)
        {
            land.Trees(lot, land.Headroom(lot.center) > 0 ? 0.7f : 0);
            land.Scatter(Nature.bush, lot, 0.4f, land.landscape.foliage);
        }
        else if (isOnTheRoad && luck < 0.5f)
        {
            land.Village(lot, [Houses.cottage], _roofs);
        }
        else if (luck < 0.66f || MathF.Abs(lot.center.Y - land.airport.runwayZ) < LOT * 0.7f)
        {
            // Lots that get this far and lie within 30.8 of the runway's line become fields
            // whatever their luck, which keeps that strip low.
            Field(land, lot);
        }
        else if (luck < 0.8f || land.DistanceToAirport(lot.center) == 0)
        {
            // A lot centred inside the airport's ground plan has distance 0 and goes no further
            // than this branch, so farms and ponds stay outside the plan.
            land.Trees(lot, 22 * share, scale: 1.1f);
            land.Scatter(Nature.poplar, lot, 6 * share, land.landscape.foliage, scale: 1.1f);
        }
        else if (luck < 0.93f)
        {
            Farm(land, lot);
        }
        else
        {
            land.Pond(lot.Grown(-lot.width * 0.12f), BANK, WATER);
            land.Trees(lot, 20 * share);
        }
    }

    private static void Field(Land land, Rect lot)
    {
        var (crop, size) = (land.dice.Range(0, _crops.Length), lot.width - 4);
        var isNear = land.Detail(lot.center) > 0.6f;
        // A full lot has a size of 40, which gives 13 rows where isNear holds, up to about 106
        // from the airport, and 6 beyond.
        var rows = (int)(size / (isNear ? 3 : 6));
        land.Draw(lot.center, yaw: 90 * land.dice.Range(0, 2), draw: mesh =>
        {
            mesh.Polygon(Outlines.Chamfered(size, size, 1.2f), Land.LAYER, _crops[crop].Darker(0.1f));
            for (var row = 0; row < rows; row++)
            {
                mesh.Patch(new Vector3((size - 2) * ((row + 0.5f) / rows - 0.5f), 2 * Land.LAYER, 0), size / rows * 0.58f, size - 2, _crops[crop]);
            }

            // Bales depend on crop 0, so the order of _crops matters. Disposing lying after each
            // bale lets the next one start from the field's origin.
            for (var bale = crop == 0 && isNear ? rows / 2 : 0; bale > 0; bale--)
            {
                using var lying = mesh.At((land.dice.InsideUnitCircle() * size * 0.42f).AtHeight(0.8f));
                mesh.Profile(Outlines.Circle(0.95f, 6), 1.6f, 0xE0A93C);
            }
        });
        // The hedge is a strip 1 wide along one of the lot's two low sides, so adjoining lots do
        // not both plant their common edge.
        var hedge = land.dice.Value() < 0.5f ? lot with { width = 1 } : lot with { height = 1 };
        land.Scatter(land.Headroom(lot.center) > 0 ? land.dice.Pick([Nature.tree, Nature.poplar]) : Nature.bush, hedge, lot.width / 8, land.landscape.foliage);
    }

    private static void Farm(Land land, Rect lot)
    {
        if (land.TryClaim(lot.center, 8))
        {
            land.Put(Houses.barn, lot.center, Color.white, 90 * land.dice.Range(0, 4));
        }

        if (lot.width == LOT && land.Detail(lot.center) > 0.6f)
        {
            // The posts form a square of 39 and the cows are strewn over one of 34, so they stand
            // inside the fence.
            var posts = Outlines.Rectangle(LOT - 5, LOT - 5).At(Vector3.Zero);
            land.Draw(lot.center, mesh => Array.ForEach([0, 1, 2, 3], side => mesh.Fence(posts[side], posts[(side + 1) % 4], Paints.WOOD, spacing: 8)));
            land.Scatter(Nature.cow, lot.Grown(-5), 9, _hides, scale: 1.15f);
        }

        land.Trees(lot, 4);
    }
}
