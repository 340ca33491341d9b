/*
 * Lofts the body through twelve rings from nose to tail and lays windows and closed doors on it as
 * thin patches. The paint of the skin is chosen by band, the gap between two rings, and by side,
 * the gap between two corners, so the order of the rings and the count of corners are shared
 * knowledge across the class. SkinPatch stands apart from any design, which lets the opening doors
 * of AircraftModel use the same curve as the body.
 */
namespace Tarsel.Content;

/// <summary>Draws an aircraft's body, with its windows and closed doors.</summary>
internal sealed class Fuselage(MeshBuilder mesh, AircraftDesign design)
{
    /// <summary>
    /// Ring and SkinPaint name corners and sides by number, and so do callers of SkinPatch, so a
    /// new count would need new numbers in all of them.
    /// </summary>
    private const int SIDES = 12;
    private const int WINDSCREEN_BAND = 3;
    private const int FIRST_TAIL_BAND = 9;

    /// <summary>How far windows and doors stand off the skin, as a factor of the radius.</summary>
    private const float PROUD = 1.015f;

    public void Draw()
    {
        mesh.Loft(Rings(), SkinPaint, smooth: true, start: design.livery.stripe, end: Paints.SLATE);
        // Patches are laid out around the body's axis, while the rings include its height already.
        using (mesh.At(0, design.axisHeight, 0))
        {
            mesh.Mirror(DrawWindows);
            mesh.Mirror(() =>
            {
                SkinPatch(mesh, design.radius, design.door.Z, design.doorWidth, 0, 2, Color.Hex(design.livery.stripe).Darker(0.12f));
                // Passing a radius that is already raised lifts the pane off the door: 1.015 *
                // 1.015 = 1.03 radii.
                SkinPatch(mesh, design.radius * PROUD, design.door.Z, design.doorWidth * 0.4f, 1.2f, 1.6f, Paints.WINDOW);
            });
        }
    }

    /// <summary>A piece of the right-hand skin around the origin, between two corners of the cross-section: side 0 runs from 0 to 1.</summary>
    public static void SkinPatch(MeshBuilder mesh, float radius, float z, float width, float from, float to, Paint paint)
    {
        var section = Outlines.Circle(radius * PROUD, SIDES);
        // Splits the patch at whole corners so that each face stays flat on one side: 0 to 2 gives
        // two faces, 1.2 to 1.6 only one.
        for (var low = from; low < to; low = MathF.Floor(low) + 1)
        {
            var (bottom, top, half) = (PointAt(low), PointAt(MathF.Min(to, MathF.Floor(low) + 1)), Vector3.UnitZ * width / 2);
            mesh.Face(paint, bottom with { Z = 0 }, bottom - half, bottom + half, top + half, top - half);
        }

        Vector3 PointAt(float corner)
        {
            var index = (int)MathF.Floor(corner) + SIDES;
            return new Vector3(Vector2.Lerp(section[index % SIDES], section[(index + 1) % SIDES], corner - MathF.Floor(corner)), z);
        }
    }

    private Vector3[][] Rings()
    {
        var (tip, front, rear, end) = (design.length / 2, design.cabinFront, design.cabinRear, -design.length / 2);
        var (deck, aftDeck) = (deckHeight, design.upperDeck == UpperDeck.Full ? deckHeight : 0);
        // A nose propeller needs a blunt nose: the first ring grows from 0.1 to 0.35 radii and
        // moves back by 0.25, where Airframe.Propellers puts the hub.
        var blunt = design.engines[0].kind == EngineKind.NosePropeller ? 0.25f : 0;
        return
        [
            Ring(tip - blunt, 0.1f + blunt, -0.26f + blunt / 2),
            Ring(float.Lerp(tip, front, 0.08f) - blunt, 0.32f + blunt, -0.25f + blunt / 2),
            Ring(float.Lerp(tip, front, 0.26f), 0.54f + blunt / 2, -0.22f + blunt / 4),
            Ring(float.Lerp(tip, front, 0.48f), 0.71f, -0.17f, deck * 0.3f),
            Ring(float.Lerp(tip, front, 0.7f), 0.91f, -0.04f, deck * 0.65f),
            Ring(front, 1, 0, deck),
            Ring(float.Lerp(front, rear, 0.3f), 1, 0, deck),
            Ring(float.Lerp(front, rear, 0.52f), 1, 0, aftDeck),
            Ring(rear, 1, 0, aftDeck),
            Ring(float.Lerp(rear, end, 0.3f), 0.86f, 0.12f, aftDeck * 0.7f),
            Ring(float.Lerp(rear, end, 0.68f), 0.53f, 0.36f, aftDeck * 0.2f),
            Ring(end, 0.16f, 0.56f),
        ];
    }

    /// <summary>How far an upper deck raises the roof, in radii.</summary>
    private float deckHeight => design.upperDeck == UpperDeck.None ? 0 : 0.45f;

    /// <summary>A cross-section; all but z are in radii. The sides above the main deck's windows rise with the upper deck.</summary>
    private Vector3[] Ring(float z, float size, float rise, float deck = 0) =>
    [
        .. Outlines.Circle(size, SIDES).Select((point, corner) => new Vector3(
            point.X * design.radius * (corner is 3 or 4 ? 1 + deck * 1.6f : 1),
            design.axisHeight + (point.Y + rise + (corner is 3 or 4 ? deck : 0)) * design.radius,
            z)),
    ];

    /// <summary>
    /// The first match wins, so the tail's colour covers stripe and belly too. Twelve rings make
    /// bands 0 to 10, of which 9 and 10 are the tail; a ring added before them shifts both
    /// constants. Ahead of the windscreen, sides 0 and 6 get the body's colour.
    /// </summary>
    private Paint SkinPaint(int band, int side) => (band, side) switch
    {
        (WINDSCREEN_BAND, >= 2 and <= 4) => Paints.WINDOW,
        ( >= FIRST_TAIL_BAND, _) => design.livery.fin,
        (_, 0 or 6) when band >= WINDSCREEN_BAND => design.livery.stripe,
        (_, > 6) => design.livery.belly,
        _ => design.livery.body,
    };

    private void DrawWindows()
    {
        var pitch = 0.5f + 0.22f * design.radius;
        var upperDeckEnd = design.upperDeck == UpperDeck.Full ? design.cabinRear : float.Lerp(design.cabinFront, design.cabinRear, 0.3f);
        for (var z = design.door.Z - design.doorWidth / 2 - pitch * 0.7f; z > design.cabinRear + pitch / 4; z -= pitch)
        {
            // Larger bodies get flatter windows: 0.8 of a side up to a radius of 1.11, but 0.8 /
            // 1.89 = 0.42 for 2.1. The top never passes corner 2, so one face is enough.
            SkinPatch(mesh, design.radius, z, pitch * 0.52f, 1.15f, 1.15f + 0.8f / MathF.Max(1, design.radius * 0.9f), Paints.WINDOW);
            if (design.upperDeck != UpperDeck.None && z > upperDeckEnd)
            {
                // The negative rise cancels the axis height inside Ring, since the pose set in
                // Draw adds it again.
                var wall = Ring(z, PROUD, -design.axisHeight / design.radius, deckHeight);
                var (low, high, half) = (Vector3.Lerp(wall[2], wall[3], 0.35f), Vector3.Lerp(wall[2], wall[3], 0.62f), Vector3.UnitZ * pitch * 0.26f);
                mesh.Face(Paints.WINDOW, Vector3.UnitX, low - half, low + half, high + half, high - half);
            }
        }
    }
}
