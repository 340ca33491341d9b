/*
 * Defines the particle effects as data: two small meshes, the bursts that throw them and a
 * template that combines the bursts. The fields depend on each other in textual order, meshes
 * before bursts and bursts before the template, so moving one up would hand a null to its user.
 */
namespace Tarsel.Content;

/// <summary>The particle effects. Each suits something about three metres wide; scale its object for anything else.</summary>
public static class Effects
{
    private static readonly Mesh _dust = Shape.Of(mesh => mesh.FacetedBall(Vector3.Zero, 1, Paint.tinted with { glow = 0.55f })).solid;

    private static readonly Mesh _glint = Shape.Of(mesh =>
    {
        // Each axis and its opposite give six spikes, a star that looks alike from every side.
        foreach (var ray in new[] { Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ }.SelectMany(axis => new[] { axis, -axis }))
        {
            mesh.Spike(Vector3.Zero, ray, 0.26f, Paint.tinted with { glow = 2 }, sides: 4);
        }
    }).solid;

    /// <summary>
    /// Moves outwards faster than upwards, so it spreads low, and strong drag soon slows it.
    /// </summary>
    private static readonly ParticleBurst _dustRing = new()
    {
        mesh = _dust,
        count = 14,
        tints = [Color.white, Color.Hex(0xF3EEE4), Color.Hex(0xE6ECF4)],
        radius = 1.1f,
        life = (0.6f, 0.95f),
        size = (0.55f, 0.9f),
        outwards = (3.5f, 6),
        upwards = (1, 3),
        drag = 4.5f,
        gravity = -2,
        spin = 60,
    };

    private static readonly ParticleBurst _glints = new()
    {
        mesh = _glint,
        count = 14,
        tints = [Color.Hex(0xFFD54A), Color.Hex(0xFFF3B8), Color.Hex(0xF5B829)],
        radius = 0.5f,
        life = (0.6f, 1.1f),
        size = (0.3f, 0.6f),
        outwards = (1.5f, 4.5f),
        upwards = (6, 11),
        drag = 2,
        gravity = 7,
        spin = 260,
    };

    /// <summary>A cloud of dust that hides a new building's arrival.</summary>
    public static Template<ParticleEffect> buildPuff { get; } =
        Effect("Build puff", _dustRing, _dustRing with { count = 6, radius = 0.5f, size = (0.9f, 1.2f), outwards = (0, 2), upwards = (3, 8) }, _glints with { count = 7 });

    /// <summary>
    /// The lambda makes a new ParticleEffect at each run, but all of them share the one array of
    /// bursts, which must therefore not be changed.
    /// </summary>
    private static Template<ParticleEffect> Effect(string name, params ParticleBurst[] bursts) => new(name, root => root.Add(new ParticleEffect { bursts = bursts }));
}
