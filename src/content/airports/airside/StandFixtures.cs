namespace Tarsel.Content;

/// <summary>What is painted and what stands on a stand: its lines, the belt loader, the pushback tug and the fuel hose.</summary>
internal sealed class StandFixtures
{
    /// <summary>Above the pavement's own paint and below the contact shadows.</summary>
    private const float PAINT_HEIGHT = 0.05f;

    private const float LOADER_SECONDS = 1.5f;

    /// <summary>The length in metres of its belt at rest.</summary>
    private const float LOADER_RETRACTED = 2.2f;

    private readonly StandLayout _layout;
    private readonly Animator _loader;

    public StandFixtures(SceneObject root, StandLayout layout)
    {
        _layout = layout;
        Draw(root.Child("Markings"), layout, mesh =>
        {
            mesh.Ribbon(Corners(layout.area.Grown(-0.5f), 0), 0.3f, Paints.RED, PAINT_HEIGHT - 0.01f, closed: true);
            mesh.Ribbon([.. layout.LeadIn(Fleet.sparrow)[..^1], layout.At(0, 21)], 0.4f, Paints.YELLOW, PAINT_HEIGHT);
            mesh.Patch(layout.At(0, 21) with { Y = PAINT_HEIGHT }, 3, 0.4f, Paints.YELLOW);
            mesh.Ribbon(Corners(layout.area, 0), 0.25f, Paints.WHITE, PAINT_HEIGHT - 0.01f, closed: true);
        });

        fuelHose = root.Child("Fuel hose", active: false);
        Draw(fuelHose, layout, mesh =>
        {
            Vector3[] hose = [new(1.5f, 0.7f, 16), new(1.9f, 0.1f, 16.8f), new(1.2f, 0.1f, 19), new(-0.9f, 0.1f, 21), new(-0.9f, 0.1f, 23), new(-0.3f, 1.3f, 23.8f)];
            for (var i = 1; i < hose.Length; i++)
                mesh.Beam(hose[i - 1] + layout.At(0, 0), hose[i] + layout.At(0, 0), 0.2f, Paints.RED);
        });
        AimLoaderAt(Fleet.sparrow);
        _loader = AddLoader(root);
        tug = AddTug(root);
    }

    public SceneObject fuelHose { get; }

    public PushbackTug tug { get; }

    /// <summary>From the foot of the extended loader to its head.</summary>
    public Vector3 loaderReach { get; private set; }

    /// <summary>The loader and the tug are made of the same two shapes, and so are drawn together.</summary>
    private static Shape chassis => Shape.Shared("Low chassis", mesh =>
    {
        mesh.Box(new Vector3(0, 0.14f, 0.9f), new Vector3(1.2f, 0.28f, 2.2f), Paints.YELLOW);
        mesh.Taper(new Vector3(0.75f, 0.2f, 0.9f), new Vector3(0.6f, 0.8f, 0.8f), new Vector2(0.5f, 0.6f), Paints.WINDOW, top: Paints.YELLOW);
        foreach (var axle in (float[])[0.2f, 1.6f])
        {
            using var hub = mesh.At(0, 0.22f, axle);
            mesh.Profile(Outlines.Circle(0.25f, 6), 1.4f, Paints.INK);
        }
    });

    /// <summary>One metre of belt or tow bar.</summary>
    private static Shape boom => Shape.Shared("Boom", mesh =>
    {
        mesh.Box(new Vector3(0, -0.14f, 0.5f), new Vector3(0.85f, 0.14f, 1), Paints.YELLOW);
        mesh.Patch(new Vector3(0, 0.01f, 0.5f), 0.6f, 0.98f, Paints.CHARCOAL);
    });

    public static void AddSelectionMarker(SceneObject stand, StandLayout layout) => Draw(stand.Child("Selection marker", active: false), layout,
        mesh => mesh.Ribbon(Corners(layout.area.Grown(-1), 0), 0.8f, Paint.Lit(Paints.GREEN), PAINT_HEIGHT, closed: true));

    /// <summary>The footbridge with its stairs down to the apron, and the painted way from there to the door.</summary>
    public static SceneObject AddWalkway(SceneObject stand, StandLayout layout)
    {
        var walkway = stand.Child(nameof(Footbridge), layout.gateDoor - layout.centre);
        Shape.Shared(nameof(Footbridge), mesh =>
        {
            var corner = Vector3.UnitZ * StandLayout.DOOR_Z;
            Footbridge.DrawCrossing(mesh, Paints.TEAL);
            Footbridge.DrawStairsDown(mesh, Paints.TEAL);
            mesh.Ribbon([Footbridge.landing, corner, corner with { X = 2.2f - StandLayout.WALKWAY }], 1.6f, Color.Hex(Paints.TEAL).Lighter(0.35f), PAINT_HEIGHT);
        }).AddTo(walkway);
        return walkway;
    }

    /// <summary>Chooses where the loader's next extension ends.</summary>
    public void AimLoaderAt(AircraftDesign design) => loaderReach = _layout.LoaderHead(design) - _layout.loaderFoot;

    public void ExtendLoader() => _loader.Play("Extend");

    public void RetractLoader() => _loader.Play("Retract");

    private PushbackTug AddTug(SceneObject root)
    {
        var vehicle = root.Child("Pushback tug", _layout.tugParking - _layout.centre);
        chassis.AddTo(vehicle);
        boom.AddTo(vehicle.Child("Tow bar", Vector3.UnitY * 0.46f)).transform.localScale = new Vector3(0.3f, 1, 3.8f);
        return vehicle.Add(new PushbackTug());
    }

    private Animator AddLoader(SceneObject root)
    {
        var loader = root.Child("Belt loader", _layout.loaderFoot with { Y = 0 } - _layout.centre);
        loader.transform.localRotation = Rotations.Yaw(Rotations.YawOf(loaderReach));
        chassis.AddTo(loader);

        var belt = loader.Child("Belt", Vector3.UnitY * _layout.loaderFoot.Y);
        boom.AddTo(belt);
        Pose(0);
        return loader.Add(new Animator
        {
            states = [new("Extend", LOADER_SECONDS, Pose), new("Retract", LOADER_SECONDS, done => Pose(1 - done))],
            speed = static () => Engine.timeScale,
        });

        void Pose(float extension)
        {
            var done = MathEx.Smooth(extension);
            belt.transform.localRotation = Rotations.Euler(Rotations.PitchOf(loaderReach) * done, 0, 0);
            belt.transform.localScale = new Vector3(1, 1, MathEx.Lerp(LOADER_RETRACTED, loaderReach.Length(), done));
        }
    }

    private static Vector3[] Corners(Rect area, float height) => Outlines.Rectangle(area.width, area.height).At(area.center.AtHeight(height));

    /// <summary>Draws in the world's coordinates on an object in the middle of the stand. All stands are alike, and share each shape by its name.</summary>
    private static void Draw(SceneObject target, StandLayout layout, Action<MeshBuilder> draw) => Shape.Shared((nameof(StandFixtures), target.name, layout.taxiwayZ), mesh =>
    {
        using var local = mesh.At(-layout.centre);
        draw(mesh);
    }).AddTo(target, Material.ground);
}
