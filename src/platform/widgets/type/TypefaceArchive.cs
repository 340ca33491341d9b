using System.IO;
using System.Reflection;

namespace Tarsel.Platform;

/// <summary>Takes the font files out of the Inter package, which ships them in one resource of an assembly.</summary>
internal static class TypefaceArchive
{
    public static byte[] Read(FontWeight weight)
    {
        var package = Assembly.LoadFile(AssetFiles.PathOf("fonts/Inter.dll"));
        using var archive = package.GetManifestResourceStream("!AvaloniaResources")
            ?? throw new InvalidDataException("The typeface package holds no fonts.");
        using var reader = new BinaryReader(archive);

        // The index: its length, a version, a count, and then a path, an offset and a size for each file.
        var dataStart = sizeof(int) + reader.ReadInt32();
        reader.ReadInt32();
        for (var remaining = reader.ReadInt32(); remaining > 0; remaining--)
        {
            var (path, offset, size) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            if (!path.EndsWith($"-{weight}.ttf", StringComparison.Ordinal))
                continue;

            archive.Position = dataStart + offset;
            return reader.ReadBytes(size);
        }

        throw new InvalidDataException($"The typeface package has no {weight} weight.");
    }
}
