/*
 * Adds scenery to a mesh that is passed in, in three places: beside each stand, beyond the fuel
 * building and across the runway. Each group is drawn in coordinates of its own, opened with
 * mesh.At and closed by its using before the next group opens, so the numbers within are offsets
 * from that group's origin.
 */
namespace Tarsel.Content;

/// <summary>What stands about on the airside, off every vehicle's way: floodlights, containers, a fire station and the radar dome.</summary>
internal static class ApronDressing
{
    public static void Draw(MeshBuilder mesh, AirsideLayout layout, Landscape landscape)
    {
        // One dice serves all the stands, so an extra draw in the loop changes what later stands
        // get.
        var dice = new Dice(2);
        foreach (var stand in layout.stands)
        {
            using var betweenStands = mesh.At(stand.At(AirsideLayout.STAND_PITCH / 2, 1.2f));
            mesh.Floodlight();
            // The draw is made once, then i counts down to 1: a draw of 2 puts containers at 3.9
            // and 2.2 m, with 0.2 m between them.
            for (var i = dice.Range(1, 4); i > 0; i--)
            {
                mesh.Taper(Vector3.UnitX * (0.5f + 1.7f * i), new Vector3(1.5f, 1.3f, 1.3f), new Vector2(1.5f, 0.9f), Paints.STEEL, top: dice.Pick(Paints.assorted));
            }

            mesh.TrafficCone(Vector3.UnitX * -1.4f);
            mesh.TrafficCone(Vector3.UnitX * -2.3f);
            if (landscape.isDark)
            {
                mesh.PoolOfLight(Vector3.UnitZ * 6, 9);
            }
        }

        var fuel = layout.fuelYard.building;
        // Turned by 180 degrees, the station's front, its local +z, faces the terminal.
        using (mesh.At(fuel.center.X + 3, 0, fuel.yMax + 11, yaw: 180))
        {
            DrawFireStation(mesh, landscape);
        }

        var runway = layout.airfield.runway;
        using var farSide = mesh.At(runway.xMax - 40, 0, runway.yMax + 9);
        mesh.Lathe(Vector3.Zero, [new(1.8f, 0), new(1.8f, 1.6f), new(2.6f, 2.8f), new(2.7f, 4.2f), new(1.8f, 5.6f), new(0, 6.3f)], (band, _) => band == 0 ? landscape.accent : Paints.WHITE, sides: 10);
    }

    private static void DrawFireStation(MeshBuilder mesh, Landscape landscape)
    {
        mesh.Patch(new Vector3(0, 0.006f, 3), 14, 14, landscape.apron);
        mesh.Box(Vector3.Zero, new Vector3(12, 4, 6), Paints.WHITE);
        mesh.Box(Vector3.UnitY * 4, new Vector3(12.6f, 0.5f, 6.6f), Paints.RED, top: Paints.PALE);
        mesh.Signboard(Pictogram.flame, new Vector3(0, 4.5f, 2.6f), 2.2f, Paints.RED);
        for (var door = -1; door <= 1; door++)
        {
            mesh.Panel(new Vector3(door * 3.8f, 1.6f, 3.03f), 3, 3.2f, door == 1 ? Paints.INK : Paints.RED);
        }

        // Nested in the station's coordinates. The body is 5 m long and centred 5.4 m out, so its
        // tail, at 2.9 m, stands in the dark doorway.
        using var engine = mesh.At(3.8f, 0, 5.4f);
        mesh.Box(Vector3.Zero, new Vector3(2.1f, 0.6f, 4), Paints.INK);
        mesh.BevelBox(Vector3.UnitY * 0.5f, new Vector3(2.2f, 1.7f, 5), 0.2f, Paints.RED);
        mesh.Panel(new Vector3(0, 1.55f, 2.52f), 1.7f, 0.7f, Paints.WINDOW);
        mesh.Box(new Vector3(0, 2.2f, -0.5f), new Vector3(0.8f, 0.2f, 3.4f), Paints.WHITE);
    }
}
