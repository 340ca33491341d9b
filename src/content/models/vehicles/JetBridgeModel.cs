using static Tarsel.Content.Paints;

namespace Tarsel.Content;

/// <summary>A glazed gangway that swings and telescopes from a rotunda at the end of a footbridge to an aircraft's door.</summary>
public sealed class JetBridgeModel
{
    /// <summary>From the middle of the cab to the edge that touches the aircraft.</summary>
    private const float CAB_REACH = 1.35f;

    private const float ROTUNDA_RADIUS = 1.3f;

    private readonly Transform _innerTunnel;
    private readonly Transform _outerTunnel;
    private readonly Transform _cab;
    private readonly Vector3 _parked;
    private Vector3 _docked;
    private Vector3 _dockedFacing;

    /// <param name="parent">Stands where the rotunda is.</param>
    /// <param name="parked">The point of the ground, in the parent's space, over which the cab waits.</param>
    /// <param name="gateDoor">Where the footbridge begins, in the parent's space.</param>
    public JetBridgeModel(SceneObject parent, Vector3 parked, Vector3 gateDoor)
    {
        root = parent.Child("Jet bridge");
        Shape.Shared(("Rotunda", gateDoor), mesh =>
        {
            DrawRotunda(mesh);
            using var fromTheTerminal = mesh.At(gateDoor);
            Footbridge.DrawCrossing(mesh, BLUE);
        }).AddTo(root);
        (_innerTunnel, _outerTunnel, _cab) = (AddPart("Tunnel", DrawTunnel), AddPart("Tunnel", DrawTunnel), AddPart("Cab", DrawCab));
        _parked = _docked = parked with { Y = AircraftDesign.BRIDGE_SILL };
        _dockedFacing = parked.Normalized();
        animator = root.Add(new Animator
        {
            states =
            [
                new(JetBridgeController.STATE_IN, JetBridgeController.SWING_TIME, Pose),
                new(JetBridgeController.STATE_OUT, JetBridgeController.SWING_TIME, done => Pose(1 - done)),
            ],
            speed = static () => Engine.timeScale,
        });
        Pose(0);
    }

    public SceneObject root { get; }
    public Animator animator { get; }

    /// <summary>The middle of the cab's floor when it is docked, in the world: passengers walk from the rotunda to here, then to the door.</summary>
    public Vector3 dockedCab => root.transform.ToWorld(_docked);

    /// <summary>Chooses where the next swing ends: at a door's sill, facing the way one enters it, both in the world.</summary>
    public void AimAt(Vector3 sill, Vector3 inwards)
    {
        _docked = root.transform.ToLocal(sill - inwards * CAB_REACH);
        _dockedFacing = (root.transform.ToLocal(sill) - _docked).Normalized();
    }

    private void Pose(float extension)
    {
        var done = MathEx.Smooth(extension);
        var cab = Vector3.Lerp(_parked, _docked, done);
        var heading = (cab with { Y = 0 }).Normalized();
        var (from, to) = ((heading * ROTUNDA_RADIUS * 0.6f) with { Y = Footbridge.DECK }, cab - heading * 0.7f);
        _cab.localPosition = cab;
        _cab.localRotation = Quaternion.Slerp(Rotations.Look(heading), Rotations.Look(_dockedFacing), done);

        // The outer tube keeps its length, and the inner one slides out of it.
        var sleeve = to - (to - from).Normalized() * MathF.Min(_parked.Length() * 0.55f, Vector3.Distance(from, to) * 0.7f);
        Stretch(_innerTunnel, from, sleeve, girth: 0.88f);
        Stretch(_outerTunnel, sleeve, to, girth: 1);
    }

    private static void Stretch(Transform tunnel, Vector3 from, Vector3 to, float girth) =>
        (tunnel.localPosition, tunnel.localRotation, tunnel.localScale) = (from, Rotations.Look(to - from), new Vector3(girth, girth, Vector3.Distance(from, to)));

    private Transform AddPart(string name, Action<MeshBuilder> draw) => Shape.Shared($"Jet bridge {name}", draw).AddTo(root.Child(name)).transform;

    private static void DrawRotunda(MeshBuilder mesh)
    {
        mesh.Cylinder(Vector3.Zero, 0.55f, Footbridge.DECK, STEEL, sides: 6);
        mesh.Lathe(
            Vector3.UnitY * Footbridge.DECK,
            [new(ROTUNDA_RADIUS, -0.3f), new(ROTUNDA_RADIUS, 0.8f), new(ROTUNDA_RADIUS, 2), new(ROTUNDA_RADIUS + 0.1f, 2.35f), new(0.8f, 2.6f)],
            (band, _) => band == 1 ? GLASS : WHITE,
            end: BLUE);
    }

    /// <summary>One metre of it, open between its ribs so that the passengers can be seen.</summary>
    private static void DrawTunnel(MeshBuilder mesh)
    {
        mesh.Box(new Vector3(0, -0.2f, 0.5f), new Vector3(1.8f, 0.2f, 1), SLATE, top: STEEL);
        mesh.Box(new Vector3(0, 2.1f, 0.5f), new Vector3(0.5f, 0.12f, 1), WHITE);
        mesh.Mirror(() =>
        {
            mesh.Box(new Vector3(0.88f, -0.1f, 0.5f), new Vector3(0.12f, 0.85f, 1), WHITE, top: BLUE);
            mesh.Face(clearGlass, Vector3.UnitX, new(0.9f, 0.75f, 0), new(0.9f, 0.75f, 1), new(0.9f, 1.85f, 1), new(0.9f, 1.85f, 0));
            mesh.Face(clearGlass, Vector3.UnitY, new(0.9f, 1.85f, 0), new(0.9f, 1.85f, 1), new(0.25f, 2.15f, 1), new(0.25f, 2.15f, 0));
            Vector2[] rib = [new(0.95f, 0.75f), new(0.95f, 1.9f), new(0.25f, 2.22f), new(0.25f, 2.1f), new(0.83f, 1.82f), new(0.83f, 0.75f)];
            foreach (var z in (float[])[0, 0.48f, 0.96f])
            {
                mesh.Loft([rib.AsFrontView(Vector3.UnitZ * z), rib.AsFrontView(Vector3.UnitZ * (z + 0.04f))], WHITE);
            }
        });
    }

    private static void DrawCab(MeshBuilder mesh)
    {
        mesh.Lathe(Vector3.UnitY * -0.25f, [new(1.2f, 0), new(1.2f, 1.1f), new(1.2f, 2), new(1.2f, 2.35f), new(0.8f, 2.6f)], (band, _) => band == 1 ? GLASS : WHITE, end: BLUE);
        mesh.Box(new Vector3(0, -0.15f, CAB_REACH - 0.15f), new Vector3(1.5f, 2.1f, 0.6f), CHARCOAL);
        mesh.Box(new Vector3(0, 0.25f - AircraftDesign.BRIDGE_SILL, 0), new Vector3(1.5f, 0.25f, 0.4f), YELLOW);
        mesh.Mirror(() =>
        {
            mesh.Box(new Vector3(0.5f, 0.4f - AircraftDesign.BRIDGE_SILL, 0), new Vector3(0.22f, AircraftDesign.BRIDGE_SILL - 0.6f, 0.22f), SLATE);
            using var axle = mesh.At(0.9f, 0.4f - AircraftDesign.BRIDGE_SILL, 0);
            VehicleModel.DrawWheel(mesh);
        });
    }
}
