/*
 * Builds the jobs that carry passengers between one stand's aircraft and the terminal's resources.
 * GetJob goes by the demand's direction: Pull brings the handler to the stand and then unboards,
 * anything else boards and then sends the handler back. Unboard and Board each chain two transfers
 * through a walk owned by the handler, and Reporting attaches the handler's callbacks to the
 * transfer that touches the cabin. The casts require handlers to be of type BoardingHandler.
 */
namespace Tarsel.Game;

/// <summary>The passenger facility of one stand. Its depot side gives from the terminal's gate and takes into the arrivals hall.</summary>
/// <param name="handlerPower">Passengers per second who leave the aircraft.</param>
public sealed class AircraftBoardingGate(IPowerAttribute handlerPower, AircraftStand aircraftStand) : AircraftHandlingFacility(null)
{
    public IPowerAttribute handlerPower { get; } = handlerPower;
    public AircraftStand aircraftStand { get; } = aircraftStand;
    public override Type resourceType => typeof(Passenger);
    public override int fill => 0;

    public override bool IsPossibleTargetForHandling(SubjectHandler<Aircraft> subjectHandler) =>
        subjectHandler == aircraftStand && base.IsPossibleTargetForHandling(subjectHandler);

    /// <summary>
    /// With no aircraft on the stand no handler is eligible; otherwise the handler's own aircraft
    /// filter decides.
    /// </summary>
    protected override bool IsHandlerEligibleForSubject(IPropertyHandler handler, SubjectHandler<Aircraft> subjectHandler) =>
        subjectHandler.subject is { } aircraft && ((BoardingHandler)handler).CanHandleAircraft(aircraft);

    protected override ICallbacks GetCallbacks(AircraftPropertyHandler vehicle) => ((BoardingHandler)vehicle).callbacks;

    /// <summary>The handler comes to the aircraft for unboarding and leaves it after boarding.</summary>
    protected override IEnumerable<Instruction?> GetJob(
        SubjectHandler<Aircraft> target, Aircraft carrier, Property load, PropertyDemand demand, IPropertyHandler handler)
    {
        OnPropertyHandlerStarted(target, demand, handler);
        if (demand.dataDirection == DataDirection.Pull)
        {
            yield return GetHandlerMovementInstruction(this, target, handler);
            yield return Unboard(load, (BoardingHandler)handler);
        }
        else
        {
            yield return Board(load, (BoardingHandler)handler);
            yield return GetHandlerMovementInstruction(target, this, handler);
        }
        // Reached when the job is resumed after its last instruction, so the end of boarding is
        // reported after the handler's trip back, not when the cabin is done.
        OnPropertyHandlerFinished(target, demand, handler);
    }

    /// <summary>
    /// The difference loses its sign here, so passengers leaving and entering the cabin are both
    /// reported as positive counts.
    /// </summary>
    private static Instruction Reporting(PropertyTransferInstruction transfer, BoardingHandler handler, object source, object target) => transfer
        .WithPropertyTransferAction((_, cabin, diff) => handler.OnResourceTransfer(source, target, cabin, Math.Abs(diff)))
        .WithBeginAction(_ => handler.OnResourceTransferStart(source, target, transfer.property))
        .WithFinishAction(_ => handler.OnResourceTransferComplete(source, target, transfer.property));

    private InstructionWrapper Unboard(Property cabin, BoardingHandler handler)
    {
        // Both transfers must use this same walk: one feeds it from the cabin, the other empties
        // it into the terminal's resources. The amount is read from cabin.fill when the job gets
        // here, after the trip to the stand.
        IResourceProcessor walk = handler.GetUnboardingProcessor();
        var leaving = new PropertyTransferInstruction(new PropertyProcessor(cabin, handler), walk, cabin.fill);
        return new InstructionWrapper(
            Reporting(leaving, handler, aircraftStand, this).WithStallAction(_ => handler.OnUnboardingStalled()),
            new ResourceTransferInstruction(walk, AcquireResources(), cabin.fill));
    }

    private InstructionWrapper Board(Property cabin, BoardingHandler handler)
    {
        IResourceProcessor walk = handler.GetPropertyProcessor();
        var entering = new PropertyTransferInstruction(walk, new PropertyProcessor(cabin), cabin.remaining);
        return new InstructionWrapper(
            new ResourceTransferInstruction(AcquireResources(), walk, cabin.remaining),
            Reporting(entering, handler, this, aircraftStand).WithStallAction(_ => handler.OnBoardingStalled()));
    }
}
