namespace Tarsel.Content;

/// <summary>Blocky capitals and digits for signs and runway numbers. Other characters leave a gap.</summary>
public static class Lettering
{
    private const float STROKE = 1.25f;
    private const float ADVANCE = 6.3f;
    private const float CAPITAL_HEIGHT = 6 + STROKE;

    // Each glyph is strokes apart by spaces; each stroke is x and y digits on a grid from 0,0 at the bottom left to 4,6.
    private static readonly Dictionary<char, string> _glyphs =
        ("A 000516364540 0242|B 00063645443342413000 0333|C 4536160501103041|D 00063645413000|E 46060040 0333|F 460600 0333|G 461605011030414323|"
        + "H 0006 4046 0343|I 2026 1636 1030|J 4641301001|K 0006 461340|L 060040|M 0006234640|N 00064046|O 100105163645413010|P 00063645433202|"
        + "Q 100105163645413010 2240|R 00063645443303 2340|S 46160504133342413000|T 0646 2620|U 060110304146|V 062046|W 0600234046|X 0046 0640|"
        + "Y 062346 2320|Z 06460040|0 100105163645413010|1 152620 1030|2 0516364544010040|3 063645443342413000 1333|4 060242 3630|5 4606043443413000|"
        + "6 36160501103041433404|7 064610|8 130405163645443313 130201103041423313|9 10304145361605031242|- 1333")
        .Split('|').ToDictionary(glyph => glyph[0], glyph => glyph[2..]);

    public static float WidthOf(string text, float height) => (text.Length * ADVANCE - ADVANCE + 4 + STROKE) * height / CAPITAL_HEIGHT;

    /// <summary>Upright text that faces forwards.</summary>
    public static void Text(this MeshBuilder mesh, string text, Vector3 centre, float height, Paint paint)
    {
        using var facingForwards = mesh.At(centre, yaw: 180);
        using var upright = mesh.Turned(pitch: -90);
        mesh.GroundText(text, Vector3.Zero, height, paint);
    }

    /// <summary>Text painted on the ground, for a reader who looks in the direction of <paramref name="yaw"/>.</summary>
    public static void GroundText(this MeshBuilder mesh, string text, Vector3 centre, float height, Paint paint, float yaw = 0)
    {
        using var placed = mesh.At(centre, yaw, height / CAPITAL_HEIGHT);
        for (var i = 0; i < text.Length; i++)
        {
            var corner = new Vector3((i - (text.Length - 1) / 2f) * ADVANCE - 2, 0, -3);
            foreach (var stroke in _glyphs.GetValueOrDefault(char.ToUpperInvariant(text[i]))?.Split(' ') ?? [])
            {
                DrawStroke(mesh, [.. stroke.Chunk(2).Select(point => corner + new Vector3(point[0] - '0', 0, point[1] - '0'))], paint);
            }
        }
    }

    private static void DrawStroke(MeshBuilder mesh, Vector3[] points, Paint paint)
    {
        if (points[0] == points[^1])
        {
            mesh.Ribbon(points[1..], STROKE, paint, closed: true);
            return;
        }

        points[0] += (points[0] - points[1]).Normalized() * (STROKE / 2);
        points[^1] += (points[^1] - points[^2]).Normalized() * (STROKE / 2);
        mesh.Ribbon(points, STROKE, paint);
    }
}
