/*
 * Forwards begin, update and reset to its members, and passes their events on through its own
 * dispatch methods. Whoever runs the wrapper closes it; the wrapper closes its members as they
 * finish.
 */
namespace TarselEngine.Core;

/// <summary>Runs instructions side by side until the last is done. Its listeners also hear of each member.</summary>
public class InstructionWrapper : Instruction
{
    private readonly Instruction[] _instructions;

    public InstructionWrapper(Instruction instruction, params Instruction[] instructions)
    {
        _instructions = [instruction, .. instructions];
        foreach (var member in _instructions)
        {
            // With two plain members, one Begin makes three begin events: both members first, then
            // the wrapper, since OnBegin precedes its own dispatch.
            member.WithBeginAction(DispatchInstructionBegin)
                .WithProgressAction(DispatchInstructionProgress)
                .WithFinishAction(DispatchInstructionFinished);
        }
    }

    public override float progress
    {
        get
        {
            // The mean of the members: 1 and 0.5 give 1.5 / 2 = 0.75. The constructor demands one
            // instruction, so the length is never 0.
            var sum = 0f;
            foreach (var member in _instructions)
                sum += member.progress;
            return sum / _instructions.Length;
        }
    }

    public override void ResetCallbacks()
    {
        base.ResetCallbacks();
        foreach (var member in _instructions)
            member.ResetCallbacks();
    }

    protected override void OnBegin()
    {
        foreach (var member in _instructions)
            member.Begin();
    }

    protected override void OnUpdate()
    {
        foreach (var member in _instructions)
        {
            // Skipped so that a member is not closed a second time.
            if (member.isFinished)
                continue;

            member.Update();
            if (member.isFinished)
                member.OnFinished();
        }
    }
}
