/*
 * Turns a Look into a person's mesh, in a detailed and a distant version. Draw sets the builder's
 * swing function before each group of parts, and it holds for what is drawn until it is replaced,
 * so the order of steps matters. At run time WalkCycle or the staff's animator sets the view's
 * swing between -1 and 1 to move the limbs.
 */
namespace Tarsel.Content;

/// <summary>What tells one person from another, apart from the colour of the shirt.</summary>
internal sealed record Look(uint skin, uint hair, uint legs)
{
    public bool hasLongHair { get; init; }
    public bool wearsDress { get; init; }
    public Paint? hat { get; init; }

    /// <summary>Staff wear a tie and stand still: only their arms swing.</summary>
    public bool isStaff { get; init; }
}

/// <summary>Draws a person, 1.8 m tall, with a large head that reads from afar.</summary>
internal static class Figure
{
    private const float HIP = 0.62f;
    private const float SHOULDER = 1.22f;

    /// <summary>
    /// The look itself is the key, and records compare by value, so two looks with equal fields ask
    /// for the same shape.
    /// </summary>
    public static Shape Of(Look look) => Shape.Shared(look, mesh => Draw(mesh, look), mesh => DrawDistant(mesh, look));

    /// <summary>Legs, shirt and head as the bands of one post.</summary>
    private static void DrawDistant(MeshBuilder mesh, Look look)
    {
        Vector2[] profile = [new(0.22f, 0), new(0.44f, HIP), new(0.36f, SHOULDER), new(0.33f, 1.75f)];
        mesh.Lathe(Vector3.Zero, profile, (band, _) => band switch { 0 => look.legs, 1 => Paint.tinted, _ => look.skin }, sides: 4, smooth: true, end: look.hat ?? look.hair);
    }

    private static void Draw(MeshBuilder mesh, Look look)
    {
        // Zero at the hip and largest at the foot: 0.62 * 0.55 = 0.34, with opposite signs left
        // and right. Each leg must keep to its own side of x = 0, or the sign would tear it apart.
        mesh.swing = point => look.isStaff ? 0 : MathF.Sign(point.X) * (HIP - point.Y) * 0.55f;
        mesh.Mirror(() => mesh.Loft([Section(0.13f, 0, 0.19f, 0.25f), Section(0.13f, HIP, 0.24f, 0.27f)], look.legs));

        // The minus sign moves each arm against the leg on its side.
        mesh.swing = point => -MathF.Sign(point.X) * (SHOULDER - point.Y) * (look.isStaff ? 0.2f : 0.42f);
        mesh.Mirror(() => DrawArm(mesh, look));

        // Without this reset, body and head would swing with the arms.
        mesh.swing = null;
        var hem = look.wearsDress ? Section(0, 0.4f, 0.66f, 0.52f) : Section(0, HIP - 0.04f, 0.54f, 0.38f);
        mesh.Loft([hem, Section(0, SHOULDER + 0.03f, 0.52f, 0.32f)], Paint.tinted, end: Paint.tinted);
        if (look.isStaff)
        {
            mesh.Face(Paints.WHITE, Vector3.UnitZ, new(-0.14f, SHOULDER, 0.17f), new(0.14f, SHOULDER, 0.17f), new(0, 0.82f, 0.19f));
        }

        DrawHead(mesh, look);
    }

    private static void DrawArm(MeshBuilder mesh, Look look)
    {
        // Lifts staff hands from 0.6 to 0.86 and brings them 0.39 forward, as if at a desk; with 0
        // the arms hang straight.
        var reach = look.isStaff ? 0.26f : 0;
        mesh.Loft([Ring(0.3f, SHOULDER, 0, 0.12f), Ring(0.38f, 0.86f + reach / 3, reach / 2, 0.12f), Ring(0.4f, 0.6f + reach, reach * 1.5f, 0.085f)],
            (band, _) => band == 0 ? Paint.tinted : look.skin, smooth: true, start: Paint.tinted);

        static Vector3[] Ring(float x, float y, float z, float radius) => Outlines.Circle(radius, 3).At(new Vector3(x, y, z));
    }

    private static void DrawHead(MeshBuilder mesh, Look look)
    {
        // Turned so that side 0 is the face, and sides 2 to 4 the back of the head.
        using (mesh.At(0, SHOULDER, 0.01f, yaw: -90))
        {
            var crown = look.hat ?? look.hair;
            Vector2[] profile = [new(look.hasLongHair ? 0.3f : 0.23f, 0), new(0.33f, 0.38f), new(0.2f, 0.58f)];
            mesh.Lathe(Vector3.Zero, profile, (band, side) => band == 1 ? crown : side is >= 2 and <= 4 ? look.hair : look.skin, sides: 6, smooth: true, end: crown);
        }

        // Drawn after the head's turn has ended, so +z is forward again.
        mesh.Mirror(() => mesh.Panel(new Vector3(0.085f, SHOULDER + 0.23f, 0.298f), 0.055f, 0.09f, Paints.INK));
        if (look.hat is { } hat)
        {
            // The brim sits just above the head's widest ring, at 0.38. Staff get a small disc
            // pushed forward as a peak, others a wide one all round.
            mesh.Disc(new Vector3(0, SHOULDER + 0.4f, look.isStaff ? 0.17f : 0), look.isStaff ? 0.29f : 0.48f, hat.Darker(0.12f), sides: 7);
        }
    }

    private static Vector3[] Section(float x, float y, float width, float depth) => Outlines.Rectangle(width, depth).At(new Vector3(x, y, 0));
}
