namespace Tarsel.Navigation;

/// <summary>A handler vehicle that tows trailers, which need to know its speed.</summary>
public sealed class TrailerHandlerAgent : PropertyHandlerMovementController
{
    public required IReadOnlyList<TrailerMovement> trailers { get; init; }

    protected override void OnSpeedChanged(float speed)
    {
        for (var i = 0; i < trailers.Count; i++)
            trailers[i].vehicleSpeed = speed;
    }
}
