using System.Buffers.Binary;

namespace Tarsel.Game;

/// <summary>Scrambles the save file against casual editing. It is not encryption.</summary>
public sealed class Obfuscator
{
    public const int MIN_XOR_KEY_LENGTH = 12;
    public const uint MARK_XOR = 0xFD000000;

    private const int MARK_LENGTH = sizeof(uint);

    private readonly byte[] _key;

    public Obfuscator(byte[] key)
    {
        if (key is not { Length: >= MIN_XOR_KEY_LENGTH } || key.Length % 4 != 0)
        {
            throw new ArgumentException($"Key length must be minimum {MIN_XOR_KEY_LENGTH} bytes and be a multiply of 4");
        }

        _key = [.. key];
    }

    public enum ObfuscatorType
    {
        XOR = 0,
        AES = 1,
    }

    /// <summary>The marker followed by the scrambled bytes; any type but XOR leaves the bytes as they are.</summary>
    public byte[] Obfuscate(byte[] bytes, ObfuscatorType type)
    {
        if (type != ObfuscatorType.XOR)
        {
            return bytes;
        }

        var scrambled = new byte[MARK_LENGTH + bytes.Length];
        BinaryPrimitives.WriteUInt32LittleEndian(scrambled, MARK_XOR);
        Xor(bytes, scrambled.AsSpan(MARK_LENGTH));
        return scrambled;
    }

    /// <summary>Unscrambles bytes that start with the marker and returns any others as they are.</summary>
    public byte[] Deobfuscate(byte[] bytes)
    {
        if (!BinaryPrimitives.TryReadUInt32LittleEndian(bytes, out var mark) || mark != MARK_XOR)
        {
            return bytes;
        }

        var plain = new byte[bytes.Length - MARK_LENGTH];
        Xor(bytes.AsSpan(MARK_LENGTH), plain);
        return plain;
    }

    private void Xor(ReadOnlySpan<byte> from, Span<byte> to)
    {
        for (var i = 0; i < from.Length; i++)
        {
            to[i] = (byte)(from[i] ^ _key[i % _key.Length]);
        }
    }
}
