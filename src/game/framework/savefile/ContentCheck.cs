using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Tarsel.Game;

/// <summary>
/// A hash of a saved text, kept as the first member of its object, that tells damage from what a newer version added:
/// a flipped bit in a name or a number reads as JSON all the same. It covers the tokens and not the spacing between
/// them, so the readable and the scrambled form of one game carry the same check.
/// </summary>
/// <remarks>
/// A version that does not know the check keeps it among the fields it does not know, and writes it back after all the
/// others over content that it has changed. A check anywhere but first is such a stale one, and the text is judged as one
/// written before there was a check.
/// </remarks>
public static class ContentCheck
{
    public const string MEMBER = "_check";

    private static readonly JsonReaderOptions _reading = new() { AllowTrailingCommas = true };

    public enum Match
    {
        /// <summary>The text carries no check of its own, as a save of an older version does not.</summary>
        Absent,
        Holds,
        Fails,
    }

    /// <summary>The text with its check as its first member.</summary>
    /// <param name="json">An object, as the save model's writer writes it.</param>
    public static string Add(string json, bool indented)
    {
        // The writer opens the object and, when it indents, breaks the line and indents before the first name.
        var first = json.IndexOf('"');
        if (first < 0)
        {
            return json;
        }

        var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(json), _reading);
        var hash = HashOfRest(ref reader);
        return $"{json[..first]}\"{MEMBER}\":{(indented ? " " : "")}\"{hash}\",{json[1..first]}{json[first..]}";
    }

    /// <summary>Whether the text is as its check says. A text that is not JSON is left to the reader to turn down.</summary>
    public static Match Judge(string json)
    {
        var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(json), _reading);
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject || !reader.Read()
                || reader.TokenType != JsonTokenType.PropertyName || !reader.ValueTextEquals(MEMBER))
            {
                return Match.Absent;
            }

            reader.Read();
            var written = reader.TokenType == JsonTokenType.String ? reader.GetString() : null;
            return HashOfRest(ref reader, opened: true) == written ? Match.Holds : Match.Fails;
        }
        catch (JsonException)
        {
            return Match.Absent;
        }
    }

    // Each token as its kind, its length and its text, strings unescaped: the same for any spacing or escaping.
    private static string HashOfRest(ref Utf8JsonReader reader, bool opened = false)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        Span<byte> head = stackalloc byte[5];
        if (opened)
        {
            Add(hash, head, JsonTokenType.StartObject, []);
        }

        while (reader.Read())
        {
            var text = reader.TokenType switch
            {
                JsonTokenType.String or JsonTokenType.PropertyName when reader.ValueIsEscaped => Unescaped(ref reader),
                JsonTokenType.String or JsonTokenType.PropertyName or JsonTokenType.Number => reader.ValueSpan,
                _ => [],
            };
            Add(hash, head, reader.TokenType, text);
        }

        return Convert.ToHexStringLower(hash.GetHashAndReset());
    }

    private static void Add(IncrementalHash hash, Span<byte> head, JsonTokenType kind, ReadOnlySpan<byte> text)
    {
        head[0] = (byte)kind;
        BinaryPrimitives.WriteInt32LittleEndian(head[1..], text.Length);
        hash.AppendData(head);
        hash.AppendData(text);
    }

    private static ReadOnlySpan<byte> Unescaped(ref Utf8JsonReader reader)
    {
        var text = new byte[reader.ValueSpan.Length];
        return text.AsSpan(0, reader.CopyString(text));
    }
}
