using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Tarsel.Game;

/// <summary>
/// What a saved text holds that this version of the game does not know: a newer version's fields, and list entries that
/// name what a newer version added (<see cref="KeepsNewerEntries{T}"/>). Each stays with the record or list that it was
/// read into and is written back with it, so that a game passed between two versions loses nothing. A record that a
/// reset rebuilds is a new object, and starts without them.
/// </summary>
public static class UnknownMembers
{
    // Weak: what a record holds goes with the record, so nothing outlives the application that read it.
    private static readonly ConditionalWeakTable<object, Dictionary<string, JsonElement>> _fields = new();
    private static readonly ConditionalWeakTable<object, List<JsonElement>> _entries = new();

    /// <summary>Whether the model, or any record in it, holds something that this version does not know.</summary>
    public static bool IsAnyIn(GameData data) => Describe(data).Any();

    /// <summary>The names of the unknown fields, and how many unknown list entries there are.</summary>
    public static IEnumerable<string> Describe(GameData data)
    {
        var saved = SaveJson.Walk(data).OfType<object>().ToList();
        var entries = saved.Sum(list => _entries.TryGetValue(list, out var kept) ? kept.Count : 0);
        var fields = saved.SelectMany(record => _fields.TryGetValue(record, out var kept) ? kept.Keys : Enumerable.Empty<string>());
        return fields.Distinct().Concat(entries > 0 ? [$"list entries: {entries}"] : Enumerable.Empty<string>());
    }

    /// <summary>The fields of a group that has been reset in place go with its old records.</summary>
    public static void Forget(params object[] rebuilt)
    {
        foreach (var record in rebuilt)
        {
            _fields.Remove(record);
        }
    }

    /// <summary>Drops one field that the record was read with.</summary>
    public static void ForgetField(object record, string name)
    {
        if (_fields.TryGetValue(record, out var kept))
        {
            kept.Remove(name);
        }
    }

    /// <summary>Gives a record's contract a place for the fields that it does not name itself.</summary>
    internal static void KeepFieldsOf(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object || type.Type.IsValueType)
        {
            return;
        }

        var fields = type.CreateJsonPropertyInfo(typeof(Dictionary<string, JsonElement>), "fields of a newer version");
        fields.IsExtensionData = true;
        fields.Get = record => _fields.TryGetValue(record, out var found) ? found : null;
        fields.Set = (record, found) =>
        {
            if (found is Dictionary<string, JsonElement> kept)
            {
                _fields.AddOrUpdate(record, kept);
            }
            else
            {
                _fields.Remove(record);
            }
        };
        type.Properties.Add(fields);
    }

    internal static void KeepEntries(object list, List<JsonElement> entries) => _entries.AddOrUpdate(list, entries);

    internal static IReadOnlyList<JsonElement> EntriesOf(object list) => _entries.TryGetValue(list, out var entries) ? entries : [];
}
