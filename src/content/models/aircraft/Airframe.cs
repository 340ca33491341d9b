/*
 * Builds the fixed mesh of an aircraft in one pass of Draw, with x to the right, y up from the
 * ground and z towards the nose. Parts that come in pairs are described for the right side only
 * and passed to Mirror. Wings, tailplane, fins and winglets all go through Aerofoil, and jets and
 * propeller nacelles all go through Nacelle. LeadingEdge and NacelleFront fix where wing engines
 * sit; Propellers uses them too, so that the spinning propellers, which are separate objects, meet
 * the nacelles drawn here. Poses set on the mesh builder last until they are disposed, so the
 * order of the using lines matters.
 */
namespace Tarsel.Content;

/// <summary>Draws the parts of an aircraft that never move: body, wings, tail, engines and gear.</summary>
internal sealed class Airframe(MeshBuilder mesh, AircraftDesign design)
{
    private readonly Livery _livery = design.livery;
    private readonly float _radius = design.radius;

    /// <summary>The hub and the blade length of each propeller.</summary>
    public static IEnumerable<(Vector3 hub, float blade)> Propellers(AircraftDesign design) => design.engines.SelectMany(engine =>
    {
        var hub = NacelleFront(design, engine);
        return engine.kind switch
        {
            EngineKind.NosePropeller => [(new Vector3(0, design.axisHeight - 0.135f * design.radius, design.length / 2 - 0.25f), engine.radius)],
            EngineKind.WingPropeller => [(hub, engine.radius * 2.6f), (hub with { X = -hub.X }, engine.radius * 2.6f)],
            _ => Array.Empty<(Vector3, float)>(),
        };
    });

    public void Draw()
    {
        new Fuselage(mesh, design).Draw();
        mesh.Mirror(DrawWing);
        DrawTail();
        foreach (var engine in design.engines)
        {
            DrawEngine(engine);
        }

        DrawGear(0, design.cabinFront + 0.2f * _radius, design.axisHeight - 0.8f * _radius);
        // The main legs stand 0.7 of the root chord behind the wing's leading edge, and closer to
        // the body under a high wing.
        mesh.Mirror(() => DrawGear(_radius * (design.wing.isHigh ? 0.95f : 1.15f), design.wing.front - design.wing.rootChord * 0.7f, design.axisHeight - 0.45f * _radius));
    }

    /// <summary>The point of the right wing's leading edge at a distance from the centre line.</summary>
    private static Vector3 LeadingEdge(AircraftDesign design, float x)
    {
        var wing = design.wing;
        var height = design.axisHeight + (wing.isHigh ? 0.9f * design.radius + 0.015f * x : -0.55f * design.radius + 0.085f * x);
        return new Vector3(x, height, wing.front - wing.sweep * x / (wing.span / 2));
    }

    /// <summary>
    /// Jets hang below the wing and ahead of it. Propeller nacelles sit a little below a high wing
    /// and a little above a low one.
    /// </summary>
    private static Vector3 NacelleFront(AircraftDesign design, EngineMount engine) => LeadingEdge(design, engine.offset) + (engine.kind == EngineKind.WingJet
        ? new Vector3(0, -0.95f * engine.radius, 2.1f * engine.radius)
        : new Vector3(0, design.wing.isHigh ? -0.45f * engine.radius : 0.3f * engine.radius, 2.6f * engine.radius));

    private void DrawWing()
    {
        var wing = design.wing;
        // A winglet rolled by 72 degrees still reaches out by cos 72, about 0.31 of its length, so
        // the wing stops short by 0.3 of it to keep the full span.
        var tip = LeadingEdge(design, wing.span / 2 - wing.winglet * 0.3f);
        // Falls back to the fin's colour where the stripe would vanish against the wings.
        var marking = _livery.stripe == _livery.wings ? _livery.fin : _livery.stripe;
        Aerofoil(LeadingEdge(design, 0), wing.rootChord, tip, wing.tipChord, _livery.wings, marking);
        if (wing.winglet > 0)
        {
            using var upturned = mesh.At(tip);
            using var rolled = mesh.Turned(roll: 72);
            Aerofoil(Vector3.Zero, wing.tipChord, new Vector3(wing.winglet, 0, -wing.winglet * 0.8f), wing.tipChord * 0.45f, _livery.fin, _livery.fin);
        }
    }

    private void DrawTail()
    {
        var chord = 1.7f * _radius + 0.055f * design.length;
        var foot = new Vector3(0, design.axisHeight + 0.6f * _radius, -design.length / 2 + chord * 1.12f);
        var (height, rake) = (1.75f * _radius + 0.5f, design.hasPropellers ? 0.42f * chord : 0.68f * chord);
        var reach = design.span * 0.19f;
        // A high tailplane sits on top of the fin and so follows its height and rake; the others
        // start near the fin's foot.
        var root = design.tail == Tail.High ? foot + new Vector3(0, height, 0.05f * chord - rake) : foot - new Vector3(0, 0.12f * _radius, 0.36f * chord);
        var tip = root + new Vector3(reach, 0.04f * reach, -reach * (0.08f + design.wing.sweep / design.span * 1.7f));
        var tipChord = chord * (design.tail == Tail.Twin ? 0.46f : 0.28f);

        // Stands are laid out by an aircraft's length, so a swept tail moves forward rather than reach beyond it.
        using var withinLength = mesh.At(0, 0, MathF.Max(0, tipChord - tip.Z - design.length / 2));
        // The shift above holds for the fins as well, so the tail moves as one. With hasPropellers
        // false, the Tern's tailplane would end 0.72 behind the body, and the whole tail moves
        // forward by that much.
        mesh.Mirror(() => Aerofoil(root, chord * 0.56f, tip, tipChord, _livery.wings, _livery.fin));
        if (design.tail == Tail.Twin)
        {
            mesh.Mirror(() => DrawFin(tip + new Vector3(0, -0.35f, 0.15f), chord * 0.65f, height * 0.8f, rake * 0.4f));
        }
        else
        {
            DrawFin(foot, chord, height, rake);
        }
    }

    private void DrawFin(Vector3 foot, float chord, float height, float rake)
    {
        using var placed = mesh.At(foot);
        // At 0.55 of the height the leading edge has fallen back by 0.55 of the rake and the chord
        // has shrunk to 1 - 0.52 * 0.55 = 0.71, so 0.35 of the chord further back is its middle.
        var emblem = new Vector2(-rake * 0.55f - chord * 0.35f, height * 0.55f);
        var outline = design.hasPropellers ? Outlines.Circle(chord * 0.2f, 10) : Outlines.Star(chord * 0.25f, chord * 0.115f);
        mesh.Mirror(() => mesh.Polygon(outline.Select(point => point + emblem).ToArray().AsSideView(chord * 0.055f), Vector3.UnitX, _livery.accent));
        // Has to follow the emblem, which is laid out upright already; from here on x points up,
        // so that Aerofoil builds the fin as a standing wing.
        using var upright = mesh.Turned(roll: 90);
        Aerofoil(Vector3.Zero, chord, new Vector3(height, 0, -rake), chord * 0.48f, _livery.fin, _livery.fin);
    }

    /// <summary>A wing that reaches out along x, given by the ends of its leading edge, with a painted and rounded tip.</summary>
    private void Aerofoil(Vector3 root, float rootChord, Vector3 tip, float tipChord, Paint paint, Paint tipPaint)
    {
        // Band 0 covers the inner 0.8 of the span and the later bands form the painted tip. Side 2
        // is the upper strip along the trailing edge, darkened to set it off.
        mesh.Loft([Section(0), Section(0.8f), Section(0.96f), Section(1, trim: 0.16f)], (band, side) => band > 0 ? tipPaint : side == 2 ? paint.Darker(0.1f) : paint, end: tipPaint);

        Vector3[] Section(float along, float trim = 0)
        {
            var chord = float.Lerp(rootChord, tipChord, along);
            var edge = Vector3.Lerp(root, tip, along) - Vector3.UnitZ * chord * trim;
            Vector2[] profile = [new(0, 0), new(-0.16f, 0.06f), new(-0.74f, 0.04f), new(-1, 0), new(-0.74f, -0.04f), new(-0.16f, -0.06f)];
            // With a trim of 0.16 the chord shrinks to 0.76 and starts 0.16 further back, which
            // leaves 0.08 cut from the rear: both corners of the tip are rounded.
            return [.. profile.AsSideView(0).Select(point => edge + point * chord * (1 - 1.5f * trim))];
        }
    }

    private void DrawEngine(EngineMount engine)
    {
        var front = NacelleFront(design, engine);
        var cowling = _livery.stripe == Paints.WHITE ? _livery.fin : _livery.stripe;
        switch (engine.kind)
        {
            case EngineKind.WingPropeller:
                mesh.Mirror(() => Nacelle(front, engine.radius, [new(0.1f, 0), new(0.65f, 0.05f), new(1, 1.1f), new(1, 3.4f), new(0.15f, 6.6f)], _ => cowling));
                break;
            case EngineKind.WingJet:
                mesh.Mirror(() => Jet(front, engine.radius, cowling));
                break;
            case EngineKind.RearJet:
                var side = new Vector3(_radius * 0.9f + engine.radius, design.axisHeight + 0.5f * _radius, design.cabinRear + 0.6f * engine.radius);
                mesh.Mirror(() => Jet(side, engine.radius, _livery.fin));
                // One box runs through the body from nacelle to nacelle, so it is not mirrored.
                mesh.Box(side with { X = 0, Z = side.Z - 2.4f * engine.radius }, new Vector3(2 * side.X, 0.12f, 1.6f * engine.radius), _livery.wings);
                break;
            case EngineKind.FinJet:
                using (mesh.At(0, design.axisHeight + _radius + 0.7f * engine.radius, design.cabinRear - 0.2f * _radius))
                using (mesh.Scaled(1, 1, 1.6f))
                {
                    Jet(Vector3.Zero, engine.radius, _livery.body);
                }

                break;
        }
    }

    /// <summary>
    /// The profile starts on the axis inside the intake, comes forward to the lip and then runs
    /// back along the outside. Bands 0 and 1 are therefore the dark inside, 2 the lip and 5 the
    /// exhaust; adding a point shifts these numbers.
    /// </summary>
    private void Jet(Vector3 intake, float radius, Paint cowling) => Nacelle(
        intake,
        radius,
        [new(0, 0.15f), new(0.76f, 0.4f), new(0.82f, 0), new(1, 0.4f), new(1, 1.7f), new(0.72f, 3), new(0.2f, 3.9f)],
        band => band switch { < 2 => Paints.INK, 2 => Paints.PALE, 5 => Paints.SLATE, _ => cowling });

    /// <summary>A body of revolution that runs backwards from a point; its profile is in radii.</summary>
    private void Nacelle(Vector3 front, float radius, Vector2[] profile, Func<int, Paint> paint)
    {
        using var placed = mesh.At(front, scale: radius);
        // Lathe builds along y; this turn points y aft, so the second number of a profile point is
        // the distance behind the front.
        using var lying = mesh.Turned(pitch: -90);
        mesh.Lathe(Vector3.Zero, profile, (band, _) => paint(band), sides: 8, smooth: true, end: Paints.INK);
    }

    private void DrawGear(float x, float z, float top)
    {
        var wheel = 0.14f + 0.15f * _radius;
        mesh.Beam(new Vector3(x * 0.7f, top, z), new Vector3(x, wheel, z), wheel * 0.5f, Paints.STEEL);
        using var axle = mesh.At(x, wheel, z);
        // The flats of an octagon lie at 0.924 of its corner radius, so 1.08 brings them to about
        // one wheel radius, which is the height of the axle.
        mesh.Profile(Outlines.Circle(wheel * 1.08f, 8), wheel * 1.3f, Paints.INK);
    }
}
