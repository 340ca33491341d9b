/*
 * Keeps the facility's own profit and count levels beside a list of vehicle records, which
 * GetChildState looks up by index.
 */
using System.Text.Json.Serialization;

namespace Tarsel.Game;

/// <summary>The saved state of baggage sorting or the fuel station, with its vehicles.</summary>
public sealed class HandlingFacilityData : SectionState<HandlerState>
{
    [JsonInclude] public ScalableAttributeState profit { get; set; } = new();
    /// <summary>
    /// A level record of its own, saved apart from the list below, whose length does not set it.
    /// </summary>
    [JsonInclude] public ScalableAttributeState handlerCount { get; set; } = new();
    [JsonInclude] public List<HandlerState> handlerStates { get; set; } = [];

    public override HandlerState GetChildState(int index) => RecordAt(handlerStates, index);

    /// <summary>
    /// The vehicles' levels go with the list, so a record fetched before is no longer saved.
    /// </summary>
    public override void Reset()
    {
        profit = new();
        handlerCount = new();
        handlerStates = [];
    }

    public override ScalableAttributeState? GetAttributeState(ExposedAttribute attribute) => attribute switch
    {
        Profit => profit,
        CountAttribute => handlerCount,
        _ => null,
    };
}
