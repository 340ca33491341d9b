/*
 * Draws the tower, windsock, fuel station, baggage shed and hangar out of boxes, lathes and lofts.
 * Tower and Windsock hang a child object on the given parent, give it a mesh and add a component
 * that keeps part of it moving. The other three are extension methods that only draw into the
 * caller's MeshBuilder, around whatever origin is set there. A placement held by a using variable
 * lasts to the end of its scope, so what is drawn after it in that scope is measured from it.
 */
using static Tarsel.Content.Paints;

namespace Tarsel.Content;

/// <summary>The buildings around the apron. Each stands centred on its origin, with its doors towards +z.</summary>
public static class ApronBuildings
{
    /// <summary>8 m square and 19 m tall, with a turning radar.</summary>
    public static SceneObject Tower(SceneObject parent, Paint accent)
    {
        var tower = parent.Child(nameof(Tower));
        // The drawing depends on accent, so it goes through Shape.Of; a shared shape keyed by the
        // name alone could not tell two accents apart.
        Shape.Of(mesh => DrawTower(mesh, accent)).AddTo(tower);
        // The radar is a child of its own so that the spinner turns it without the tower. Its
        // height is the top of the roof in DrawTower, 15.9 + 1.5 = 17.4, and has to follow any
        // change there.
        var radar = tower.Child("Radar", Vector3.UnitY * 17.4f);
        Shape.Shared("Radar", mesh =>
        {
            mesh.Box(Vector3.Zero, new Vector3(0.3f, 0.5f, 0.3f), SLATE);
            mesh.Extrude([new(-1.7f, 0.5f), new(-0.7f, -0.15f), new(0.7f, -0.15f), new(1.7f, 0.5f), new(0.6f, 0.1f), new(-0.6f, 0.1f)], 0.4f, 0.9f, RED, top: WHITE);
        }).AddTo(radar);
        radar.Add(new Spinner { degreesPerSecond = 80 });
        return tower;
    }

    /// <summary>A sock on a mast that sways in the wind.</summary>
    public static SceneObject Windsock(SceneObject parent)
    {
        var sock = parent.Child(nameof(Windsock));
        Shape.Shared(nameof(Windsock), mesh =>
        {
            mesh.Cylinder(Vector3.Zero, 0.1f, 4.6f, WHITE, sides: 5);
            // Moving to the mast's top comes before the tilt, so the sock pivots where it is tied
            // on. A pitch of 100 degrees is 10 past level, which lets the sock droop a little.
            using var top = mesh.At(0, 4.2f, 0.1f);
            using var blown = mesh.Turned(pitch: 100);
            // Six points make five bands: the radius shrinks from 0.5 to 0.2 over 2.75 m, and
            // bands 0, 2 and 4 are red.
            mesh.Lathe(Vector3.Zero, [.. Enumerable.Range(0, 6).Select(i => new Vector2(0.5f - 0.06f * i, 0.55f * i))], (band, _) => band % 2 == 0 ? RED : WHITE, sides: 6, end: RED);
        }).AddTo(sock);
        // The yaw swings between 96 and 124 degrees. One whole sine period fits into the loop, so
        // it ends where it starts and does not jump.
        var sway = new AnimatorState("Sway", 5, done => sock.transform.localRotation = Rotations.Yaw(110 + 14 * MathF.Sin(done * MathF.Tau)), loops: true);
        sock.Add(new Animator { states = [sway], defaultState = sway.name });
        return sock;
    }

    /// <summary>Storage tanks behind a low wall, with a row of pumps along the front.</summary>
    public static void FuelStation(this MeshBuilder mesh, float width = 14, float depth = 9)
    {
        mesh.Box(Vector3.Zero, new Vector3(width, 0.3f, depth), YELLOW, top: CONCRETE);
        // Leaves 3 m of the depth for the margin behind the tanks and the pumps in front. The
        // depth must be above 3, or the radius is no longer positive.
        var radius = MathF.Min(2.9f, (depth - 3) / 2);
        // A tank needs its diameter and 0.6 m of air. With the default sizes the radius is 2.9,
        // and 14 / 6.4 is cut to 2 tanks; a narrow plot still gets one.
        var tanks = Math.Max(1, (int)(width / (2 * radius + 0.6f)));
        for (var i = 0; i < tanks; i++)
        {
            // Spreads the tanks evenly about the middle, at x = -3.5 and 3.5 for two on 14 m, with
            // their backs half a metre inside the rear edge.
            using var tank = mesh.At((i - (tanks - 1) / 2f) * width / tanks, 0.3f, radius + 0.5f - depth / 2);
            mesh.Lathe(Vector3.Zero, [new(radius, 0), new(radius, 2.3f), new(radius, 3.3f), new(radius, 4.3f)], (band, _) => band == 1 ? RED : WHITE, sides: 14, smooth: true);
            mesh.Lathe(Vector3.UnitY * 4.3f, [new(radius, 0), new(0.5f, 0.7f), new(0.5f, 1)], (band, _) => band == 0 ? PALE : RED, sides: 14, end: RED);
            // Measured from the tank's centre, as the builder is placed there. The radius cancels
            // out, so the pump stands 0.8 m behind the front edge for any size of tank.
            var front = depth - radius - 1.3f;
            mesh.Beam(new Vector3(0, 0.6f, radius - 0.2f), new Vector3(0, 0.6f, front), 0.35f, YELLOW);
            mesh.Box(new Vector3(0, 0, front), new Vector3(1.1f, 1.7f, 0.7f), RED, top: WHITE);
            // The pump's face is 0.35 in front of its centre; the extra centimetre keeps the
            // screen from flickering against it.
            mesh.Panel(new Vector3(0, 1.2f, front + 0.36f), 0.75f, 0.5f, screen);
            mesh.RoundShadow(Vector3.Zero, radius * 1.5f, sides: 10);
        }
    }

    /// <summary>A shed with a saw-tooth roof. Its belts come out of the hatches, which are at the given x.</summary>
    public static void BaggageShed(this MeshBuilder mesh, float width, float depth, params float[] hatches)
    {
        const float EAVES = 3.6f;
        const int TEETH = 3;
        mesh.Box(Vector3.Zero, new Vector3(width + 0.1f, 0.8f, depth + 0.1f), SLATE);
        mesh.Box(Vector3.Zero, new Vector3(width, EAVES, depth), 0xF3EBDC);
        for (var tooth = 0; tooth < TEETH; tooth++)
        {
            // The teeth share the depth equally: at 9 m the first runs from z = -4.5 to -1.5. The
            // cast and the 1f keep the division from being done in whole numbers.
            var (back, front) = (depth * ((float)tooth / TEETH - 0.5f), depth * ((tooth + 1f) / TEETH - 0.5f));
            // The outline goes up steeply at the back and down gently to a short front slope,
            // which is face 2, the glass one. A depth under 5.7 m makes a tooth shorter than 1.9
            // m, and its second corner would pass its third.
            Vector2[] side = [new(back, EAVES), new(back + 1, EAVES + 1.2f), new(front - 0.9f, EAVES + 0.5f), new(front, EAVES)];
            mesh.Loft([side.AsSideView(-width / 2 - 0.15f), side.AsSideView(width / 2 + 0.15f)], (_, face) => face == 2 ? GLASS : ORANGE, start: WHITE, end: WHITE);
        }

        foreach (var x in hatches)
        {
            mesh.Box(new Vector3(x, 0, depth / 2), new Vector3(1.7f, 2, 0.3f), ORANGE);
            mesh.Panel(new Vector3(x, 1.1f, depth / 2 + 0.16f), 1.2f, 1.2f, INK);
        }

        // Starts at the middle of the front tooth and steps by one tooth, so there is a window
        // under each.
        mesh.WindowRow(new Vector3(width / 2 + 0.02f, 2.3f, depth / 3), TEETH, depth / TEETH, height: 0.9f);
        mesh.OnBothSides(Vector3.UnitY * 2.2f, () => Pictogram.suitcase.Draw(mesh, Vector3.UnitZ * (depth / 2 + 0.02f), 2.2f, ORANGE));
        mesh.ContactShadow(Vector3.Zero, width, depth);
    }

    /// <summary>A hall with an arched roof, and doors at both ends.</summary>
    public static void Hangar(this MeshBuilder mesh, Paint roof, float width = 20, float depth = 18)
    {
        const int PANELS = 8;
        const int BAYS = 5;
        // The heights below are also shares of the width, so a wider hangar grows taller in
        // proportion: at 20 m the walls are 3.2 m and the arch rises 4.8 m more.
        var wall = width * 0.16f;
        Vector2[] arch =
        [
            new(width / 2, 0),
            .. Enumerable.Range(0, PANELS + 1).Select(i => Outlines.Direction(180f * i / PANELS) * new Vector2(width / 2, width * 0.24f) + Vector2.UnitY * wall),
            new(-width / 2, 0),
        ];
        // Side n joins points n and n + 1. The arch has points 1 to 9, so sides 1 to 8 are roof,
        // and side 0 and those after 8 are the upright walls and the floor.
        mesh.Loft([.. Enumerable.Range(0, BAYS + 1).Select(bay => arch.AsFrontView(Vector3.UnitZ * depth * ((float)bay / BAYS - 0.5f)))],
            (bay, side) => side is 0 or > PANELS ? PALE : bay % 2 == 0 ? roof : roof.Lighter(0.14f), start: WHITE, end: WHITE);
        mesh.OnBothSides(Vector3.Zero, () =>
        {
            // The leaves are 0.12 of the width apart but only 0.112 wide, which leaves a 16 cm gap
            // at 20 m. The middle two are darker.
            for (var leaf = 0; leaf < 6; leaf++)
            {
                mesh.Panel(new Vector3((leaf - 2.5f) * width * 0.12f, width * 0.125f, depth / 2 + 0.03f), width * 0.112f, width * 0.25f, leaf is 2 or 3 ? SLATE : STEEL);
            }

            mesh.Panel(new Vector3(0, width * 0.275f, depth / 2 + 0.03f), width * 0.72f, width * 0.025f, roof);
        });
        mesh.ContactShadow(Vector3.Zero, width, depth);
    }

    /// <summary>
    /// Stacks the parts from the ground up, each starting where the last one ends: 3, 3.4, 13.6 and
    /// 15.9 m. Changing one height means moving all that stands above it, and the radar in Tower.
    /// </summary>
    private static void DrawTower(MeshBuilder mesh, Paint accent)
    {
        mesh.Box(Vector3.Zero, new Vector3(7.4f, 3, 7.4f), WHITE);
        mesh.Box(Vector3.UnitY * 3, new Vector3(7.9f, 0.4f, 7.9f), accent, top: PALE);
        mesh.WindowRow(new Vector3(3.72f, 1.8f, 2.2f), count: 3, pitch: 2.2f, height: 1.1f);
        mesh.OnBothSides(Vector3.Zero, () =>
        {
            mesh.Panel(new Vector3(0, 1.1f, 3.72f), 1.4f, 2.2f, accent);
            mesh.Mirror(() => mesh.Panel(new Vector3(2.2f, 1.8f, 3.72f), 1.8f, 1.1f, WINDOW));
        });
        mesh.Lathe(Vector3.UnitY * 3.4f, [new(2.1f, 0), new(1.85f, 3), new(1.75f, 4.6f), new(1.65f, 6.2f), new(1.6f, 7.8f), new(3.3f, 9.4f), new(3.3f, 10.2f)],
            (band, _) => band is 1 or 3 ? accent : WHITE, end: PALE);
        // The glass and the posts at its corners both read these two points, so the posts keep to
        // its outward slant.
        Vector2[] glazing = [new(2.7f, 0), new(3.4f, 2.3f)];
        mesh.Lathe(Vector3.UnitY * 13.6f, glazing, Paint.Lit(0x6CC6EE, 0.6f));
        foreach (var corner in Outlines.Circle(1, 8))
        {
            mesh.Beam((corner * glazing[0].X).AtHeight(13.6f), (corner * glazing[1].X).AtHeight(15.9f), 0.16f, WHITE);
        }

        mesh.Lathe(Vector3.UnitY * 15.9f, [new(3.7f, 0), new(3.7f, 0.4f), new(1, 1.2f), new(0.8f, 1.5f)], (band, _) => band == 1 ? accent : WHITE, end: PALE);
        mesh.ContactShadow(Vector3.Zero, 7.4f, 7.4f);
    }
}
