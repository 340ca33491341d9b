using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Tarsel.Game;

/// <summary>
/// Reads a list of records, keeping aside as it stands each entry that names a value this version does not know, such
/// as a counter of a quest subject that a newer version added. Nothing of this version ever finds such an entry, and it
/// is written back after the others, for as long as the list lives.
/// </summary>
/// <remarks>
/// In a save without a check (<see cref="ContentCheck"/>), such a name is what tells a newer version's save from a damaged
/// one, as the save carries no version. Any other value that the record cannot hold is damage.
/// </remarks>
public sealed class KeepsNewerEntries<T> : JsonConverter<List<T>> where T : class
{
    public override List<T> Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.StartArray)
        {
            throw new JsonException($"A list of {typeof(T).Name} is expected.");
        }

        var list = new List<T>();
        List<JsonElement>? newer = null;
        var named = options.GetTypeInfo(typeof(T)).Properties.Where(member => member.PropertyType.IsEnum).ToList();
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
        {
            var entry = JsonElement.ParseValue(ref reader);
            if (named.Any(member => NamesAnUnknownValue(entry, member)))
            {
                (newer ??= []).Add(entry);
            }
            else
            {
                list.Add(entry.Deserialize<T>(options)!);
            }
        }

        if (newer != null)
        {
            UnknownMembers.KeepEntries(list, newer);
        }

        return list;
    }

    public override void Write(Utf8JsonWriter writer, List<T> value, JsonSerializerOptions options)
    {
        writer.WriteStartArray();
        foreach (var entry in value)
        {
            JsonSerializer.Serialize(writer, entry, options);
        }

        foreach (var entry in UnknownMembers.EntriesOf(value))
        {
            entry.WriteTo(writer);
        }

        writer.WriteEndArray();
    }

    // A name as this version writes its own: a word of letters and digits. Whatever else is there is left to the reader.
    private static bool NamesAnUnknownValue(JsonElement entry, JsonPropertyInfo member)
    {
        if (entry.ValueKind != JsonValueKind.Object)
        {
            return false;
        }

        foreach (var field in entry.EnumerateObject())
        {
            if (field.NameEquals(member.Name) && field.Value.ValueKind == JsonValueKind.String && field.Value.GetString() is { Length: > 0 } name
                && char.IsAsciiLetter(name[0]) && name.All(char.IsAsciiLetterOrDigit)
                && !Enum.GetNames(member.PropertyType).Contains(name, StringComparer.OrdinalIgnoreCase))
            {
                return true;
            }
        }

        return false;
    }
}
