namespace Tarsel.Content;

/// <summary>A vehicle in the scene. Its wheels roll and steer by themselves, and its lamps are off until they are switched on.</summary>
public sealed class VehicleModel
{
    private const float RUMBLE_SECONDS = 0.45f;
    private const float RUMBLE_HEIGHT = 0.018f;

    internal VehicleModel(SceneObject parent, string name, Action<MeshBuilder> draw, Chassis chassis)
    {
        root = parent.Child(name);
        var shell = root.Child("Body");
        body = Shape.Shared(name, draw).AddTo(shell);
        root.AddContactShadow(chassis.width, chassis.length).transform.localPosition = Vector3.UnitZ * chassis.middle;
        foreach (var axle in chassis.axles)
        {
            AddWheel(chassis, -1, axle);
            AddWheel(chassis, 1, axle);
        }

        var (front, rear, side) = (chassis.middle + chassis.length / 2, chassis.middle - chassis.length / 2, chassis.width / 2 - 0.12f);
        rearLights = [AddLamp(chassis, 0.25f - side, rear, Paints.RED), AddLamp(chassis, side - 0.25f, rear, Paints.RED)];
        leftIndicatorLights = [AddLamp(chassis, -side, front, Paints.ORANGE), AddLamp(chassis, -side, rear, Paints.ORANGE)];
        rightIndicatorLights = [AddLamp(chassis, side, front, Paints.ORANGE), AddLamp(chassis, side, rear, Paints.ORANGE)];
        hitch = root.Child("Hitch", Vector3.UnitZ * (rear - 0.1f)).transform;
        animator = root.Add(new Animator
        {
            states =
            [
                new("Moving", RUMBLE_SECONDS, done => shell.transform.localPosition = Vector3.UnitY * RUMBLE_HEIGHT * MathF.Sin(done * MathF.Tau), loops: true),
                new("Standing", RUMBLE_SECONDS, done => shell.transform.localPosition *= 1 - done),
            ],
            transitions = [new("isMoving", true, "Moving"), new("isMoving", false, "Standing")],
        });
    }

    public SceneObject root { get; }
    public MeshView body { get; }

    /// <summary>Rumbles while "isMoving" is set.</summary>
    public Animator animator { get; }

    /// <summary>On the ground just behind the tail, where a trailer's drawbar hangs.</summary>
    public Transform hitch { get; }

    public SceneObject[] rearLights { get; }
    public SceneObject[] leftIndicatorLights { get; }
    public SceneObject[] rightIndicatorLights { get; }

    /// <summary>The places for a trailer's bags, from the first loaded to the last.</summary>
    public Transform[] slots { get; init; } = [];

    internal static void DrawWheel(MeshBuilder mesh)
    {
        mesh.Profile(Outlines.Circle(0.42f, 8), 0.32f, Paints.INK);
        mesh.Mirror(() => mesh.Face(Paints.PALE, Vector3.UnitX, Outlines.Circle(0.23f, 5).AsSideView(0.17f)));
    }

    private void AddWheel(Chassis chassis, int side, float z)
    {
        var wheel = root.Child("Wheel", new Vector3(side * (chassis.width / 2 - 0.12f), chassis.wheelRadius, z));
        wheel.transform.localScale = new Vector3(chassis.wheelRadius / 0.4f);
        Shape.Shared("Wheel", DrawWheel).AddTo(wheel, Material.ground);
        wheel.Add(new Wheel { vehicleTransform = root.transform, maxAngle = z == chassis.axles[0] ? 30 : 0 });
    }

    private SceneObject AddLamp(Chassis chassis, float x, float z, uint color)
    {
        var lamp = root.Child("Lamp", new Vector3(x, chassis.wheelRadius * 1.6f, z), active: false);
        Shape.Shared("Vehicle lamp", mesh => mesh.Box(Vector3.Zero, new Vector3(0.28f, 0.2f, 0.14f), Paint.tinted with { glow = 2 }))
            .AddTo(lamp, Material.ground).tint = Color.Hex(color);
        return lamp;
    }
}

/// <param name="axles">The z of each axle; the first one steers.</param>
/// <param name="middle">The z of the body's middle.</param>
internal sealed record Chassis(float width, float length, float wheelRadius, float[] axles, float middle = 0);
