namespace Tarsel.Platform;

/// <summary>A handful of small meshes thrown outwards at once. Each swells, drifts and shrinks away.</summary>
public sealed record ParticleBurst
{
    public required Mesh mesh { get; init; }
    public Material material { get; init; } = new() { castsShadow = false };
    public required int count { get; init; }

    /// <summary>Each particle is tinted with one of these.</summary>
    public IReadOnlyList<Color> tints { get; init; } = [Color.white];

    /// <summary>Particles start on a level ring of this radius, in metres.</summary>
    public float radius { get; init; }

    /// <summary>Seconds.</summary>
    public required (float least, float most) life { get; init; }

    /// <summary>The mesh's scale at its largest.</summary>
    public required (float least, float most) size { get; init; }

    /// <summary>Metres a second away from the middle.</summary>
    public (float least, float most) outwards { get; init; }

    /// <summary>Metres a second upwards.</summary>
    public (float least, float most) upwards { get; init; }

    /// <summary>Metres a second, every second, downwards; smoke has less than none.</summary>
    public float gravity { get; init; }

    /// <summary>How quickly the air slows a particle down, per second.</summary>
    public float drag { get; init; }

    /// <summary>Degrees a second.</summary>
    public float spin { get; init; }
}
