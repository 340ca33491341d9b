/*
 * Builds two meshes for the map's globe: the earth, and the sky behind it. The surface starts as a
 * finely divided ball; Survey tells how far inland a direction lies, and that one number decides a
 * face's colour, the height of its corners and whether a peak or tree may stand there. Coordinates
 * pass through At, so patches of land, clouds and the airfield share one frame, in which the
 * viewer looks along z. The static fields depend on their order, since initializers run from top
 * to bottom.
 */
namespace Tarsel.Content;

/// <summary>The world of the map as a faceted ball of radius 1, with the first airport at longitude 0.</summary>
public static class GlobeModel
{
    public const float HOME_LATITUDE = 16;

    private const float LAND_HEIGHT = 0.022f;

    /// <summary>
    /// Decorate compares a patch's ground with _sand by value, so Survey has to hand these colours
    /// on unchanged; shading is applied only when a face is drawn.
    /// </summary>
    private static readonly Color _deep = Color.Hex(0x2B8FCB), _shallow = Color.Hex(0x62D6E2), _beach = Color.Hex(0xF8E7B4);
    private static readonly Color _meadow = Color.Hex(0x8FCD68), _forest = Color.Hex(0x3C9568), _sand = Color.Hex(0xF2C577), _snow = Color.Hex(0xF3F8FD);

    /// <summary>Round patches that the noise frays into coasts; places and radii in degrees.</summary>
    private static readonly (float latitude, float longitude, float radius, Color ground)[] _lands =
    [
        (HOME_LATITUDE, 0, 22, _meadow), (38, -14, 17, _meadow), (-12, 4, 14, _meadow), (-30, 8, 8, _meadow),
        (8, 40, 7, _meadow), (-10, 35, 4.5f, _meadow), (-14, 48, 4.5f, _meadow), (26, 42, 4, _meadow),
        (8, 76, 20, _sand), (-18, 84, 13, _sand), (36, 76, 13, _meadow), (44, 108, 18, _snow), (14, 106, 14, _meadow),
        (12, 146, 14, _meadow), (-10, 152, 9, _meadow), (-8, -58, 20, _sand), (28, -72, 17, _meadow), (-44, 124, 9, _meadow),
        (90, 0, 21, _snow), (-90, 0, 24, _snow),
    ];

    /// <summary>
    /// Unit directions of the patches, index for index with _lands. It has to stay below _lands,
    /// which would still be null if this ran first.
    /// </summary>
    private static readonly Vector3[] _middles = [.. _lands.Select(land => At(land.latitude, land.longitude))];

    public static Shape earth { get; } = Shape.Of(mesh =>
    {
        DrawSurface(mesh);
        DrawClouds(mesh);
        DrawAirfield(mesh);
    });

    /// <summary>What lies behind the globe: its halo of air, and the stars.</summary>
    public static Shape sky { get; } = Shape.Of(mesh =>
    {
        DrawHalo(mesh);
        var dice = new Dice(2);
        for (var star = 0; star < 300; star++)
        {
            // Stars lie on a disc of radius 7 at z = 4, well behind the ball, and each points back
            // at the viewer.
            mesh.Spike(new Vector3(dice.InsideUnitCircle() * 7, 4), new Vector3(0, 0, -0.01f), dice.Range(0.006f, 0.018f), Paint.Lit(0xFFF6DC, glow: 1.6f));
        }
    });

    /// <summary>Longitude 0 faces a viewer who looks along z, and east is to the right.</summary>
    public static Vector3 At(float latitude, float longitude) => Vector3.Transform(-Vector3.UnitZ, Rotations.Euler(latitude, -longitude, 0));

    private static void DrawSurface(MeshBuilder mesh)
    {
        // One dice serves both the shades and the decorations, so an extra draw anywhere in the
        // loop changes the faces and trees that follow.
        var dice = new Dice(4);
        foreach (var face in Gems.BallFaces(subdivisions: 5))
        {
            var middle = (face[0] + face[1] + face[2]).Normalized();
            var (inland, ground) = Survey(middle);
            // Water darkens in steps 2 degrees wide: 1 degree out to sea gives Ceiling(0.5) / 4 =
            // 0.25, 5 degrees gives 3 / 4, and beyond 6 degrees the deep colour is reached. The
            // beach is the narrow band from -0.3 to 0.9.
            var color = inland > 0.9f ? ground : inland > -0.3f ? _beach : Color.Lerp(_shallow, _deep, MathF.Ceiling(-inland / 2) / 4);
            // Corners are lifted one by one from their own position, so neighbouring faces that
            // share a corner agree on its height and no crack opens between them.
            mesh.Face(color.Darker(dice.Range(0, 0.035f)), middle, Array.ConvertAll(face, Lifted));
            // The runway reaches 0.1 from its middle, so a clearance of 0.13 keeps peaks and trees
            // off the airfield.
            if (inland > 2 && Vector3.Distance(middle, At(HOME_LATITUDE, 0)) > 0.13f)
            {
                Decorate(mesh, middle, inland, ground, dice);
            }
        }
    }

    private static void DrawClouds(MeshBuilder mesh)
    {
        var dice = new Dice(9);
        for (var cloud = 0; cloud < 30; cloud++)
        {
            // The longitudes run from 20 to 20 + 29 * 11 = 339, which is -21, so the side around
            // longitude 0 stays free of clouds and the first airport can be seen.
            var (latitude, longitude) = (dice.Range(-55f, 60f), 20 + cloud * 11f);
            for (var puff = -1; puff <= 1; puff++)
            {
                // The outer two puffs are smaller, 2.8 degrees to either side and 0.6 degrees
                // further south, which gives the cloud a rounded top.
                mesh.FacetedBall(1.1f * At(latitude - Math.Abs(puff) * 0.6f, longitude + 2.8f * puff), puff == 0 ? 0.048f : 0.033f, Paint.Lit(0xFFFFFF, glow: 0.45f));
            }
        }
    }

    private static void DrawAirfield(MeshBuilder mesh)
    {
        // Tips the upright axis from the pole down to the home latitude: a pitch of 16 - 90 = -74
        // leaves it 16 degrees above the equator, facing longitude 0.
        using var upright = mesh.Turned(pitch: HOME_LATITUDE - 90);
        // Moves out to the top of the land. From here sizes are in hundredths of the globe's
        // radius, so the runway of 20 is 0.2 long.
        using var onLand = mesh.At(0, 1 + LAND_HEIGHT, 0, scale: 0.01f);
        mesh.Box(Vector3.Zero, new Vector3(20, 0.1f, 3.6f), 0x4B5767);
        mesh.Dashes(new Vector3(-9, 0.2f, 0), new Vector3(9, 0.2f, 0), 0.35f, dash: 1.4f, gap: 1, 0xFFFFFF);
        mesh.Box(new Vector3(-1, 0, 4.6f), new Vector3(7, 1.6f, 3), 0xFFF8E8, top: 0xE2604C);
        mesh.Cylinder(new Vector3(4.6f, 0, 4.6f), 1, 4, 0xFFF8E8, top: 0x1095BA);
    }

    private static void DrawHalo(MeshBuilder mesh)
    {
        // Must divide 360: the last quad runs from 355 to 360, which is direction 0 again, and so
        // closes the ring.
        const int STEP = 5;
        (float radius, float alpha)[] rings = [(0.9f, 0.9f), (1.16f, 0.6f), (1.3f, 0.24f), (1.6f, 0.08f), (2.4f, 0)];
        // The first ring lies inside the ball's outline, so no gap shows at its edge; from there
        // the alpha falls to 0 at the last ring and the halo ends without a rim.
        Vertex Corner(int ring, int degrees) =>
            new(new Vector3(Outlines.Direction(degrees) * rings[ring].radius, 0.5f), -Vector3.UnitZ, Color.Hex(0x6FC6F7, rings[ring].alpha), glow: 1);
        for (var ring = 1; ring < rings.Length; ring++)
        {
            for (var degrees = 0; degrees < 360; degrees += STEP)
            {
                mesh.Face(Corner(ring - 1, degrees), Corner(ring - 1, degrees + STEP), Corner(ring, degrees + STEP), Corner(ring, degrees));
            }
        }
    }

    private static void Decorate(MeshBuilder mesh, Vector3 place, float inland, Color ground, Dice dice)
    {
        // The foot is sunk 0.003 into the land, because a flat face dips slightly below the height
        // of its corners. Luck is drawn once and serves both tests below.
        var (foot, luck) = (place * (1 + LAND_HEIGHT - 0.003f), dice.Value());
        if (inland > 8 && Noise(place, 7) > 0.35f && luck < 0.12f)
        {
            var peak = place * dice.Range(0.06f, 0.11f);
            mesh.Spike(foot, peak, 0.055f, Color.Hex(ground == _sand ? 0xD9824Fu : 0x9AABC6u));
            // The cap starts at 0.62 of the peak and is 0.4 of it long, so it ends at 1.02 and
            // covers the tip.
            mesh.Spike(foot + peak * 0.62f, peak * 0.4f, 0.023f, ground == _sand ? _sand : _snow);
        }
        else if (ground != _sand && MathF.Abs(place.Y) < 0.9f && luck < (Noise(place, 11) < -0.1f ? 0.4f : 0.03f))
        {
            // Woods grow where the noise is below -0.1, with a chance of 0.4 against 0.03
            // elsewhere. The limit of 0.9 on Y stops them at about 64 degrees of latitude.
            mesh.Spike(foot, place * dice.Range(0.035f, 0.055f), 0.016f, _forest.Lighter(dice.Range(0, 0.15f)));
        }
    }

    /// <summary>
    /// The coast rises over 2 degrees: 0.5 degrees inland is halfway, which gives a radius of
    /// 1.011, and the full 1.022 is reached at 1.5.
    /// </summary>
    private static Vector3 Lifted(Vector3 place) => place * (1 + LAND_HEIGHT * MathEx.InverseLerp(-0.5f, 1.5f, Survey(place).inland));

    /// <summary>How many degrees a place lies inland, less than none at sea, and what the nearest land is like.</summary>
    private static (float inland, Color ground) Survey(Vector3 place)
    {
        var nearest = (inland: float.MinValue, ground: _meadow);
        for (var i = 0; i < _lands.Length; i++)
        {
            // The angle to the patch's middle is taken from its radius, so 15 degrees from a
            // middle with radius 20 is 5 inland. Rounding can push the dot product of two unit
            // vectors just past 1, where Acos would return NaN, hence the clamp.
            var inland = _lands[i].radius - MathF.Acos(Math.Clamp(Vector3.Dot(place, _middles[i]), -1, 1)) * MathEx.TO_DEGREES;
            nearest = inland > nearest.inland ? (inland, _lands[i].ground) : nearest;
        }

        // The noise shifts the coast by at most 3.5 + 1.5 = 5 degrees, so a patch with a smaller
        // radius can be drowned in places right up to its middle.
        return (nearest.inland + 3.5f * Noise(place, 8) + 1.5f * Noise(place, 19), nearest.ground);
    }

    /// <summary>Rolls smoothly between -1 and 1.</summary>
    private static float Noise(Vector3 place, float frequency)
    {
        // Depends on nothing but the place, so a corner surveyed from several faces gets one
        // answer. A higher frequency gives finer detail.
        var p = place * frequency;
        return (MathF.Sin(p.X + 1.7f * MathF.Sin(p.Y * 0.8f)) + MathF.Sin(p.Y * 1.1f + 1.3f * MathF.Sin(p.Z + 2)) + MathF.Sin(p.Z * 0.9f + 1.5f * MathF.Sin(p.X + 4))) / 3;
    }
}
