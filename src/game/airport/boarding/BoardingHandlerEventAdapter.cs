namespace Tarsel.Game;

/// <summary>A boarding handler and a passenger's unit id.</summary>
public sealed class BoardingHandlerEvent : SceneEvent<BoardingHandlerController, long>;

public sealed class TimedAccumulatorEvent : SceneEvent<TimedUnitAccumulator>;

/// <summary>What each passenger does at a boarding handler, and what the handler waits for, for the scene to wire.</summary>
public sealed class BoardingHandlerEventAdapter(BoardingHandlerController handler)
{
    public BoardingHandlerEvent onGoToAircraft { get; } = new();
    public BoardingHandlerEvent onEnteredAircraft { get; } = new();
    public BoardingHandlerEvent onGoToArrivals { get; } = new();
    public BoardingHandlerEvent onEnteredArrivals { get; } = new();
    public SceneEvent onWaitingForPassengersBoarding { get; } = new();
    public SceneEvent onWaitingForManualProceed { get; } = new();
    public SceneEvent onManualProceed { get; } = new();

    public void OnFlowSemaphoreIncremented() => onManualProceed.Raise();

    public void OnBoardingWalk(long unitId, DataDirection direction) =>
        (direction == DataDirection.Push ? onGoToAircraft : onEnteredAircraft).Raise(handler, unitId);

    public void OnUnboardingWalk(long unitId, DataDirection direction) =>
        (direction == DataDirection.Push ? onGoToArrivals : onEnteredArrivals).Raise(handler, unitId);
}
