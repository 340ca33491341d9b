namespace Tarsel.Game;

/// <summary>A vehicle's trip between two places of the airport. A place beyond the airport is null.</summary>
public sealed class ObjectMoveInstruction(object? from, object? destination, ISpeedAttribute movingObject, float distance)
    : ObjectMoveInstruction<object?>(from, destination, movingObject, distance);
