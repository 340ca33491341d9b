using System.Text.Json.Nodes;

namespace Tarsel.Game;

/// <summary>
/// What a saved text holds that this version of the game does not know, such as the fields of a newer version. It is
/// kept beside the model and written back with it, so that a game passed between two versions loses nothing.
/// </summary>
public static class UnknownMembers
{
    /// <summary>The members of <paramref name="text"/> that <paramref name="known"/>, the model read from it, leaves out.</summary>
    /// <returns>None when the model holds all of the text.</returns>
    public static JsonObject? Find(JsonObject text, JsonObject known)
    {
        JsonObject? unknown = null;
        foreach (var (name, value) in text)
        {
            var found = known.TryGetPropertyValue(name, out var knownValue) ? Find(value, knownValue) : value?.DeepClone();
            if (found != null || !known.ContainsKey(name))
            {
                (unknown ??= [])[name] = found;
            }
        }

        return unknown;
    }

    /// <summary>Adds what <see cref="Find(JsonObject, JsonObject)"/> kept to a model written as <paramref name="known"/>.</summary>
    public static void Restore(JsonObject known, JsonObject unknown)
    {
        foreach (var (name, value) in unknown)
        {
            if (!known.TryGetPropertyValue(name, out var knownValue))
            {
                known[name] = value?.DeepClone();
            }
            else if (knownValue != null && value != null)
            {
                Restore(knownValue, value);
            }
        }
    }

    // Inside a known member, only objects and lists can hold members of their own.
    private static JsonNode? Find(JsonNode? text, JsonNode? known) => (text, known) switch
    {
        (JsonObject textObject, JsonObject knownObject) => Find(textObject, knownObject),
        (JsonArray textList, JsonArray knownList) => FindInList(textList, knownList),
        _ => null,
    };

    // A list keeps its entries' unknown members by position; entries without any stand as nulls.
    private static JsonArray? FindInList(JsonArray text, JsonArray known)
    {
        var found = new JsonNode?[Math.Min(text.Count, known.Count)];
        var isAny = false;
        for (var i = 0; i < found.Length; i++)
        {
            found[i] = Find(text[i], known[i]);
            isAny |= found[i] != null;
        }

        return isAny ? new JsonArray(found) : null;
    }

    private static void Restore(JsonNode known, JsonNode unknown)
    {
        switch (known, unknown)
        {
            case (JsonObject knownObject, JsonObject unknownObject):
                Restore(knownObject, unknownObject);
                break;
            case (JsonArray knownList, JsonArray unknownList):
                for (var i = 0; i < Math.Min(knownList.Count, unknownList.Count); i++)
                {
                    if (knownList[i] is { } entry && unknownList[i] is { } entryUnknown)
                    {
                        Restore(entry, entryUnknown);
                    }
                }

                break;
        }
    }
}
