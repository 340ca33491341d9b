using static Tarsel.Content.Paints;

namespace Tarsel.Content;

/// <summary>Carries passengers from a gate's door over the service road. It runs along z from the terminal's wall.</summary>
public static class Footbridge
{
    /// <summary>The height of its floor, under which a tanker fits.</summary>
    public const float DECK = 2.95f;

    /// <summary>The z at which its stairs leave the ground and reach the deck, and where the deck ends.</summary>
    private const float FOOT = 0.45f, HEAD = 3.5f, END = 9.8f;

    private const float LANDING = 14.2f;
    private const float HALF_WIDTH = 0.9f;
    private const float FLOOR = 0.2f;
    private const float PARAPET = 0.6f;
    private const int STEPS = 7;

    /// <summary>The walk up and across.</summary>
    public static Vector3[] crossing => [new(0, 0, FOOT), new(0, DECK, HEAD), new(0, DECK, END)];

    /// <summary>Where the stairs on the far side meet the ground.</summary>
    public static Vector3 landing => new(0, 0, LANDING);

    /// <summary>The stairs up and the deck, which ends in the air: at a jet bridge or at <see cref="DrawStairsDown"/>.</summary>
    public static void DrawCrossing(MeshBuilder mesh, Paint trim)
    {
        DrawStairs(mesh, FOOT, HEAD, trim);
        mesh.Patch(new Vector3(0, DECK, (HEAD + END) / 2), 2 * HALF_WIDTH, END - HEAD, PALE);
        DrawParapets(mesh, new Vector2(HEAD, DECK), new Vector2(END, DECK), trim);
    }

    public static void DrawStairsDown(MeshBuilder mesh, Paint trim) => DrawStairs(mesh, LANDING, END, trim);

    private static void DrawStairs(MeshBuilder mesh, float foot, float head, Paint trim)
    {
        var step = new Vector3(0, DECK, head - foot) / STEPS;
        for (var i = 0; i < STEPS; i++)
        {
            var edge = Vector3.UnitZ * foot + step * i;
            mesh.Patch(edge + step with { Z = step.Z / 2 }, 2 * HALF_WIDTH, MathF.Abs(step.Z), i % 2 == 0 ? WHITE : PALE);
            using var riser = mesh.At(edge, yaw: head > foot ? 180 : 0);
            mesh.Panel(Vector3.UnitY * step.Y / 2, 2 * HALF_WIDTH, step.Y, STEEL);
        }

        DrawParapets(mesh, new Vector2(foot, FLOOR), new Vector2(head, DECK), trim);
        var pier = head - step.Z;
        mesh.Box(Vector3.UnitZ * pier, new Vector3(2 * HALF_WIDTH, DECK - step.Y - FLOOR, 0.3f), STEEL);
    }

    /// <summary>A low wall with a coloured rail on either side of a floor, whose ends are (z, y) points.</summary>
    private static void DrawParapets(MeshBuilder mesh, Vector2 from, Vector2 to, Paint trim)
    {
        var (below, above) = (Vector2.UnitY * FLOOR, Vector2.UnitY * PARAPET);
        Vector2[] side = [from - below, from + above, to + above, to - below];
        mesh.Mirror(() => mesh.Loft([side.AsSideView(HALF_WIDTH), side.AsSideView(HALF_WIDTH + 0.16f)], (_, edge) => edge == 1 ? trim : WHITE, start: WHITE, end: WHITE));
    }
}
