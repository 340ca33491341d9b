namespace Tarsel.Content;

/// <summary>The camera over an airport.</summary>
public sealed class CameraWiring
{
    /// <summary>The camera's size below which the terminal can be seen into.</summary>
    public const float ROOF_OPENS_BELOW = 62;

    public const float YAW = 45;

    private const float PITCH = 40;

    /// <summary>Metres; far enough for the nearest ground to lie in front of the camera when it is zoomed right out.</summary>
    private const float DISTANCE = 600;

    /// <summary>The size at which a passenger is about 40 pixels tall.</summary>
    private const float NEAREST = 14;

    private const float FIRST_SIZE = 44;
    private const float PAN_MARGIN = 50;

    private readonly Vector3 _firstSight;

    /// <param name="airport">The ground that is in sight when the camera is zoomed right out.</param>
    /// <param name="world">The ground that has scenery; the view never leaves it.</param>
    /// <param name="firstSight">What is looked at when the scene opens.</param>
    public CameraWiring(Scene scene, Rect airport, Rect world, Vector3 firstSight)
    {
        _firstSight = firstSight;
        var area = scene.Child("Camera area", airport.center.AtHeight()).Add(new Collider { box = default, enabled = false });
        area.transform.rotation = Rotations.Yaw(YAW);

        var rig = scene.Child("Camera");
        rig.transform.rotation = Rotations.Euler(PITCH, YAW, 0);
        rig.transform.position = firstSight - rig.transform.forward * DISTANCE;
        camera = rig.Add(new Camera { orthographicSize = FIRST_SIZE, far = 2 * DISTANCE });
        controller = rig.Add(new CameraController { areaBounds = [area], minZoom = NEAREST, zoomSpeed = 0.6f, maxInclination = 0.575f });
        rig.Add(new CameraRig
        {
            controller = controller,
            area = area,
            airportReach = Reach(airport, area.transform),
            margin = PAN_MARGIN,
            world = world,
            pitch = PITCH,
        });
    }

    /// <summary>The way the camera looks, which never changes.</summary>
    public static Vector3 direction => Vector3.Transform(Vector3.UnitZ, Rotations.Euler(PITCH, YAW, 0));

    public Camera camera { get; }
    public CameraController controller { get; }

    /// <summary>Glides to a view of a point, with half the view's height in metres.</summary>
    public void Show(Vector3 point, float size)
    {
        controller.ReleaseLock();
        controller.ZoomTo(MathEx.InverseLerp(controller.maxZoom, controller.minZoom, size), smooth: 1);
        controller.SetLookAt(point, smooth: true);
    }

    public void ShowFirstSight() => Show(_firstSight, FIRST_SIZE);

    /// <summary>Dissolves a roof while the camera is near.</summary>
    public void AddRoof(MeshView roof)
    {
        var animator = roof.sceneObject.Add(new SeeThroughAnimator { renderer = roof, duration = 0.5f });
        roof.sceneObject.Add(new RoofDissolver { camera = camera, roof = animator, openBelowSize = ROOF_OPENS_BELOW });
    }

    private static Vector2 Reach(Rect ground, Transform view) => new(
        Vector2.Dot(Vector2.Abs(view.right.OnGround()), ground.size / 2),
        Vector2.Dot(Vector2.Abs(view.forward.OnGround()), ground.size / 2));
}
