/*
 * Models the buildings that fill an airport's sites, each as a method that draws into a mesh
 * builder around the centre of its square, with the ground at y = 0. The list holds these methods
 * without running them, so a caller picks one by position and supplies the builder and the
 * landscape whose colours and trees it uses. Most start with Plinth, whose top at 0.15 is the
 * floor for what stands on it. Thin layers are raised by a few hundredths so that they don't share
 * a plane with the surface below.
 */
using static Tarsel.Content.Paints;

namespace Tarsel.Content;

/// <summary>What an airport builds on its sites as it wins stars. Each fills a square of <see cref="SIZE"/> and faces +z.</summary>
internal static class Annexes
{
    public const float SIZE = 18;

    /// <summary>In the order of the stars.</summary>
    public static IReadOnlyList<Action<MeshBuilder, Landscape>> all { get; } = [Garden, CargoYard, Heliport, ParkingDeck, Hotel];

    /// <summary>A row of bays along x, 5 m deep, most of them taken.</summary>
    public static void ParkingRow(this MeshBuilder mesh, Vector3 centre, float length, Dice dice)
    {
        // Rounds down to whole bays and centres them: a length of 16 gives 5 bays and 6 lines,
        // from -7 to 7. The last line closes the row, so no car is placed after it.
        var bays = (int)(length / 2.8f);
        for (var bay = 0; bay <= bays; bay++)
        {
            var line = centre + Vector3.UnitX * (bay - bays / 2f) * 2.8f;
            mesh.Patch(line + Vector3.UnitY * 0.02f, 0.16f, 5, WHITE);
            if (bay < bays && dice.Value() < 0.68f)
            {
                using var parked = mesh.At(line + Vector3.UnitX * 1.4f, yaw: dice.Range(0, 2) * 180);
                mesh.Append(StreetVehicles.parkedCar, dice.Pick(assorted));
            }
        }
    }

    private static void Garden(MeshBuilder mesh, Landscape landscape)
    {
        Plinth(mesh, 0xEADFC8);
        // The profile climbs the outer wall, crosses the rim and drops inside to 0.55, where the
        // end cap forms the water.
        mesh.Lathe(Vector3.Zero, [new(4, 0), new(4, 0.8f), new(3.5f, 0.8f), new(3.5f, 0.55f)], (_, _) => WHITE, sides: 12, end: 0x4FC3EE);
        mesh.Lathe(Vector3.Zero, [new(0.5f, 0), new(0.4f, 1.8f), new(1.6f, 2.3f)], (_, _) => WHITE, end: 0x4FC3EE);
        mesh.Lathe(Vector3.UnitY * 2.3f, [new(0.15f, 0), new(0.55f, 1.5f), new(0, 2)], Paint.Lit(0xD6F3FF), sides: 6);
        for (var corner = 0; corner < 4; corner++)
        {
            using var turned = mesh.Turned(yaw: 90 * corner);
            // Picks entries 2, 4, 6 and 8, so assorted needs at least nine colours.
            mesh.Box(new Vector3(6.2f, 0, 6.2f), new Vector3(4.4f, 0.5f, 4.4f), WHITE, top: assorted[corner * 2 + 2]);
            using (mesh.At(6.2f, 0.4f, 6.2f, scale: 0.75f))
            {
                mesh.Append(landscape.tree(), landscape.foliage[0]);
            }

            using var seat = mesh.At(0, 0.15f, -6.8f);
            mesh.Bench(WOOD);
        }
    }

    private static void CargoYard(MeshBuilder mesh, Landscape landscape)
    {
        Plinth(mesh, CONCRETE);
        var dice = new Dice(3);
        for (var stack = 0; stack < 8; stack++)
        {
            // Counts down to 0, so each stack has at least one container. Tiers are 2.5 apart and
            // boxes 2.4 high, which leaves a narrow gap.
            for (var tier = dice.Range(0, 2); tier >= 0; tier--)
            {
                // The integer division makes two rows of four: stack 5 stands at x = 3.3 - 5 =
                // -1.7 and z = 8 - 4 = 4.
                var foot = new Vector3(stack % 4 * 3.3f - 5, 0.15f + 2.5f * tier, stack / 4 * 8 - 4);
                var color = assorted[dice.Range(0, 7)];
                mesh.Box(foot, new Vector3(2.6f, 2.4f, 6.4f), color.Darker(0.08f), top: color);
            }
        }

        mesh.Mirror(() => mesh.Box(new Vector3(8, 0, 0), new Vector3(0.6f, 7.5f, 1.2f), YELLOW));
        mesh.Box(Vector3.UnitY * 7.5f, new Vector3(17, 0.8f, 1.4f), YELLOW);
        // Reaches from 6.4 to 8.6 and is wider than the beam, so it wraps around it.
        mesh.Box(new Vector3(2, 6.4f, 0), new Vector3(2, 2.2f, 2), landscape.accent, top: WHITE);
    }

    private static void Heliport(MeshBuilder mesh, Landscape landscape)
    {
        Plinth(mesh, CONCRETE);
        mesh.Disc(Vector3.UnitY * 0.18f, 8, SLATE, sides: 20);
        mesh.Ribbon(Outlines.Circle(6.8f, 20).At(Vector3.UnitY * 0.21f), 0.5f, YELLOW, closed: true);
        mesh.GroundText("H", Vector3.UnitY * 0.21f, 7, WHITE);
        using var parked = mesh.At(0, 0.2f, 1, yaw: 60);
        mesh.Mirror(() => mesh.Box(new Vector3(0.9f, 0, 0), new Vector3(0.16f, 0.5f, 3.2f), CHARCOAL));
        mesh.Profile([new(-5.2f, 1.7f), new(-5.9f, 3.1f), new(-6.4f, 3.1f), new(-6.1f, 1.7f)], 0.14f, WHITE);
        mesh.Cylinder(Vector3.UnitY * 2.5f, 0.25f, 0.55f, CHARCOAL, sides: 5);
        mesh.Box(Vector3.UnitY * 3, new Vector3(0.4f, 0.06f, 9), INK);
        // Lies 0.01 above the other blade, so their tops don't coincide where they cross.
        mesh.Box(Vector3.UnitY * 3.01f, new Vector3(9, 0.06f, 0.4f), INK);
        using var cabin = mesh.At(0, 1.5f, 2.2f);
        // Two degrees short of lying flat, which lifts the tail by about 0.29 over its length of
        // 8.3 to meet the fin.
        using var lying = mesh.Turned(pitch: -88);
        mesh.Lathe(Vector3.Zero, [new(0, 0), new(0.7f, 0.4f), new(1.15f, 1.4f), new(1.1f, 3), new(0.35f, 4.4f), new(0.18f, 8.3f)], (band, _) => band < 2 ? GLASS : landscape.accent, smooth: true);
    }

    private static void ParkingDeck(MeshBuilder mesh, Landscape landscape)
    {
        const float STOREY = 2.6f;
        mesh.Box(Vector3.Zero, new Vector3(SIZE - 2.4f, 2 * STOREY, SIZE - 2.4f), CHARCOAL);
        for (var deck = 0; deck < 3; deck++)
        {
            // Slabs stick out 0.7 beyond the dark core on each side, so the core shows as open
            // storeys between them.
            mesh.Box(Vector3.UnitY * STOREY * deck, new Vector3(SIZE - 1, 0.9f, SIZE - 1), WHITE, top: landscape.asphalt);
        }

        var dice = new Dice(5);
        mesh.ParkingRow(new Vector3(0, 2 * STOREY + 0.9f, -5), SIZE - 2, dice);
        // Shorter and moved to the left to leave room for the tower: 4 bays span x from -7.6 to
        // 3.6, and the tower begins at 5. Both rows stand on the top slab, at 5.2 + 0.9 = 6.1.
        mesh.ParkingRow(new Vector3(-2, 2 * STOREY + 0.9f, 5), SIZE - 6, dice);
        mesh.Box(new Vector3(7, 0, 7), new Vector3(4, 9.5f, 4), BLUE, top: WHITE);
        mesh.AllRound(new Vector3(7, 7.8f, 7), 4, 4, _ => mesh.Text("P", Vector3.Zero, 2.4f, Paint.Lit(WHITE)));
    }

    private static void Hotel(MeshBuilder mesh, Landscape landscape)
    {
        const int STOREYS = 4;
        Plinth(mesh, 0xEADFC8);
        mesh.Box(new Vector3(0, 0, 5), new Vector3(10, 0.3f, 5), WHITE);
        mesh.Patch(new Vector3(0, 0.33f, 5), 9, 4, Paint.Lit(0x4FC3EE, 0.6f));
        using var block = mesh.At(0, 0, -3.5f);
        mesh.Box(Vector3.Zero, new Vector3(15, 3 * STOREYS, 8), 0xFFF5E2);
        for (var storey = 1; storey <= STOREYS; storey++)
        {
            mesh.Box(Vector3.UnitY * (3 * storey - 0.2f), new Vector3(15.8f, 0.35f, 8.8f), landscape.accent, top: PALE);
            mesh.AllRound(Vector3.UnitY * (3 * storey - 1.6f), 15, 8, length =>
            {
                // Steps from 1.75 inside one end: a wall of 15 gets six windows from -5.75 to
                // 5.75, a wall of 8 gets three.
                for (var x = 1.75f - length / 2; x < length / 2 - 1; x += 2.3f)
                {
                    mesh.Panel(Vector3.UnitX * x, 1.5f, 1.5f, landscape.isDark ? Paint.Lit(0xFFD77A, 1.3f) : WINDOW);
                }
            });
        }

        // The sign stands on the top ledge, which ends at 12 - 0.2 + 0.35 = 12.15.
        mesh.Signboard("HOTEL", Vector3.UnitY * (3 * STOREYS + 0.15f), 1.7f, landscape.accent);
    }

    private static void Plinth(MeshBuilder mesh, Paint paving) => mesh.Box(Vector3.Zero, new Vector3(SIZE, 0.15f, SIZE), paving);
}
