/*
 * Holds the tower's Delay and Speed records, its factory record and a growing list of stand
 * records. Attributes are matched by type, while stands are reached by position through
 * GetChildState.
 */
using System.Text.Json.Serialization;

namespace Tarsel.Game;

/// <summary>The saved state of the tower, its aircraft factory and the aircraft stands.</summary>
public sealed class TowerData : SectionState<AircraftStandState>, IAutomationState
{
    [JsonInclude] public ScalableAttributeState delay { get; set; } = new();
    [JsonInclude] public ScalableAttributeState speed { get; set; } = new();
    [JsonInclude] public FactoryState factoryState { get; set; } = new();
    [JsonInclude] public bool isAutomationEnabled { get; set; } = true;
    [JsonInclude] public List<AircraftStandState> aircraftStandStates { get; set; } = [];

    /// <summary>
    /// Asking can lengthen the saved list: index 2 on an empty list adds three records and returns
    /// the last.
    /// </summary>
    public override AircraftStandState GetChildState(int index) => RecordAt(aircraftStandStates, index);

    public void OnAutomationEnabled() => isAutomationEnabled = true;

    /// <inheritdoc cref="SectionChildState.IsAutomationEnabled"/>
    public bool IsAutomationEnabled() => true;

    public override void Reset()
    {
        delay = new();
        speed = new();
        factoryState = new();
        isAutomationEnabled = true;
        // Stand records are made again on demand, so an empty list is a complete reset.
        aircraftStandStates = [];
    }

    public override ScalableAttributeState? GetAttributeState(ExposedAttribute attribute) => attribute switch
    {
        Delay => delay,
        Speed => speed,
        _ => null,
    };
}
