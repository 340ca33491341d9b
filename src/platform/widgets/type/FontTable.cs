using System.Buffers.Binary;
using System.IO;
using System.Text;

namespace Tarsel.Platform;

/// <summary>A place in a TrueType file, from which big-endian numbers are read by offset.</summary>
internal readonly struct FontTable(byte[] file, int start)
{
    public static FontTable Find(byte[] file, string tag)
    {
        var directory = new FontTable(file, 0);
        for (var index = 0; index < directory.U16(4); index++)
        {
            var record = 12 + 16 * index;
            if (directory.Tag(record) == tag)
                return directory.At(directory.I32(record + 8));
        }

        throw new InvalidDataException($"The typeface has no '{tag}' table.");
    }

    public FontTable At(int offset) => new(file, start + offset);

    /// <summary>The place that the 16-bit offset stored here points to.</summary>
    public FontTable Follow(int offset) => At(U16(offset));

    public int U16(int offset) => BinaryPrimitives.ReadUInt16BigEndian(file.AsSpan(start + offset));

    public int I16(int offset) => BinaryPrimitives.ReadInt16BigEndian(file.AsSpan(start + offset));

    public int I32(int offset) => BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(start + offset));

    public string Tag(int offset) => Encoding.ASCII.GetString(file, start + offset, 4);
}
