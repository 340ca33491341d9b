/*
 * Builds landmarks, from wind turbines to a snowman. Those that take a place add meshes and moving
 * children to that object; the others only draw into a builder at its origin. AddRotor makes the
 * turning part of the turbine and the wheel by repeating one arm around a hub, and Circle sends
 * the balloon and the yacht round their place. Speeds, starting angles and some colours come from
 * Wardrobe, outside the shared meshes, so copies can differ and still share a shape.
 */
using static Tarsel.Content.Paints;

namespace Tarsel.Content;

/// <summary>The single sights that give a landscape its character, most of them moving.</summary>
internal static class Landmarks
{
    public static void WindTurbine(SceneObject place)
    {
        Shape.Shared(nameof(WindTurbine), mesh =>
        {
            mesh.Lathe(Vector3.Zero, [new(0.8f, 0), new(0.4f, 17)], WHITE, smooth: true);
            mesh.BevelBox(new Vector3(0, 16.4f, -0.4f), new Vector3(1.2f, 1.2f, 2.8f), 0.25f, WHITE);
        }).AddTo(place);
        // The hub is level with the middle of the housing and just in front of it, so the blades
        // pass it freely. They are 8.5 m long and stay 8.5 m above the ground.
        AddRotor(place, new Vector3(0, 17, 1.2f), "Turbine blades", arms: 3, Wardrobe.dice.Range(45f, 65f), mesh =>
        {
            mesh.Taper(Vector3.Zero, new Vector3(1.1f, 7, 0.3f), new Vector2(0.5f, 0.15f), WHITE);
            mesh.Taper(Vector3.UnitY * 7, new Vector3(0.5f, 1.5f, 0.15f), new Vector2(0.25f, 0.1f), RED);
        });
    }

    /// <summary>The fairground wheel of the city, 25 m tall.</summary>
    public static void BigWheel(SceneObject place)
    {
        const int SPOKES = 12;
        const float RADIUS = 11;
        // Leaves 2.5 m under the rim, enough for the cars, which reach 1.15 m below it.
        var hub = Vector3.UnitY * (RADIUS + 2.5f);
        // Mirroring inside OnBothSides turns one beam into four legs, two in front of the wheel
        // and two behind.
        Shape.Of(mesh => mesh.OnBothSides(Vector3.Zero, () => mesh.Mirror(() => mesh.Beam(new Vector3(5, 0, 2.5f), hub + Vector3.UnitZ, 0.5f, WHITE)))).AddTo(place);
        // Counts the calls of the drawing below, which runs once per spoke. With 12 spokes and 6
        // colours, cars opposite each other match.
        var spoke = 0;
        AddRotor(place, hub, nameof(BigWheel), SPOKES, 7, mesh =>
        {
            var rim = Vector3.UnitY * RADIUS;
            mesh.Beam(Vector3.Zero, rim, 0.18f, Paint.Lit(WHITE), sides: 3);
            // Joins this spoke's tip, at 90 degrees, to the next one's at 120. The twelve pieces
            // close into a ring only because AddRotor turns by the same 360 / SPOKES.
            mesh.Beam(rim, new Vector3(Outlines.Direction(90 + 360f / SPOKES) * RADIUS, 0), 0.3f, Paint.Lit(PINK, 2), sides: 3);
            // The profile is extruded along x, so a quarter turn lines the car up with the axle
            // and shows its round end to the front.
            using var car = mesh.At(rim, yaw: 90);
            mesh.Profile(Outlines.Circle(1.15f, 8), 1.5f, new Paint(assorted[spoke++ % 6], glow: 1.3f));
        });
    }

    /// <summary>A hot-air balloon that hangs above its place and drifts a little.</summary>
    public static void Balloon(SceneObject place)
    {
        var balloon = place.Child(nameof(Balloon));
        Shape.Shared(nameof(Balloon), mesh =>
        {
            mesh.Box(Vector3.Zero, new Vector3(1.2f, 1, 1.2f), WOOD, top: BARK);
            mesh.Mirror(() => mesh.Beam(new Vector3(0.5f, 1, 0), new Vector3(0.9f, 2.4f, 0), 0.08f, BARK, sides: 3));
            mesh.Lathe(Vector3.UnitY * 2.3f, [new(0.9f, 0), new(3.2f, 3), new(3.9f, 5.2f), new(3.2f, 7.4f), new(1.6f, 8.6f), new(0, 8.9f)],
                (_, side) => side % 2 == 0 ? Paint.tinted : WHITE, sides: 12, smooth: true);
        }).AddTo(balloon).tint = Wardrobe.dice.Pick([Color.Hex(RED), Color.Hex(TEAL), Color.Hex(PURPLE), Color.Hex(BLUE)]);
        // The swell moves it between 10.5 and 13.5 m above its place.
        Circle(balloon, radius: 3, height: 12, swell: 1.5f, seconds: Wardrobe.dice.Range(40f, 60f));
    }

    /// <summary>A yacht that sails round its place, 9 m out.</summary>
    public static void Yacht(SceneObject place)
    {
        var yacht = place.Child(nameof(Yacht));
        Shape.Shared(nameof(Yacht), mesh =>
        {
            mesh.Hull(Paint.tinted);
            mesh.Profile([new(0.5f, 1.5f), new(0.5f, 8.5f), new(-3, 1.7f)], 0.08f, WHITE);
            mesh.Profile([new(0.8f, 1.4f), new(0.7f, 7.4f), new(3.4f, 1.2f)], 0.08f, Paint.tinted);
        }).AddTo(yacht).tint = Wardrobe.NextColor();
        // The hull floats between 0.02 and 0.18 m below the level of its place, so its flat bottom
        // never lifts out.
        Circle(yacht, radius: 9, height: -0.1f, swell: 0.08f, seconds: Wardrobe.dice.Range(45f, 70f));
    }

    /// <summary>A boat of 7 m.</summary>
    public static void Hull(this MeshBuilder mesh, Paint paint)
    {
        Vector2[] deck = [new(-1.1f, -3.2f), new(1.1f, -3.2f), new(1.3f, 1), new(0, 3.8f), new(-1.3f, 1)];
        // The bottom outline is the deck's at 0.8 of its size, which slants the sides outwards
        // over 1 m of height.
        mesh.Loft([deck.Select(point => point * 0.8f).ToArray().At(Vector3.Zero), deck.At(Vector3.UnitY)], paint, end: 0xF4E3C3);
        mesh.Taper(new Vector3(0, 1, -0.8f), new Vector3(1.5f, 0.6f, 2.2f), new Vector2(1.3f, 1.5f), WINDOW, top: WHITE);
    }

    /// <summary>
    /// The parts are stacked, with joints at 1.6, 13.6, 14 and 15.9 m. The striped shaft has five
    /// bands of 2.4 m and narrows from 2.4 to 1.5 in radius.
    /// </summary>
    public static void Lighthouse(this MeshBuilder mesh)
    {
        mesh.Lathe(Vector3.Zero, [new(5, 0), new(3.6f, 1.6f)], STEEL, sides: 7);
        mesh.Lathe(Vector3.UnitY * 1.6f, [.. Enumerable.Range(0, 6).Select(i => new Vector2(2.4f - 0.18f * i, 2.4f * i))], (band, _) => band % 2 == 0 ? WHITE : RED, sides: 10, smooth: true);
        mesh.Cylinder(Vector3.UnitY * 13.6f, 2.2f, 0.4f, CHARCOAL);
        mesh.Cylinder(Vector3.UnitY * 14, 1.2f, 1.9f, lamp);
        mesh.Cone(Vector3.UnitY * 15.9f, 1.7f, 1.5f, RED, sides: 8);
    }

    /// <summary>
    /// Body and head are one outline with a waist at 1.7 m, where band 2 is the scarf. The hat and
    /// the nose begin a little inside the head, so no gap shows.
    /// </summary>
    public static void Snowman(this MeshBuilder mesh)
    {
        mesh.Lathe(Vector3.Zero, [new(0.7f, 0), new(1.1f, 0.8f), new(0.5f, 1.7f), new(0.55f, 1.95f), new(0.7f, 2.4f), new(0.35f, 2.9f)], (band, _) => band == 2 ? RED : WHITE, smooth: true);
        mesh.Lathe(Vector3.UnitY * 2.8f, [new(0.65f, 0), new(0.38f, 0.08f), new(0.38f, 0.65f)], INK, sides: 6);
        mesh.Beam(new Vector3(0, 2.4f, 0.5f), new Vector3(0, 2.4f, 1.15f), 0.14f, ORANGE, sides: 3);
    }

    /// <summary>
    /// The name is both the child's and the key of the shared shape, so rotors that look different
    /// need different names, and none may reuse the key of a still part.
    /// </summary>
    private static void AddRotor(SceneObject place, Vector3 hub, string name, int arms, float degreesPerSecond, Action<MeshBuilder> drawArm)
    {
        var rotor = place.Child(name, hub);
        Shape.Shared(name, mesh =>
        {
            for (var arm = 0; arm < arms; arm++)
            {
                // Undone at the end of each pass, so the angles do not add up: three arms stand at
                // 0, 120 and 240 degrees.
                using var turned = mesh.Turned(roll: 360f * arm / arms);
                drawArm(mesh);
            }
        }).AddTo(rotor);
        rotor.Add(new Spinner { axis = Vector3.UnitZ, degreesPerSecond = degreesPerSecond });
    }

    /// <summary>
    /// Moves the object round its parent's origin once per loop, from a random angle. The animation
    /// sets position and rotation outright, so values set on them elsewhere are lost.
    /// </summary>
    private static void Circle(SceneObject drifter, float radius, float height, float swell, float seconds)
    {
        var start = Wardrobe.dice.Range(0f, 360f);
        var round = new AnimatorState("Round", seconds, loops: true, pose: done =>
        {
            var angle = start + 360 * done;
            // Three whole waves fit into a round, so the height matches when the loop starts
            // again; a fraction would make it jump.
            drifter.transform.localPosition = (Outlines.Direction(angle) * radius).AtHeight(height + swell * MathF.Sin(3 * done * MathF.Tau));
            // Yaw counts the other way round from the angle on the circle. Negated, it keeps the
            // object's +z, the yacht's bow, pointing along its path.
            drifter.transform.localRotation = Rotations.Yaw(-angle);
        });
        drifter.Add(new Animator { states = [round], defaultState = round.name });
    }
}
