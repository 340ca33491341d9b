using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Tarsel.Desktop;

/// <summary>Renders each <see cref="ModelPicture"/> once, when the interface first draws it.</summary>
internal sealed class PictureStudio(GL gl, BatchRenderer batches, SkiaLayer skia)
{
    private readonly ConditionalWeakTable<ModelPicture, SKImage> _images = [];
    private readonly DrawList _list = new();
    private readonly MultisampleTarget _samples = new(gl);
    private readonly RenderTarget _target = new(gl);

    /// <summary>The image of a sprite, if that is the name of a model's picture. It may be called while painting.</summary>
    public SKImage? Find(string sprite)
    {
        if (ModelPicture.Find(sprite) is not { } picture)
        {
            return null;
        }

        if (!_images.TryGetValue(picture, out var image))
        {
            skia.RestoreDefaults();
            _images.Add(picture, image = Render(picture));
            skia.ForgetState();
        }

        return image;
    }

    private SKImage Render(ModelPicture picture)
    {
        var parts = picture.parts();
        _list.Begin(picture.Frame(parts));
        foreach (var (mesh, material, localToWorld, tint) in parts)
        {
            _list.Add(mesh, material.isTransparent, new Instance(localToWorld, tint), mesh.bounds.Transformed(localToWorld));
        }

        _samples.Bind(picture.width, picture.height);
        batches.Clear(picture.background);
        batches.Draw(_list, new MeshPass(picture.lighting));
        _samples.AverageInto(_target);
        return _target.Read();
    }
}
