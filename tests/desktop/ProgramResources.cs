using System.Buffers.Binary;
using System.Collections.Immutable;
using System.IO;
using System.Reflection.PortableExecutable;
using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Tarsel.Tests;

/// <summary>What Windows shows of a program or library: the icon and the strings of the version in its resources.</summary>
internal sealed class ProgramResources
{
    private const int ICON = 3, GROUP_ICON = 14, VERSION = 16;

    /// <summary>What Windows shows at each of its scales, from lists to the largest tiles.</summary>
    private static readonly int[] _iconSizes = [16, 24, 32, 48, 64, 256];

    private readonly Dictionary<(int type, int id), byte[]> _resources = [];

    public ProgramResources(string file)
    {
        using var reader = new PEReader(File.OpenRead(file));
        var table = reader.PEHeaders.PEHeader!.ResourceTableDirectory;
        if (table.Size == 0)
        {
            return;
        }

        // Three levels: a resource's type, its number and its language, which leads to the data.
        var tree = reader.GetSectionData(table.RelativeVirtualAddress).GetContent();
        foreach (var (type, names) in Entries(tree, 0))
        {
            foreach (var (id, languages) in Entries(tree, names))
            {
                var data = Entries(tree, languages).First().at;
                _resources[(type, id)] = [.. reader.GetSectionData(Number(tree, data)).GetContent(0, Number(tree, data + 4))];
            }
        }
    }

    /// <summary>Checks that the resources name the game and hold its emblem, drawn as in the window, at every size.</summary>
    public void AssertShowTheGame()
    {
        Assert.Equal(("Tarsel", "Tarsel", "Tarsel"), (VersionText("ProductName"), VersionText("CompanyName"), VersionText("FileDescription")));
        var images = IconImages();
        Assert.Equal(_iconSizes, images.Keys.Order());
        foreach (var (size, image) in images)
        {
            using var codec = SKCodec.Create(new MemoryStream(image));
            Assert.True(codec != null, $"The {size} pixel icon is no picture.");
            using var shown = SKBitmap.Decode(codec, new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Unpremul));
            using var drawn = WindowIcon.Draw(size)!;
            var differences = shown.GetPixelSpan().ToArray().Zip(drawn.GetPixelSpan().ToArray(), (a, b) => Math.Abs(a - b));
            Assert.True(differences.Max() <= 8, $"The {size} pixel icon is not the window's emblem: playtest icon draws it anew.");
        }
    }

    /// <returns>The images of the first icon, by their width.</returns>
    private Dictionary<int, byte[]> IconImages()
    {
        var group = _resources.Where(resource => resource.Key.type == GROUP_ICON).OrderBy(resource => resource.Key.id).Select(resource => resource.Value).FirstOrDefault() ?? [];
        var images = new Dictionary<int, byte[]>();
        for (var entry = 6; entry + 14 <= group.Length; entry += 14)
        {
            images[group[entry] == 0 ? 256 : group[entry]] = _resources[(ICON, BinaryPrimitives.ReadUInt16LittleEndian(group.AsSpan(entry + 12)))];
        }

        return images;
    }

    /// <returns>A string of the version, or nothing.</returns>
    private string? VersionText(string key)
    {
        var version = _resources.GetValueOrDefault((VERSION, 1)) ?? [];
        var match = Regex.Match(Encoding.Unicode.GetString(version), $"{key}\0+([^\0]*)\0");
        return match.Success ? match.Groups[1].Value : null;
    }

    /// <returns>Each entry of the directory that starts at the offset: its number, and the offset of what it leads to.</returns>
    private static IEnumerable<(int id, int at)> Entries(ImmutableArray<byte> tree, int directory)
    {
        var count = BinaryPrimitives.ReadUInt16LittleEndian(tree.AsSpan()[(directory + 12)..]) + BinaryPrimitives.ReadUInt16LittleEndian(tree.AsSpan()[(directory + 14)..]);
        for (var entry = directory + 16; entry < directory + 16 + (8 * count); entry += 8)
        {
            yield return (Number(tree, entry), Number(tree, entry + 4) & int.MaxValue);
        }
    }

    private static int Number(ImmutableArray<byte> tree, int at) => BinaryPrimitives.ReadInt32LittleEndian(tree.AsSpan()[at..]);
}
