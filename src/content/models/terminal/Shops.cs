/*
 * Builds the mesh of one duty-free stall out of boxes, panels and profiles. Draw looks up the sign
 * and colour for the kind, makes dice from that same number, and hands the dice to DrawShelf
 * twice, for a tall back shelf and a low front one. The awning and its posts stand on the line of
 * the back shelf, z -1.55.
 */
using static Tarsel.Content.Paints;

namespace Tarsel.Content;

/// <summary>Draws the duty-free shops: open stalls under a striped awning, to be looked into from any side.</summary>
internal static class Shops
{
    /// <summary>
    /// Must equal the length of _kinds, since Draw indexes that array with no range check.
    /// </summary>
    public const int KINDS = 4;

    private static readonly (Pictogram sign, uint color)[] _kinds = [(Pictogram.gift, PINK), (Pictogram.cup, ORANGE), (Pictogram.book, TEAL), (Pictogram.shirt, PURPLE)];

    public static void Draw(MeshBuilder mesh, int kind)
    {
        var (sign, color) = _kinds[kind];
        var dice = new Dice(kind);
        mesh.Patch(new Vector3(0, 0.06f, -0.3f), 5.2f, 3.4f, Color.Hex(color).Lighter(0.4f));
        mesh.Counter(new Vector3(1.3f, 0, 0.9f), 2, color);
        DrawShelf(mesh, new Vector3(0, 0, -1.55f), width: 4.6f, tiers: 3, dice);
        DrawShelf(mesh, new Vector3(-1.4f, 0, 0.6f), width: 1.7f, tiers: 1, dice);
        mesh.Mirror(() => mesh.Box(new Vector3(2.45f, 0, -1.55f), new Vector3(0.16f, 2.5f, 0.16f), WHITE));
        for (var stripe = 0; stripe < 7; stripe++)
        {
            // Seven stripes of 0.74 have their middles from x -2.22 to 2.22, and the even ones are
            // coloured, so both outer edges show the shop's colour.
            mesh.Profile([new(-2.15f, 2.25f), new(-1.55f, 2.6f), new(-0.95f, 2.25f)], 0.74f, stripe % 2 == 0 ? color : WHITE, x: (stripe - 3) * 0.74f);
        }

        mesh.Signboard(sign, new Vector3(0, 2.55f, -1.55f), 1.4f, color);
    }

    private static void DrawShelf(MeshBuilder mesh, Vector3 foot, float width, int tiers, Dice dice)
    {
        for (var tier = 0; tier < tiers; tier++)
        {
            var level = foot + Vector3.UnitY * (0.5f + 0.55f * tier);
            mesh.Box(tier == 0 ? foot : level - Vector3.UnitY * 0.06f, new Vector3(width, tier == 0 ? 0.5f : 0.06f, 0.85f - 0.15f * tier), WOOD);
            // Goods are 0.36 wide and the smallest step is 0.5, so neighbours never overlap.
            for (var x = 0.35f - width / 2; x < width / 2 - 0.2f; x += dice.Range(0.5f, 0.8f))
            {
                mesh.Box(level + Vector3.UnitX * x, new Vector3(0.36f, dice.Range(0.24f, 0.42f), 0.5f - 0.08f * tier), dice.Pick(assorted));
            }
        }
    }
}
