using static TarselEngine.Util.Util;

namespace TarselEngine.Core;

/// <summary>A trip between two places at the moving object's own speed.</summary>
public class ObjectMoveInstruction<TPlace>(TPlace from, TPlace destination, ISpeedAttribute movingObject, float distance)
    : TimerInstruction(movingObject, distance)
{
    private readonly ISpeedAttribute _movingObject = movingObject;

    public TPlace from { get; } = from;
    public TPlace destination { get; } = destination;

    public T GetMovingObject<T>() => Cast<T>(_movingObject);
}
