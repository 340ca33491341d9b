namespace Tarsel.Navigation;

/// <summary>Drives a boarding handler, such as a stair truck, at that handler's speed.</summary>
public sealed class HandlerSplineController : SplineMovementController
{
    public required BoardingHandlerController handler { get; init; }

    public void SetPath(PathManager path) => Move(handler.speed, path);
}
