using System.Text.Json.Serialization;

namespace Tarsel.Game;

/// <summary>How many objects a factory has made, which places it in its scripted opening list.</summary>
public sealed class FactoryState
{
    [JsonInclude] public int count { get; set; }

    public bool isEmpty => count == 0;
}
