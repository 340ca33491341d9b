/*
 * Draws small scenes with a Photographer and checks single pixels, whole pictures or the counts of
 * draw calls and triangles. The constructor sets up the screen, camera, ground and first slab, and
 * each test then changes what it is about. At takes a new picture and reads the pixel over a spot
 * on the ground. Unchanged parts of a picture are kept between frames, so some tests compare a
 * kept picture with one drawn anew, which they force by drawing one frame at another render scale.
 */
using SkiaSharp;

namespace Tarsel.Tests;

/// <summary>A red slab floats over white ground, seen from straight above with the sun in the west.</summary>
public sealed class RendererTests : AppTest
{
    private static readonly Mesh _square = new(
        [.. new Vector2[] { new(-1, -1), new(-1, 1), new(1, 1), new(1, -1) }.Select(corner => new Vertex(corner.AtHeight(), Vector3.UnitY, Color.white, tintWeight: 1))],
        [0, 1, 2, 0, 2, 3]);

    private static readonly Color _red = new(1, 0, 0);

    private readonly Photographer _photographer = new();
    private readonly Camera _camera;
    private readonly MeshView _slab;

    public RendererTests()
    {
        Screen.Resize(200, 200, 1);
        // The view reaches 5 units to each side of the centre, so 200 pixels show 10 units, or 20
        // pixels a unit. The sunlight moves one unit east for each unit it falls.
        _camera = Spawn(new Camera { orthographicSize = 5, lighting = new Lighting { sunDirection = new Vector3(1, -1, 0) } });
        _camera.transform.Place(new Vector3(0, 50, 0), Rotations.Euler(90, 0, 0));
        // The square spans -1 to 1, so the ground spans -20 to 20 and fills the view with room to
        // pan.
        Spawn(new MeshView { mesh = _square, material = Material.ground }).transform.localScale = new Vector3(20);
        _slab = AddSlab(new Vector3(0, 3, 2));
    }

    public override void Dispose()
    {
        _photographer.Dispose();
        base.Dispose();
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.5f)]
    public void A_mesh_and_its_shadow_show_where_the_camera_says(float renderScale)
    {
        RenderSettings.renderScale = renderScale;
        Assert.True(At(0, 2) is { Red: > 180, Green: < 30 });
        // From a height of 3 the shadow falls 3 units east of the slab, centred on (3, 2), clear
        // of the slab's own -1 to 1. The spot at (3, -2) is lit ground.
        Assert.True(At(3, 2).Green < At(3, -2).Green - 30);

        _camera.rendersShadows = false;
        Assert.Equal(At(3, -2).Green, At(3, 2).Green, tolerance: 2.0);
    }

    [Fact]
    public void Views_of_one_mesh_are_one_draw_call_and_those_out_of_sight_are_left_out()
    {
        _camera.rendersShadows = false;
        AddSlab(new Vector3(2, 1, -2));
        AddSlab(new Vector3(40, 1, 0));
        AddSlab(new Vector3(-2, 1, -2)).sceneObject.layer = 3;
        // This mask leaves out layer 3, and the slab at x = 40 is far outside the view. The
        // ground, the first slab and the one at (2, 1, -2) remain: three squares of two triangles
        // make 6.
        _camera.layerMask = 1;

        _photographer.Draw();

        Assert.Equal(new FrameStatistics(drawCalls: 1, triangles: 6), _photographer.statistics);
    }

    [Fact]
    public void A_mirrored_mesh_keeps_its_front()
    {
        // A negative scale reverses the winding of the triangles. If that were not made up for,
        // the slab would be culled as seen from behind and the white ground would show.
        _slab.transform.localScale = new Vector3(-1, 1, 1);
        Assert.True(At(0, 2).Green < 30);
    }

    [Fact]
    public void Glass_blends_and_a_dissolving_mesh_gets_holes()
    {
        (_slab.material, _slab.tint) = (Material.translucent, _red.WithAlpha(0.5f));
        // Red adds no green, so about half of the white ground's green comes through, between the
        // slab's under 30 and the bare ground's brightness.
        Assert.InRange(At(0, 2).Green, 80, 150);

        (_slab.material, _slab.tint, _slab.dissolve) = (Material.solid, _red, 0.5f);
        using var picture = _photographer.Take();
        // Row 60 is z = 2, as 100 - 2 * 20 = 60, and the columns 85 to 114 lie inside the slab's
        // 80 to 120. A bright pixel here is therefore a hole and not the ground beside the slab.
        var row = Enumerable.Range(85, 30).Select(x => picture.GetPixel(x, 60).Green).ToList();
        Assert.True(row.Min() < 30 && row.Max() > 150);
    }

    [Fact]
    public void What_glows_spills_its_light_only_with_bloom()
    {
        _slab.glow = 3;
        var beside = new Vector2(1.05f, 2);
        // At height 1 the slab's shadow covers x from 0 to 2, and so the spot at 1.05, a pixel
        // beyond the slab's edge. Lit white ground would leave the red little room to rise.
        _slab.transform.position += new Vector3(0, -2, 0);
        var blooming = At(beside.X, beside.Y).Red;

        _camera.bloom = false;
        Assert.True(blooming > At(beside.X, beside.Y).Red + 10);
    }

    [Fact]
    public void Particles_show_until_their_effect_is_over()
    {
        _slab.enabled = false;
        var effect = Spawn(new ParticleEffect { bursts = [new ParticleBurst { mesh = _square, count = 3, life = (1, 2), size = (1, 1), upwards = (1, 2), tints = [_red] }] });
        effect.Play();

        app.Run(0.5);
        Assert.True(At(0, 0).Green < 30);
        // Together with the half second above, this runs to 0.05 seconds past the effect's
        // duration.
        app.Run(effect.duration - 0.45);
        Assert.True(effect.particles.IsEmpty);
    }

    [Fact]
    public void A_picture_kept_from_frame_to_frame_is_the_one_that_would_be_drawn_anew()
    {
        var (glass, leaving) = (AddSlab(new Vector3(0, 4, -1)), AddSlab(new Vector3(-3, 1, -3)));
        (glass.material, glass.tint) = (Material.translucent, _red.WithAlpha(0.5f));
        // At x = -9 the slab is outside the view, but from a height of 6 its shadow falls around x
        // = -3, inside it. The shadow has to move in the kept picture although its caster is never
        // drawn there.
        var unseenCaster = AddSlab(new Vector3(-9, 6, 3));
        for (var frame = 0; frame < 8; frame++)
        {
            _slab.transform.position += new Vector3(0.1f, 0, -0.3f);
            unseenCaster.transform.position += new Vector3(0, 0, -0.4f);
            // Shown for frames 0 to 3 and gone from the fourth on, so the picture must be mended
            // where it was.
            leaving.enabled = frame < 4;
            _photographer.Draw();
        }

        using var kept = _photographer.Take();
        // Nothing moved since the last frame, so taking the picture must draw no triangle. This
        // proves that the picture compared below really is a kept one.
        Assert.Equal(0, _photographer.statistics.triangles);

        // A frame at another scale spoils the picture and the shadow map that were kept.
        RenderSettings.renderScale = 0.5f;
        _photographer.Draw();
        RenderSettings.renderScale = 1;
        using var anew = _photographer.Take();
        Assert.DoesNotContain(kept.Bytes.Zip(anew.Bytes), pair => Math.Abs(pair.First - pair.Second) > 2);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.5f)]
    public void A_picture_kept_while_the_camera_pans_is_the_one_that_would_be_drawn_anew(float renderScale)
    {
        RenderSettings.renderScale = renderScale;
        var glass = AddSlab(new Vector3(-2, 4, -1));
        (glass.material, glass.tint) = (Material.translucent, _red.WithAlpha(0.5f));
        AddSlab(new Vector3(3, 6, 3));
        _photographer.Draw();
        var wholeFrame = _photographer.statistics.triangles;

        var panned = 0;
        // The steps are no whole pixels: 0.37 units are 7.4 pixels at full scale. They go along
        // one axis or both, and in either direction.
        foreach (var step in new Vector3[] { new(0.37f, 0, 0), new(0.37f, 0, 0.21f), new(0, 0, -0.5f), new(-0.12f, 0, -0.04f), new(-1.3f, 0, 0.6f) })
        {
            _camera.transform.position += step;
            _slab.transform.position += new Vector3(0.05f, 0, 0.1f);
            _photographer.Draw();
            panned = Math.Max(panned, _photographer.statistics.triangles);
        }

        using var kept = _photographer.Take();
        // The largest count of the five frames lies below that of a whole frame, so none of them
        // drew everything, and at least one drew something. Without this check, a renderer that
        // redraws all would pass too.
        Assert.InRange(panned, 1, wholeFrame - 1);

        RenderSettings.renderScale = renderScale * 0.8f;
        _photographer.Draw();
        RenderSettings.renderScale = renderScale;
        using var anew = _photographer.Take();
        Assert.DoesNotContain(kept.Bytes.Zip(anew.Bytes), pair => Math.Abs(pair.First - pair.Second) > 2);
    }

    [Fact]
    public void A_window_back_in_view_draws_the_whole_picture_again()
    {
        _photographer.Draw();
        var wholeFrame = _photographer.statistics;
        app.Run(1);

        // The scene is unchanged, so only the demand for a fresh picture can bring the count back
        // to a whole frame's. The plain frame after it must keep the picture again.
        _photographer.DrawAfresh();
        Assert.Equal(wholeFrame, _photographer.statistics);
        _photographer.Draw();
        Assert.Equal(0, _photographer.statistics.triangles);
    }

    [Fact]
    public void Frames_without_a_world_warm_the_renderer_up_and_leave_no_trace_in_it()
    {
        using var unwarmed = _photographer.Take();
        using var warmed = new Photographer();
        // Without a camera there is no world to draw. The other photographer took its picture
        // beforehand and serves as the measure.
        _camera.enabled = false;
        for (var frame = 0; frame < 100; frame++)
        {
            warmed.Draw();
        }

        _camera.enabled = true;
        using var picture = warmed.Take();
        Assert.DoesNotContain(unwarmed.Bytes.Zip(picture.Bytes), pair => Math.Abs(pair.First - pair.Second) > 2);
    }

    private static MeshView AddSlab(Vector3 position) => Build(root => root.Child("Slab", position).Add(new MeshView { mesh = _square, tint = _red }));

    /// <summary>
    /// Takes a new picture at each call, so changes made between two calls show. Seen from straight
    /// above without perspective, a spot at height 0 shares its pixel with whatever floats over it.
    /// </summary>
    private SKColor At(float x, float z)
    {
        using var picture = _photographer.Take();
        var pixel = _camera.WorldToScreen(new Vector3(x, 0, z));
        // WorldToScreen counts y from the bottom and the picture from the top: z = 2 is 140 on the
        // screen and row 60 in the picture.
        return picture.GetPixel((int)pixel.X, Screen.height - (int)pixel.Y);
    }
}
