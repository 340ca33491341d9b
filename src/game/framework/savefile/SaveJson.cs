using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Tarsel.Game;

/// <summary>Turns the save model into JSON and back. Only members marked <see cref="JsonIncludeAttribute"/> take part.</summary>
public static class SaveJson
{
    private static readonly JsonSerializerOptions _compact = new()
    {
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepSavedMembers } },
        Converters = { new JsonStringEnumConverter() },
        RespectNullableAnnotations = true,
        AllowTrailingCommas = true,
    };

    private static readonly JsonSerializerOptions _indented = new(_compact) { WriteIndented = true };

    /// <summary>
    /// Writes the model, with what the text that each of its records was read from held beyond it, and a check of all
    /// that (<see cref="ContentCheck"/>).
    /// </summary>
    public static string Write(GameData data, bool indented) =>
        ContentCheck.Add(JsonSerializer.Serialize(data, indented ? _indented : _compact), indented);

    /// <summary>
    /// Reads the text into a model of its own; whatever the text leaves out has its default, and what it holds beyond
    /// this version's records is kept with them (<see cref="UnknownMembers"/>).
    /// </summary>
    /// <exception cref="JsonException">The text is not a saved game.</exception>
    public static GameData Read(string json)
    {
        var data = JsonSerializer.Deserialize<GameData>(json, _compact) ?? throw new JsonException("The text holds no game.");

        // The check is the text's, and the next write makes its own.
        UnknownMembers.ForgetField(data, ContentCheck.MEMBER);
        return data;
    }

    /// <summary>Overwrites the saved members of <paramref name="target"/>; its groups keep their identity.</summary>
    public static void CopySavedMembers(DataAsset source, DataAsset target)
    {
        foreach (var member in SavedMembersOf(target))
        {
            var value = member.Get!(source);
            if (value is DataAsset group)
            {
                CopySavedMembers(group, (DataAsset)member.Get(target)!);
            }
            else
            {
                member.Set!(target, value);
            }
        }
    }

    /// <summary>The object and every object saved inside it, list entries included (even missing ones).</summary>
    public static IEnumerable<object?> Walk(object? root)
    {
        var children = root switch
        {
            null or string or ValueType => [],
            IEnumerable<object?> list => list,
            _ => SavedMembersOf(root).Where(member => !member.IsExtensionData).Select(member => member.Get!(root)),
        };
        return children.SelectMany(Walk).Prepend(root);
    }

    private static IList<JsonPropertyInfo> SavedMembersOf(object saved) => _compact.GetTypeInfo(saved.GetType()).Properties;

    private static void KeepSavedMembers(JsonTypeInfo type)
    {
        // An amount of money names its own two keys.
        if (type.Type == typeof(currency))
        {
            return;
        }

        for (var i = type.Properties.Count - 1; i >= 0; i--)
        {
            if (type.Properties[i].AttributeProvider?.IsDefined(typeof(JsonIncludeAttribute), inherit: true) != true)
            {
                type.Properties.RemoveAt(i);
            }
        }

        UnknownMembers.KeepFieldsOf(type);
    }
}
