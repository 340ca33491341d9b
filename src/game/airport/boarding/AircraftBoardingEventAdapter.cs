/*
 * Turns the start and finish of a handling job into scene events, picking the event by the
 * demand's direction: Push means boarding, anything else unboarding. The events carry no
 * arguments, so a listener that needs the stand or the handler must know it already.
 */
namespace Tarsel.Game;

/// <summary>The beginnings and ends of boarding and unboarding at one gate, for the scene to wire.</summary>
public sealed class AircraftBoardingEventAdapter
{
    public SceneEvent onBoardingStarted { get; } = new();
    public SceneEvent onBoardingFinished { get; } = new();
    public SceneEvent onUnboardingStarted { get; } = new();
    public SceneEvent onUnboardingFinished { get; } = new();

    public void OnPropertyHandlingStarted(SubjectHandler<Aircraft> stand, PropertyDemand demand, IPropertyHandler handler) =>
        (demand.dataDirection == DataDirection.Push ? onBoardingStarted : onUnboardingStarted).Raise();

    public void OnPropertyHandlingFinished(SubjectHandler<Aircraft> stand, PropertyDemand demand, IPropertyHandler handler) =>
        (demand.dataDirection == DataDirection.Push ? onBoardingFinished : onUnboardingFinished).Raise();
}
