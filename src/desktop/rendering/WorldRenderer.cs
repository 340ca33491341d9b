using Silk.NET.OpenGL;

namespace Tarsel.Desktop;

/// <summary>
/// Draws what a camera sees: its shadows, its meshes at the render scale, and the finished picture at full size.
/// The shadow map and the picture are kept from frame to frame, moved along as the camera pans, and drawn again only
/// where they have changed.
/// </summary>
internal sealed class WorldRenderer(GL gl, BatchRenderer batches)
{
    // From corner to corner of a thing's box, which is about twice as much as shows of it.
    private const float SPECK_PIXELS = 3;
    private const float SHADOWLESS_PIXELS = 10;
    private const float DISTANT_PIXELS = 12;

    /// <summary>How far the soft edge of a shadow spreads, in texels of the map.</summary>
    private const float SHADOW_SPREAD = 5;

    private readonly Sights _sights = new();
    private readonly DrawList _list = new();
    private readonly ChangeGrid _pictureChanges = new();
    private readonly ChangeGrid _shadowChanges = new();
    private readonly Retoucher _retoucher = new(gl);
    private readonly MultisampleTarget _samples = new(gl);
    private RenderTarget _picture = new(gl);
    private RenderTarget _spare = new(gl);
    private readonly PostProcessor _postProcessor = new(gl);
    private ShadowMap? _shadowMap;

    // Both of its faces show, so that it is drawn whichever way round it lies.
    private static readonly Mesh _speck = new(
        [new(Vector3.Zero, -Vector3.UnitZ, Color.white), new(Vector3.UnitX, -Vector3.UnitZ, Color.white), new(Vector3.UnitY, -Vector3.UnitZ, Color.white)],
        [0, 1, 2, 0, 2, 1]);

    private static Vector2 pictureSize => Vector2.Max(Vector2.One, Vector2.Round(Screen.size * RenderSettings.renderScale));

    public void Draw(Camera camera, uint framebuffer)
    {
        var pixelMetres = camera.MetresPerPixel(camera.near) / RenderSettings.renderScale;
        var sights = _sights.Gather(camera, DISTANT_PIXELS * pixelMetres);
        var shadows = camera.rendersShadows ? _shadowMap ??= new ShadowMap(gl) : null;
        if (shadows != null)
        {
            shadows.Fit(camera);
            DrawShadows(sights, shadows, smallest: SHADOWLESS_PIXELS * pixelMetres);
        }

        var pass = new MeshPass(camera.lighting, shadows, blooms: camera.postProcessing && camera.bloom, _pictureChanges);
        DrawPicture(sights, camera, pass, smallest: SPECK_PIXELS * pixelMetres);
        _postProcessor.Present(_picture, framebuffer, isGraded: camera.postProcessing, pass.blooms);
    }

    /// <summary>Draws the shadows and the picture whole in the next frame, rather than trusting what was kept.</summary>
    public void ForgetLastPicture()
    {
        _shadowChanges.Forget();
        _pictureChanges.Forget();
    }

    private void DrawShadows(ReadOnlySpan<Sight> sights, ShadowMap shadows, float smallest)
    {
        _shadowChanges.Begin(shadows.worldToClip, new Vector2(ShadowMap.SIZE), smallest.GetHashCode());
        foreach (ref readonly var sight in sights)
        {
            if (sight.material.castsShadow && sight.IsAtLeast(smallest))
            {
                _shadowChanges.Note(sight.bounds, sight.hash);
            }
        }

        _shadowChanges.End();
        shadows.Shift(_shadowChanges.shift);
        _list.Begin(shadows.worldToClip);
        foreach (ref readonly var sight in sights)
        {
            if (sight.material.castsShadow && sight.IsAtLeast(smallest) && _shadowChanges.HasChanged(sight.bounds))
            {
                _list.Add(sight.mesh, isTransparent: false, sight.instance, sight.bounds);
            }
        }

        DrawDepths(_list, shadows, _shadowChanges);
    }

    private void DrawDepths(DrawList list, ShadowMap shadows, ChangeGrid changes)
    {
        // Clamping flattens whatever is nearer to the sun than the map begins, so a high aircraft still throws its shadow.
        shadows.Bind();
        _retoucher.Clear(changes, Color.black);
        gl.Enable(EnableCap.DepthClamp);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1.2f, 2);
        batches.Draw(list, new MeshPass(lighting: null, changes: changes));
        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.Disable(EnableCap.DepthClamp);
    }

    private void DrawPicture(ReadOnlySpan<Sight> sights, Camera camera, in MeshPass pass, float smallest)
    {
        var size = pictureSize;
        var worldToClip = ToWholePixels(camera.worldToView, camera, size) * camera.ViewToClip(Screen.aspect);
        var setting = camera.isOrthographic ? HashCode.Combine(pass, camera.background, pass.shadows != null ? _shadowChanges.setting : null) : (int?)null;
        _pictureChanges.Begin(worldToClip, size, setting);
        foreach (ref readonly var sight in sights)
        {
            _pictureChanges.Note(pass.shadows is { } shadows && sight.material.castsShadow
                ? WithShadow(sight.bounds, camera.lighting.sunDirection).Grown(SHADOW_SPREAD * shadows.texelMetres)
                : sight.bounds, sight.hash);
        }

        _pictureChanges.End();
        if (_pictureChanges.shift != Vector2.Zero)
        {
            _picture.MoveInto(_spare, _pictureChanges.shift);
            (_picture, _spare) = (_spare, _picture);
        }

        _list.Begin(worldToClip);
        foreach (ref readonly var sight in sights)
        {
            if (sight.IsAtLeast(smallest) && _pictureChanges.HasChanged(sight.bounds))
            {
                _list.Add(sight.mesh, sight.material.isTransparent, sight.instance, sight.bounds);
            }
        }

        // What spills over the changed cells spoils only samples that are not averaged.
        _samples.Bind((int)size.X, (int)size.Y);
        _retoucher.Clear(_pictureChanges, camera.background.WithAlpha(1));
        batches.Draw(_list, pass);
        _retoucher.Average(_pictureChanges, _samples, _picture);
    }

    /// <summary>
    /// Makes the targets, and draws a speck in every way that a world can be drawn, a step a call. A software renderer
    /// compiles each way when it is first used, which would otherwise all fall into the first frame of an airport.
    /// </summary>
    /// <param name="framebuffer">Of the screen, and drawn over afterwards.</param>
    public IEnumerable<bool> WarmUp(uint framebuffer)
    {
        var (size, changes, lighting) = (pictureSize, new ChangeGrid(), new Lighting());
        var shadows = _shadowMap ??= new ShadowMap(gl);
        yield return true;
        _samples.Bind((int)size.X, (int)size.Y);
        _picture.Bind((int)size.X, (int)size.Y);
        yield return true;

        // What an airport's first frame at the best quality needs comes first.
        changes.Begin(Matrix4x4.Identity, size, newSetting: null);
        changes.End();
        foreach (var dissolve in (float[])[0, 1])
        {
            DrawDepths(Speck(isTransparent: false, dissolve), shadows, changes);
            yield return true;
        }

        foreach (var (isTransparent, dissolve, pass) in ((bool, float, MeshPass)[])[
            (false, 0, new(lighting, shadows)), (false, 1, new(lighting, shadows)), (true, 0, new(lighting)), (true, 1, new(lighting)),
            (false, 0, new(lighting)), (false, 1, new(lighting))])
        {
            _samples.Bind((int)size.X, (int)size.Y);
            batches.Draw(Speck(isTransparent, dissolve), pass);
            yield return true;
        }

        _postProcessor.Present(_picture, framebuffer, isGraded: true, blooms: true);
        yield return true;

        // Cells that have changed are cleared and averaged on their own.
        for (var frame = 1; frame <= 2; frame++)
        {
            changes.Begin(Matrix4x4.Identity, size, newSetting: 0);
            changes.Note(new Bounds(Vector3.Zero, Vector3.Zero), frame);
            changes.End();
        }

        _samples.Bind((int)size.X, (int)size.Y);
        _retoucher.Clear(changes, Color.black);
        _retoucher.Average(changes, _samples, _picture);
        yield return true;

        _spare.Bind((int)MathF.Ceiling(size.X / 2), (int)MathF.Ceiling(size.Y / 2));
        foreach (var picture in (RenderTarget[])[_picture, _spare])
        {
            foreach (var (isGraded, blooms) in ((bool, bool)[])[(false, false), (true, false), (true, true)])
            {
                _postProcessor.Present(picture, framebuffer, isGraded, blooms);
                yield return true;
            }
        }
    }

    private DrawList Speck(bool isTransparent, float dissolve)
    {
        var place = Matrix4x4.CreateScale(0.01f) * Matrix4x4.CreateTranslation(0, 0, 0.5f);
        _list.Begin(Matrix4x4.Identity);
        _list.Add(_speck, isTransparent, new Instance(place, Color.white, dissolve), _speck.bounds.Transformed(place));
        return _list;
    }

    /// <summary>
    /// Moves a flat view by less than a pixel, so that it stands on whole pixels of the picture. A picture that pans by
    /// whole pixels is the last one moved, and can be kept where nothing else has changed.
    /// </summary>
    private static Matrix4x4 ToWholePixels(Matrix4x4 worldToView, Camera camera, Vector2 pixels)
    {
        if (camera.isOrthographic)
        {
            var pixelMetres = 2 * camera.orthographicSize * new Vector2(Screen.aspect, 1) / pixels;
            worldToView.M41 = MathF.Round(worldToView.M41 / pixelMetres.X) * pixelMetres.X;
            worldToView.M42 = MathF.Round(worldToView.M42 / pixelMetres.Y) * pixelMetres.Y;
        }

        return worldToView;
    }

    /// <summary>A box together with all that it shades, down to the ground.</summary>
    private static Bounds WithShadow(in Bounds box, Vector3 sun)
    {
        var fall = sun * (MathF.Max(0, box.max.Y) / -sun.Y);
        return new Bounds(box.min + Vector3.Min(fall, Vector3.Zero) with { Y = MathF.Min(0, -box.min.Y) }, box.max + Vector3.Max(fall, Vector3.Zero));
    }
}
