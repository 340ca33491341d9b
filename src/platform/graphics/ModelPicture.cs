namespace Tarsel.Platform;

/// <summary>A picture of some meshes, which the interface shows like any icon, by the name that it is registered under.</summary>
public sealed record ModelPicture
{
    /// <summary>Of the picture's width or height, on each side.</summary>
    private const float MARGIN = 0.03f;

    public readonly record struct Part(Mesh mesh, Material material, Matrix4x4 localToWorld, Color tint)
    {
        public Part(Mesh mesh) : this(mesh, Material.solid, Matrix4x4.Identity, Color.white) { }
    }

    /// <summary>Asked once, when the picture is first drawn.</summary>
    public required Func<IReadOnlyList<Part>> parts { get; init; }

    public int width { get; init; } = 480;
    public int height { get; init; } = 320;

    /// <summary>The way the camera faces. At first it sees a model from the front left and a little above, its nose to the left.</summary>
    public Quaternion view { get; init; } = Rotations.Euler(24, 128, 0);

    public Lighting lighting { get; init; } = new() { sunDirection = new Vector3(0.6f, -1, -0.35f), ambientStrength = 0.75f };
    public Color background { get; init; } = Color.clear;

    private static Dictionary<string, ModelPicture> registered => PerApp<Dictionary<string, ModelPicture>>.instance;

    public static ModelPicture? Find(string sprite) => registered.GetValueOrDefault(sprite);

    /// <summary>A picture of what a builder puts under an object. The model is built asleep and never enters the game.</summary>
    public static ModelPicture Of(Action<SceneObject> build) => new()
    {
        parts = () =>
        {
            var root = new SceneObject(nameof(ModelPicture), new Scene(nameof(ModelPicture), -1), null, asleep: true);
            build(root);
            return [.. root.GetAllInChildren<MeshView>().Select(shown => new Part(shown.mesh, shown.material, shown.transform.localToWorld, shown.tint))];
        },
    };

    /// <summary>Makes the picture known for as long as the application runs, and returns the sprite's name.</summary>
    public string RegisterAs(string sprite)
    {
        registered[sprite] = this;
        return sprite;
    }

    /// <summary>The world-to-clip matrix with which the parts just fill the picture.</summary>
    public Matrix4x4 Frame(IReadOnlyList<Part> shown)
    {
        var worldToView = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(view));
        var seen = shown
            .SelectMany(part => part.mesh.vertices.Select(vertex => Vector3.Transform(vertex.position, part.localToWorld * worldToView)))
            .Aggregate(new Bounds(Vector3.PositiveInfinity, Vector3.NegativeInfinity), (bounds, point) => bounds.Including(point));
        var metresPerPixel = MathF.Max(seen.size.X / width, seen.size.Y / height) / (1 - 2 * MARGIN);
        return worldToView * Matrix4x4.CreateTranslation(-seen.center)
            * Matrix4x4.CreateOrthographicLeftHanded(width * metresPerPixel, height * metresPerPixel, -seen.size.Z - 1, seen.size.Z + 1);
    }
}
