/*
 * Translates the callbacks of a running parking spot script into typed events that scene objects
 * can listen to. Drives are reported twice, when the instruction begins and when it finishes, and
 * their destination decides between the arrival and departure events. Passenger exits give a
 * running progress and a head count, and upgrades are passed on together with the spot's
 * controller. Other instructions raise nothing.
 */
namespace Tarsel.Game;

/// <summary>Turns a parking spot's script into events for the scene.</summary>
public sealed class PassengerProviderInstructionAdapter(TransporterHandlingSpotController transporterSpot) : IPropertyInstructionAdapter
{
    public HolderAttributeEvent onPowerUpgraded { get; } = new();

    public HolderAttributeEvent onCapacityUpgraded { get; } = new();

    public HolderAttributeEvent onSpeedUpgraded { get; } = new();

    /// <summary>The transporter's passengers, and how many have just stepped out.</summary>
    public PropertyTransferEvent onPassengerExitEvent { get; } = new();

    /// <summary>How far the passenger who is stepping out has come.</summary>
    public FloatEvent onPassengerExitProgress { get; } = new();

    public TransporterEvent onTransportArrive { get; } = new();

    public TransporterEvent onTransportArrived { get; } = new();

    public TransporterEvent onTransportLeave { get; } = new();

    public TransporterEvent onTransportLeft { get; } = new();

    public void OnMoveToNextInstruction(Instruction instruction) => RaiseForDrive(instruction, onTransportArrive, onTransportLeave);

    public void OnInstructionFinished(Instruction instruction) => RaiseForDrive(instruction, onTransportArrived, onTransportLeft);

    public void OnInstructionProgress(Instruction instruction, float progress)
    {
        // The fraction of the fill falls as a passenger leaves, so it is inverted: a fill of 3.25
        // gives 0.75. A whole fill gives 1, not 0.
        if (instruction is PassengerExitInstruction exit)
            onPassengerExitProgress.Raise(1 - (exit.property.fill % resource.one).floatValue);
    }

    public void OnPropertyTransferProgress(PropertyTransferInstruction instruction, Property property, int diff)
    {
        // The property loses passengers, so the sign is turned: a diff of -2 is raised as 2.
        if (instruction is PassengerExitInstruction)
            onPassengerExitEvent.Raise(property, -diff);
    }

    public void OnAllInstructionsCompleted(Subject? subject = null) { }

    public void OnAttributeUpgraded(ExposedAttribute attribute) => (attribute switch
    {
        Power => onPowerUpgraded,
        Capacity => onCapacityUpgraded,
        Speed => onSpeedUpgraded,
        _ => null,
    })?.Raise(transporterSpot, attribute);

    private static void RaiseForDrive(Instruction instruction, TransporterEvent drivingIn, TransporterEvent drivingOut)
    {
        // The spot's script drives in with the spot as destination and out with null, so a
        // destination that is not a spot means departure.
        if (instruction is ObjectMoveInstruction drive)
            (drive.destination is TransporterHandlingSpot ? drivingIn : drivingOut).Raise(drive.GetMovingObject<PassengerTransporter>());
    }
}
