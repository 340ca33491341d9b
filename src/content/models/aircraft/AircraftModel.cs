/*
 * Puts an aircraft together in the scene from a design and hands back the parts that can still
 * move. Build hangs the fixed airframe mesh, the shadows, the propellers and both doors under one
 * root object. The propellers are objects of their own because they spin, and one animator on the
 * root drives their speed through Throttle. The passenger door plays its own animation when it is
 * shown, while the hold door follows repeated calls to the returned function. In the root's space
 * z points to the nose, y points up and the passenger door is on the -x side.
 */
namespace Tarsel.Content;

/// <summary>An aircraft in the scene.</summary>
/// <param name="openDoor">Hidden at first; showing it swings the door open.</param>
/// <param name="openHold">Sets how far the hold door is open, from 0 to 1.</param>
/// <param name="animator">Stops the propellers while "isReadyToHandle" is set, and starts them with "StartPropellorAnimation".</param>
public sealed record AircraftModel(SceneObject root, SceneObject openDoor, Action<float> openHold, Animator animator)
{
    private const float PROPELLER_SPEED = 1150;
    private const float SPOOL_SECONDS = 2.5f;
    private const float DOOR_SECONDS = 0.7f;

    public static AircraftModel Build(SceneObject parent, AircraftDesign design)
    {
        var root = parent.Child(design.name);
        Shape.Shared(design, mesh => new Airframe(mesh, design).Draw()).AddTo(root);
        AddShadow(root, design);
        // The list has to be filled here: left lazy, each pass over it in Throttle would add new
        // propellers to the scene.
        var propellers = Airframe.Propellers(design).Select(propeller => AddPropeller(root, propeller.hub, propeller.blade)).ToList();
        var animator = root.Add(new Animator
        {
            states =
            [
                new("StopPropellorAnimation", SPOOL_SECONDS, done => Throttle(1 - done)),
                new("StartPropellorAnimation", SPOOL_SECONDS, Throttle),
            ],
            transitions = [new("isReadyToHandle", true, "StopPropellorAnimation")],
        });
        return new AircraftModel(root, AddDoor(root, design), AddHoldDoor(root, design), animator);

        // Squares the power, so the speed drops quickly at first when stopping and builds slowly
        // when starting: half power gives 1150 * 0.25 = 287.5 degrees per second.
        void Throttle(float power)
        {
            foreach (var propeller in propellers)
            {
                propeller.degreesPerSecond = PROPELLER_SPEED * power * power;
            }
        }
    }

    /// <summary>
    /// Draws the propeller for a blade length of 1 and scales the object by the real length, so a
    /// single mesh serves all sizes. The inner piece of a blade reaches 0.8 and the yellow tip adds
    /// the last 0.2. The spinner starts at full speed, before any animation has run.
    /// </summary>
    private static Spinner AddPropeller(SceneObject root, Vector3 hub, float blade)
    {
        var propeller = root.Child("Propeller", hub);
        propeller.transform.localScale = new Vector3(blade);
        Shape.Shared("Propeller", mesh =>
        {
            for (var i = 0; i < 3; i++)
            {
                // Disposed at the end of each pass, so the turns don't add up and the blades stand
                // at 0, 120 and 240 degrees.
                using var turned = mesh.Turned(roll: 120 * i);
                mesh.Taper(new Vector3(0, 0, 0.08f), new Vector3(0.1f, 0.8f, 0.05f), new Vector2(0.22f, 0.03f), Paints.INK);
                mesh.Taper(new Vector3(0, 0.8f, 0.08f), new Vector3(0.22f, 0.2f, 0.03f), new Vector2(0.12f, 0.03f), Paints.YELLOW);
            }

            using var forwards = mesh.Turned(pitch: 90);
            mesh.Lathe(Vector3.Zero, [new(0.2f, 0), new(0.16f, 0.18f), new(0, 0.34f)], Paints.WHITE, sides: 6, smooth: true);
        }).AddTo(propeller);
        return propeller.Add(new Spinner { axis = Vector3.UnitZ, degreesPerSecond = PROPELLER_SPEED });
    }

    /// <summary>The dark doorway, and a leaf that slides forwards off it. A small aircraft lets down steps instead.</summary>
    private static SceneObject AddDoor(SceneObject root, AircraftDesign design)
    {
        var door = root.Child("Open door", new Vector3(0, design.axisHeight, design.door.Z), active: false);
        // This factor must stay below the leaf's 1.1, or the doorway would cover the leaf.
        // SkinPatch adds its own 1.015, which puts the two at about 1.056 and 1.117 radii, both
        // outside the closed door on the body at 1.015.
        var doorway = AddDoorPanel(door, design, proud: 1.04f, Color.Hex(Paints.INK));
        var leaf = design.aircraftClass == AirportClass.Local
            ? AddSteps(door, design)
            : AddDoorPanel(door, design, proud: 1.1f, Color.Hex(design.livery.stripe));
        // Steps turn about the sill from -115 degrees, folded up, to 0; a sliding leaf travels one
        // door width from the doorway.
        Action<float> open = design.aircraftClass == AirportClass.Local
            ? done => leaf.localRotation = Rotations.Euler(0, 0, -115 * (1 - MathEx.Smooth(done)))
            : done => leaf.localPosition = doorway.localPosition + Vector3.UnitZ * design.doorWidth * MathEx.Smooth(done);
        door.Add(new Animator { states = [new("Open", DOOR_SECONDS, open)], defaultState = "Open" });
        return door;
    }

    /// <summary>Like the passenger door, but turned to the other side, where its leaf slides aft.</summary>
    private static Action<float> AddHoldDoor(SceneObject root, AircraftDesign design)
    {
        var door = root.Child("Open hold", new Vector3(0, design.axisHeight, design.hold.Z), active: false);
        // The half turn carries the left-hand panels to the right and points local z aft, so a
        // positive offset slides this leaf backwards.
        door.transform.localRotation = Rotations.Yaw(180);
        AddDoorPanel(door, design, proud: 1.04f, Color.Hex(Paints.INK));
        var leaf = AddDoorPanel(door, design, proud: 1.1f, Color.Hex(design.livery.stripe));
        return openness => (door.active, leaf.localPosition) = (openness > 0, Vector3.UnitZ * design.doorWidth * MathEx.Smooth(openness));
    }

    /// <summary>
    /// Because the patch is shared, it is drawn with radius 1 and width 1; size and colour belong
    /// to the object, and setting them inside the callback would give them to all doors.
    /// </summary>
    private static Transform AddDoorPanel(SceneObject door, AircraftDesign design, float proud, Color color)
    {
        var panel = door.Child("Panel");
        panel.transform.localScale = new Vector3(design.radius * proud, design.radius * proud, design.doorWidth);
        Shape.Shared("Door panel", mesh =>
        {
            using var onTheLeft = mesh.Scaled(-1, 1, 1);
            Fuselage.SkinPatch(mesh, 1, 0, 1, 0, 2, Paint.tinted);
        }).AddTo(panel, Material.ground).tint = color;
        return panel.transform;
    }

    /// <summary>
    /// The origin lies at the sill, close to the skin, because AddDoor turns the steps about it.
    /// The parent sits at axis height, hence the subtraction. Each step is 0.27 further out and
    /// 0.23 lower than the last.
    /// </summary>
    private static Transform AddSteps(SceneObject door, AircraftDesign design)
    {
        var steps = door.Child("Steps", new Vector3(-design.radius * 0.95f, design.sillHeight - design.axisHeight, 0));
        Shape.Shared("Door steps", mesh =>
        {
            for (var i = 0; i < 4; i++)
            {
                mesh.Box(new Vector3(-0.15f - 0.27f * i, -0.26f - 0.23f * i, 0), new Vector3(0.3f, 0.24f, 0.72f), Paints.STEEL, top: Paints.WHITE);
            }
        }).AddTo(steps);
        return steps.transform;
    }

    private static void AddShadow(SceneObject root, AircraftDesign design)
    {
        var ground = root.Child("Shadows");
        var wings = ground.AddContactShadow(design.span * 0.7f, design.wing.rootChord * 0.8f);
        // Moves the shadow aft to allow for part of the sweep: for the Gull 2.7 - (4.4 + 4.2 *
        // 0.6) / 2 = -0.76.
        wings.transform.localPosition = Vector3.UnitZ * (design.wing.front - (design.wing.rootChord + design.wing.sweep * 0.6f) / 2);
        ground.Add(new GroundedShadow { flyer = root.transform, shadows = [wings, ground.AddContactShadow(design.radius * 2.2f, design.length * 0.75f)] });
    }
}
