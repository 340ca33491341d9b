namespace Tarsel.Content;

/// <summary>What is painted and what stands on a stand: its lines, the belt loader and the fuel hose.</summary>
internal sealed class StandFixtures
{
    /// <summary>Above the pavement's own paint and below the contact shadows.</summary>
    private const float PAINT_HEIGHT = 0.05f;

    private const float LOADER_SECONDS = 1.5f;
    private const float LOADER_RETRACTED = 0.5f;

    private readonly Animator _loader;

    public StandFixtures(SceneObject root, StandLayout layout)
    {
        Draw(root.Child("Markings"), layout, mesh =>
        {
            mesh.Ribbon(Corners(layout.area.Grown(-0.5f), 0), 0.3f, Paints.RED, PAINT_HEIGHT - 0.01f, closed: true);
            mesh.Ribbon([.. layout.LeadIn(Fleet.sparrow)[..^1], layout.At(0, 19)], 0.4f, Paints.YELLOW, PAINT_HEIGHT);
            mesh.Patch(layout.At(0, 19) with { Y = PAINT_HEIGHT }, 3, 0.4f, Paints.YELLOW);
            mesh.Ribbon(Corners(layout.area, 0), 0.25f, Paints.WHITE, PAINT_HEIGHT - 0.01f, closed: true);
        });

        fuelHose = root.Child("Fuel hose", active: false);
        Draw(fuelHose, layout, mesh =>
        {
            Vector3[] hose = [new(1.5f, 0.7f, 16), new(1.9f, 0.1f, 16.8f), new(1.2f, 0.1f, 19), new(-0.9f, 0.1f, 21), new(-0.9f, 0.1f, 23), new(-0.3f, 1.3f, 23.8f)];
            for (var i = 1; i < hose.Length; i++)
                mesh.Beam(hose[i - 1] + layout.At(0, 0), hose[i] + layout.At(0, 0), 0.2f, Paints.RED);
        });
        _loader = AddLoader(root, layout);
    }

    public SceneObject fuelHose { get; }

    public static void AddSelectionMarker(SceneObject stand, StandLayout layout) => Draw(stand.Child("Selection marker", active: false), layout,
        mesh => mesh.Ribbon(Corners(layout.area.Grown(-1), 0), 0.8f, Paint.Lit(Paints.GREEN), PAINT_HEIGHT, closed: true));

    public static void AddWalkway(SceneObject stripes, StandLayout layout) => Draw(stripes, layout, mesh => mesh.Ribbon(
        [layout.At(StandLayout.WALKWAY, 11.2f), layout.At(StandLayout.WALKWAY, StandLayout.DOOR_Z), layout.At(2.2f, StandLayout.DOOR_Z)],
        1.6f, Color.Hex(Paints.TEAL).Lighter(0.35f), PAINT_HEIGHT));

    public void ExtendLoader() => _loader.Play("Extend");

    public void RetractLoader() => _loader.Play("Retract");

    private static Animator AddLoader(SceneObject root, StandLayout layout)
    {
        var reach = layout.loaderHead - layout.loaderFoot;
        var loader = root.Child("Belt loader", layout.loaderFoot with { Y = 0 } - layout.centre);
        loader.transform.localRotation = Rotations.Yaw(Rotations.YawOf(reach));
        Shape.Shared("Loader chassis", mesh => mesh.BevelBox(new Vector3(0, 0, 1), new Vector3(1.2f, 0.42f, 2.2f), 0.1f, Paints.YELLOW)).AddTo(loader);

        var belt = loader.Child("Belt", Vector3.UnitY * layout.loaderFoot.Y);
        belt.transform.localRotation = Rotations.Euler(Rotations.PitchOf(reach), 0, 0);
        Shape.Shared("Loader belt", mesh => mesh.Box(new Vector3(0, -0.14f, 0.5f), new Vector3(0.8f, 0.14f, 1), Paints.YELLOW, top: Paints.CHARCOAL)).AddTo(belt);
        Pose(0);
        return loader.Add(new Animator
        {
            states = [new("Extend", LOADER_SECONDS, Pose), new("Retract", LOADER_SECONDS, done => Pose(1 - done))],
            speed = static () => Engine.timeScale,
        });

        void Pose(float extension) =>
            belt.transform.localScale = new Vector3(1, 1, reach.Length() * MathEx.Lerp(LOADER_RETRACTED, 1, MathEx.Smooth(extension)));
    }

    private static Vector3[] Corners(Rect area, float height) => Outlines.Rectangle(area.width, area.height).At(area.center.AtHeight(height));

    /// <summary>Draws in the world's coordinates on an object in the middle of the stand. All stands are alike, and share each shape by its name.</summary>
    private static void Draw(SceneObject target, StandLayout layout, Action<MeshBuilder> draw) => Shape.Shared((nameof(StandFixtures), target.name, layout.taxiwayZ), mesh =>
    {
        using var local = mesh.At(-layout.centre);
        draw(mesh);
    }).AddTo(target, Material.ground);
}
