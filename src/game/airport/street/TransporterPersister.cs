/*
 * Carries a spot's progress through its factory's opening list into the saved state and back, on
 * top of what the base persister handles.
 */
namespace Tarsel.Game;

/// <summary>Saves a parking spot's levels, and how far it is through its scripted first transporters.</summary>
public sealed class TransporterPersister : SectionChildPersister<TransporterHandlingSpotController, PassengerProviderData>
{
    /// <summary>
    /// The state is picked by the target's index, so reordering a section's children would hand
    /// saved progress to a different spot.
    /// </summary>
    protected override TransporterSpotState GetChildState() => state.GetChildState(target.index);

    protected override void RestoreState(TransporterHandlingSpotController target)
    {
        base.RestoreState(target);
        target.transporterFactory.Restore(GetChildState().factoryState);
    }

    protected override void RegisterForChanges(TransporterHandlingSpotController target)
    {
        base.RegisterForChanges(target);
        target.instructionAdapter.onTransportLeft.Add(OnTransportLeft);
    }

    protected override void UnregisterFromChanges(TransporterHandlingSpotController target)
    {
        base.UnregisterFromChanges(target);
        target.instructionAdapter.onTransportLeft.Remove(OnTransportLeft);
    }

    /// <summary>
    /// Runs at each departure, so the state holds the factory's progress as of the last transporter
    /// that left.
    /// </summary>
    private void OnTransportLeft(PassengerTransporter transporter) => target.transporterFactory.Persist(GetChildState().factoryState);
}
