/*
 * Draws empty plots and building sites to any given size. Plot returns a shape for the caller to
 * place, while Site builds an object whose still parts are one mesh and whose jib is a child that
 * an animator turns. The Draw methods split up that work and measure from the origin they are
 * given: the middle of the site, the foot of the mast or the pivot of the jib. CRANE_HEIGHT ties
 * mast and jib together, as one is drawn up to it and the other is hung at it.
 */
using static Tarsel.Content.Paints;

namespace Tarsel.Content;

/// <summary>What is not built yet: plots that wait for a buyer, and building sites.</summary>
public static class Construction
{
    private const float STOREY = 3;
    private const float CRANE_HEIGHT = 15;

    /// <summary>A dashed outline around a plus sign, with a cone at each corner. Plots of one size are one draw.</summary>
    public static Shape Plot(float width, float depth) => Shape.Shared((nameof(Plot), width, depth), mesh =>
    {
        // The stroke is 4 % of the shorter side, 0.4 m for 10 m, and stays at 0.12 below 3 m and
        // at 0.45 above 11.25 m. Dashes, cones and the plus sign are all scaled from it.
        var line = Math.Clamp(MathF.Min(width, depth) * 0.04f, 0.12f, 0.45f);
        // The ground patch is at 0.065, the dashes at 0.07 and the plus sign at 0.075, so that the
        // flat layers do not flicker through each other.
        var corners = Outlines.Rectangle(width, depth).At(Vector3.UnitY * 0.07f);
        for (var i = 0; i < corners.Length; i++)
        {
            // The remainder joins the last corner to the first. A 0.4 m stroke gives dashes of 1.6
            // m and gaps of 1.2 m.
            mesh.Dashes(corners[i], corners[(i + 1) % corners.Length], line, dash: line * 4, gap: line * 3, YELLOW);
            using var corner = mesh.At(corners[i] with { Y = 0 }, scale: 0.45f + line * 2.2f);
            mesh.TrafficCone(Vector3.Zero);
        }

        // Must be drawn before the turn below, which holds to the end of the drawing and would set
        // the patch askew to the outline.
        mesh.Patch(Vector3.UnitY * 0.065f, width, depth, Color.Hex(INK, 0.12f));

        // Seen from the camera's diagonal, a plus sign along the axes would read as a cross.
        using var towardsCamera = mesh.Turned(yaw: 45);
        mesh.Patch(Vector3.UnitY * 0.075f, line * 8, line * 2.2f, WHITE);
        mesh.Patch(Vector3.UnitY * 0.075f, line * 2.2f, line * 8, WHITE);
    });

    /// <summary>A bare frame on dug earth behind a barrier, with a slewing crane. It is at least 14 m square.</summary>
    public static SceneObject Site(SceneObject parent, float width, float depth)
    {
        var site = parent.Child("Building site");
        // The crane's base reaches 3.3 m in from two edges and the frame covers the middle half.
        // At 14 m the base ends at 3.7 and the frame at 3.5; below 13.2 m they would overlap.
        var mast = new Vector3(width / 2 - 2.2f, 0, depth / 2 - 2.2f);
        // Both measurements are in the key because the drawing depends on them. The jib is alike
        // on all sites, so its key is a name.
        Shape.Shared((nameof(Site), width, depth), mesh =>
        {
            DrawYard(mesh, width, depth);
            DrawFrame(mesh, width * 0.5f, depth * 0.5f);
            using var crane = mesh.At(mast);
            DrawMast(mesh);
        }).AddTo(site);
        var jib = site.Child("Jib", mast + Vector3.UnitY * CRANE_HEIGHT);
        Shape.Shared("Jib", DrawJib).AddTo(jib);
        // Swings between 190 and 290 degrees and ends where it began. The length of a swing is
        // drawn at random for each site, so that neighbouring cranes do not move in step.
        var slew = new AnimatorState("Slew", Wardrobe.dice.Range(16f, 26f), done => jib.transform.localRotation = Rotations.Yaw(240 + 50 * MathF.Sin(done * MathF.Tau)), loops: true);
        jib.Add(new Animator { states = [slew], defaultState = slew.name });
        return site;
    }

    private static void DrawYard(MeshBuilder mesh, float width, float depth)
    {
        mesh.Box(Vector3.Zero, new Vector3(width, 0.12f, depth), 0xC39A6B);
        var corners = Outlines.Rectangle(width, depth).At(Vector3.UnitY * 0.5f);
        for (var i = 0; i < corners.Length; i++)
        {
            var (start, end) = (corners[i], corners[(i + 1) % corners.Length]);
            // Turns the builder's z along this side, so the boards are simply laid out along z.
            using var side = mesh.At(start with { Y = 0 }, Rotations.YawOf(end - start));
            // A side has five boards of whatever length fits, 2.8 m on a side of 14 m. An odd
            // number makes both ends orange.
            var board = Vector3.Distance(start, end) / 5;
            for (var n = 0; n < 5; n++)
            {
                mesh.Box(Vector3.UnitZ * board * (n + 0.5f), new Vector3(0.16f, 1, board), n % 2 == 0 ? ORANGE : WHITE);
            }
        }

        mesh.Cone(new Vector3(2.6f - width / 2, 0.1f, 2.6f - depth / 2), 1.8f, 1.5f, 0xEBCF93);
        mesh.Box(new Vector3(1, 0.1f, 1.9f - depth / 2), new Vector3(4.4f, 2.1f, 2), BLUE, top: PALE);
        mesh.Box(new Vector3(1.8f - width / 2, 0.1f, 1.5f), new Vector3(1.4f, 0.8f, 3.4f), 0xC9654A);
    }

    /// <summary>
    /// Takes the size of the frame, not of the site. Slabs lie at 0.1 and 3.1 m, and the columns
    /// run through both to 6 m, where the red beams rest on them, inset by the same 0.35 m.
    /// </summary>
    private static void DrawFrame(MeshBuilder mesh, float width, float depth)
    {
        for (var storey = 0; storey < 2; storey++)
        {
            mesh.Box(Vector3.UnitY * (0.1f + STOREY * storey), new Vector3(width, 0.3f, depth), CONCRETE);
        }

        foreach (var corner in Outlines.Rectangle(width - 0.7f, depth - 0.7f))
        {
            mesh.Box(corner.AtHeight(), new Vector3(0.45f, 2 * STOREY, 0.45f), CONCRETE, top: RED);
        }

        mesh.Mirror(() => mesh.Box(new Vector3(width / 2 - 0.35f, 2 * STOREY, 0), new Vector3(0.35f, 0.35f, depth), RED));
    }

    private static void DrawMast(MeshBuilder mesh)
    {
        const int SECTIONS = 6;
        mesh.Box(Vector3.Zero, new Vector3(2.2f, 0.8f, 2.2f), CONCRETE);
        var legs = Outlines.Circle(0.7f, 3);
        for (var leg = 0; leg < legs.Length; leg++)
        {
            mesh.Beam(legs[leg].AtHeight(), legs[leg].AtHeight(CRANE_HEIGHT), 0.16f, YELLOW, sides: 3);
            for (var i = 0; i < SECTIONS; i++)
            {
                // Even sections climb from this leg to the next and odd ones climb back, so each
                // brace starts where the one below it ended. A section is 15 / 6 = 2.5 m high.
                mesh.Beam(legs[(leg + i % 2) % 3].AtHeight(CRANE_HEIGHT * i / SECTIONS), legs[(leg + 1 - i % 2) % 3].AtHeight(CRANE_HEIGHT * (i + 1) / SECTIONS), 0.1f, YELLOW, sides: 3);
            }
        }
    }

    /// <summary>
    /// The origin is the axis it turns about, with 11 m of jib in front and 4 m behind for the
    /// counterweight. The load hangs 5.9 m down, which is 9.1 m above the ground and clear of the
    /// frame's beams.
    /// </summary>
    private static void DrawJib(MeshBuilder mesh)
    {
        var peak = new Vector3(0, 3, 0);
        mesh.Box(new Vector3(0, 0, 3.5f), new Vector3(0.6f, 0.5f, 15), YELLOW);
        mesh.Taper(Vector3.Zero, new Vector3(0.9f, peak.Y, 0.9f), new Vector2(0.15f), YELLOW);
        mesh.Beam(peak, new Vector3(0, 0.5f, 9), 0.08f, CHARCOAL, sides: 3);
        mesh.Beam(peak, new Vector3(0, 0.5f, -3.6f), 0.08f, CHARCOAL, sides: 3);
        mesh.Box(new Vector3(0, -0.7f, -3.4f), new Vector3(1.1f, 1.4f, 1.5f), SLATE);
        mesh.Box(new Vector3(0.8f, -1, 0.5f), new Vector3(1, 1.2f, 1.3f), GLASS, top: WHITE);
        mesh.Beam(new Vector3(0, 0, 8), new Vector3(0, -5.5f, 8), 0.08f, CHARCOAL, sides: 3);
        mesh.Box(new Vector3(0, -5.9f, 8), new Vector3(3.4f, 0.4f, 0.4f), RED);
    }
}
