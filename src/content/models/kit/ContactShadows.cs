namespace Tarsel.Content;

/// <summary>Soft dark patches under things, which keep them on the ground when the renderer draws no shadows.</summary>
public static class ContactShadows
{
    /// <summary>Above every layer of road paint.</summary>
    private const float LIFT = 0.07f;

    private static readonly Color _shade = Color.Hex(0x14233C, 0.26f);

    /// <summary>Bakes in the shadow of something with this footprint; it fades out a little beyond it.</summary>
    public static void ContactShadow(this MeshBuilder mesh, Vector3 foot, float width, float depth)
    {
        var blur = MathF.Min(0.3f * MathF.Min(width, depth), 1.2f);
        var centre = foot + Vector3.UnitY * LIFT;
        var core = Outlines.Rectangle(width - blur, depth - blur).At(centre);
        var rim = Outlines.Chamfered(width + 2.4f * blur, depth + 2.4f * blur, 1.5f * blur).At(centre);
        mesh.Face(_shade, Vector3.UnitY, core);
        for (var i = 0; i < core.Length; i++)
        {
            mesh.Face(Dark(core[i]), Clear(rim[2 * i]), Clear(rim[2 * i + 1]), Clear(rim[(2 * i + 2) % rim.Length]), Dark(core[(i + 1) % core.Length]));
        }
    }

    /// <summary>Bakes in a round shadow, which takes fewer triangles.</summary>
    public static void RoundShadow(this MeshBuilder mesh, Vector3 foot, float radius, int sides = 6)
    {
        var centre = foot + Vector3.UnitY * LIFT;
        var rim = Outlines.Circle(radius, sides).At(centre);
        mesh.Face([new Vertex(centre, Vector3.UnitY, _shade.WithAlpha(0.5f)), .. rim.Select(Clear), Clear(rim[0])]);
    }

    /// <summary>Gives a moving thing its shadow. All of these are one mesh, and so one draw.</summary>
    public static MeshView AddContactShadow(this SceneObject model, float width, float length)
    {
        var shadow = model.Child("Shadow");
        shadow.transform.localScale = new Vector3(width, 1, length);
        return Shape.Shared(nameof(ContactShadows), mesh => mesh.ContactShadow(Vector3.Zero, 0.9f, 0.82f)).AddTo(shadow);
    }

    private static Vertex Dark(Vector3 point) => new(point, Vector3.UnitY, _shade);

    private static Vertex Clear(Vector3 point) => new(point, Vector3.UnitY, _shade.WithAlpha(0));
}
