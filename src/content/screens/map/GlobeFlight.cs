using static Tarsel.UI.EarthToAirportTransition;

namespace Tarsel.Content;

/// <summary>An aircraft that flies round the globe to the first airport, and the camera that dives after it.</summary>
public sealed class GlobeFlight
{
    private const string FLYING = "Flying";
    private const float START_LONGITUDE = 135;
    private const float AIRCRAFT_SCALE = 0.024f;
    private const float CAMERA_DISTANCE = 4.6f;

    private static readonly Lighting _light = new()
    {
        sunDirection = new Vector3(0.5f, -0.5f, 0.8f),
        sunStrength = 0.68f,
        ambientStrength = 0.58f,
        ground = Color.Hex(0x9FB2E0),
    };

    private readonly SceneObject _root;
    private readonly Transform _globe;
    private readonly Transform _aircraft;
    private readonly Transform _camera;

    public GlobeFlight(Scene scene)
    {
        // High above the ground, near which the renderer darkens things.
        _root = scene.Child("Globe flight", new Vector3(0, 100, 0), active: false);
        GlobeModel.sky.AddTo(_root.Child("Sky"));
        _globe = GlobeModel.earth.AddTo(_root.Child("Globe")).transform;
        _aircraft = _globe.sceneObject.Child("Aircraft").transform;
        AircraftModel.Build(_aircraft.sceneObject, Fleet.gull);
        _aircraft.sceneObject.GetInChildren<GroundedShadow>()?.sceneObject.active = false;
        _camera = _root.Child("Camera").Add(new Camera
        {
            isOrthographic = false,
            fieldOfView = 34,
            near = 0.05f,
            far = 30,
            rendersShadows = false,
            background = Color.Hex(0x14213F),
            lighting = _light,
        }).transform;
        _root.Add(new Animator { states = [new AnimatorState(FLYING, CRUISE_SECONDS + ENTER_SECONDS, Pose)], defaultState = FLYING });
    }

    public void Start() => _root.active = true;

    private void Pose(float progress)
    {
        var dive = MathEx.Smooth(MathEx.InverseLerp(0.55f, 1.05f, progress));
        var left = MathF.Pow(1 - progress, 1.5f);
        var (latitude, longitude) = (GlobeModel.HOME_LATITUDE + 12 * MathF.Sin(left * MathF.PI), START_LONGITUDE * left);

        // The globe is turned so that the aircraft is seen from the south, from its side as well as from above.
        var up = GlobeModel.At(latitude, longitude);
        _globe.localRotation = Rotations.Euler(float.Lerp(14, 3, dive) - latitude, 0, 0) * Rotations.Yaw(longitude);
        _aircraft.localPosition = up * float.Lerp(1.17f, 1.03f, dive);
        _aircraft.localRotation = Rotations.Euler(latitude, -longitude, 0) * Rotations.Euler(-90, 0, 0) * Rotations.Euler(0, -90 - 14 * MathF.Cos(left * MathF.PI), 28);
        _aircraft.localScale = new Vector3(AIRCRAFT_SCALE * float.Lerp(1, 0.2f, dive));

        // A tall window needs more distance to show the whole globe.
        var distance = CAMERA_DISTANCE / MathF.Min(1, 1.15f * Screen.aspect);
        _camera.localPosition = new Vector3(0, 0.05f * dive, -float.Lerp(distance, 1.45f, dive));
    }
}
