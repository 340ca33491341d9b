using System.CommandLine;
using System.IO;
using SkiaSharp;

namespace Tarsel.Playtest;

/// <summary><c>playtest icon</c>: the window's emblem as the icon of the Windows program, <c>src/desktop/tarsel.ico</c>.</summary>
public static class IconCommand
{
    /// <summary>What Windows shows: lists, the task bar and the desktop at their scales, and the largest tiles.</summary>
    private static readonly int[] _sizes = [16, 24, 32, 48, 64, 256];

    public static Command Create()
    {
        var file = new Argument<string>("FILE") { Description = "Where the icon goes." };
        var command = new Command("icon", "Draws the window's emblem at every size that Windows shows, as an .ico file.") { file };
        command.SetAction(given => Run(given.GetRequiredValue(file)));
        return command;
    }

    private static int Run(string file)
    {
        var images = _sizes.Select(size =>
        {
            using var pixels = WindowIcon.Draw(size) ?? throw new InvalidOperationException("The emblem has no drawing.");
            using var png = pixels.Encode(SKEncodedImageFormat.Png, 100);
            return png.ToArray();
        }).ToArray();

        // A directory of the images, each of which is a PNG file, as Windows reads them at every size.
        using var icon = new BinaryWriter(File.Create(file));
        icon.Write((ushort)0);
        icon.Write((ushort)1);
        icon.Write((ushort)images.Length);
        var offset = 6 + (16 * images.Length);
        foreach (var (size, image) in _sizes.Zip(images))
        {
            icon.Write((byte)(size % 256));
            icon.Write((byte)(size % 256));
            icon.Write((byte)0);
            icon.Write((byte)0);
            icon.Write((ushort)1);
            icon.Write((ushort)32);
            icon.Write(image.Length);
            icon.Write(offset);
            offset += image.Length;
        }

        foreach (var image in images)
        {
            icon.Write(image);
        }

        Console.WriteLine($"icon: {file}, {string.Join(", ", _sizes.Select(size => $"{size}x{size}"))}");
        return 0;
    }
}
