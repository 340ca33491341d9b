namespace Tarsel.Content;

/// <summary>The pieces that the bodies of all vehicles are made of.</summary>
internal static class Coachwork
{
    /// <summary>A ring of raked windows under a roof.</summary>
    public static void Cabin(this MeshBuilder mesh, Vector3 foot, Vector3 size, float rake, Paint roof)
    {
        var top = new Vector2(size.X - 0.22f, size.Z - 2 * rake);
        mesh.Taper(foot, size, top, Paints.WINDOW);
        mesh.Taper(foot + Vector3.UnitY * size.Y, new Vector3(top.X + 0.08f, 0.12f, top.Y + 0.1f), top - new Vector2(0.14f), roof);
        mesh.Mirror(() =>
        {
            foreach (var end in (float[])[-0.5f, 0.5f])
            {
                mesh.Beam(foot + new Vector3(size.X / 2 - 0.03f, 0, end * (size.Z - 0.06f)), foot + new Vector3(top.X / 2 - 0.02f, size.Y, end * top.Y), 0.11f, roof, sides: 3);
            }
        });
    }

    /// <summary>Headlamps and tail lamps on a body whose ends are upright.</summary>
    public static void Lamps(this MeshBuilder mesh, float x, float height, float front, float rear) => mesh.Mirror(() =>
    {
        mesh.Panel(new Vector3(x, height, front + 0.012f), 0.34f, 0.2f, Paint.Lit(0xFFF3C4, 1.4f));
        using var backwards = mesh.At(x, height, rear - 0.012f, yaw: 180);
        mesh.Panel(Vector3.Zero, 0.3f, 0.16f, 0xC2332E);
    });

    /// <summary>A row of windows along both sides.</summary>
    public static void WindowRow(this MeshBuilder mesh, Vector3 first, int count, float pitch, float height) => mesh.Mirror(() =>
    {
        for (var i = 0; i < count; i++)
        {
            mesh.SidePanel(first - Vector3.UnitZ * pitch * i, pitch * 0.84f, height, Paints.WINDOW);
        }
    });
}
