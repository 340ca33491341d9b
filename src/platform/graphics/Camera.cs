namespace Tarsel.Platform;

/// <summary>Looks along its object's forward direction and fills the screen. Screen points are pixels from the bottom left.</summary>
public sealed class Camera : Component
{
    /// <summary>The live camera that is drawn and picked through: the one of the highest priority, the newest among equals.</summary>
    public static Camera? main
    {
        get
        {
            Camera? best = null;
            foreach (var camera in PerApp<LiveSet<Camera>>.instance)
            {
                best = best == null || camera.priority >= best.priority ? camera : best;
            }

            return best;
        }
    }

    /// <summary>What the screen shows where there is nothing, or no camera.</summary>
    public static Color defaultBackground => Color.Hex(0x26384A);

    public int priority { get; set; }
    public bool isOrthographic { get; set; } = true;

    /// <summary>Half the height of an orthographic view, in metres.</summary>
    public float orthographicSize { get; set; } = 10;

    /// <summary>The vertical angle of a perspective view, in degrees.</summary>
    public float fieldOfView { get; set; } = 40;

    public float near { get; set; } = 1;
    public float far { get; set; } = 1000;
    public int layerMask { get; set; } = ~0;
    public Color background { get; set; } = defaultBackground;
    public Lighting lighting { get; set; } = new();
    public bool rendersShadows { get; set; } = true;
    public bool postProcessing { get; set; } = true;

    /// <summary>Part of the post-processing, and off with it.</summary>
    public bool bloom { get; set; } = true;

    public Matrix4x4 worldToView =>
        Matrix4x4.CreateTranslation(-transform.position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(transform.rotation));

    public bool Shows(SceneObject shown) => (layerMask & 1 << shown.layer) != 0;

    /// <summary>To x and y from -1 to 1 and a depth from 0, near, to 1.</summary>
    public Matrix4x4 ViewToClip(float aspect) => isOrthographic
        ? Matrix4x4.CreateOrthographicLeftHanded(2 * orthographicSize * aspect, 2 * orthographicSize, near, far)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(fieldOfView * MathEx.TO_RADIANS, aspect, near, far);

    /// <summary>The pixel at which a point shows, with its distance in front of the camera as z.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var view = Vector3.Transform(point - transform.position, Quaternion.Conjugate(transform.rotation));
        return new Vector3(Screen.size / 2 + new Vector2(view.X, view.Y) / MetresPerPixel(view.Z), view.Z);
    }

    /// <summary>The point that shows at a pixel, at a distance in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 pixel, float depth) =>
        transform.position + Vector3.Transform(new Vector3((pixel - Screen.size / 2) * MetresPerPixel(depth), depth), transform.rotation);

    public Ray ScreenToRay(Vector2 pixel)
    {
        var origin = ScreenToWorld(pixel, near);
        return new Ray(origin, isOrthographic ? transform.forward : (origin - transform.position).Normalized());
    }

    public float MetresPerPixel(float depth) =>
        2 * (isOrthographic ? orthographicSize : depth * MathF.Tan(fieldOfView / 2 * MathEx.TO_RADIANS)) / Screen.height;

    protected override void OnEnable() => PerApp<LiveSet<Camera>>.instance.Add(this);

    protected override void OnDisable() => PerApp<LiveSet<Camera>>.instance.Remove(this);
}
