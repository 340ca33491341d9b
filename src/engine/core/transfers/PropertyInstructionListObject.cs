/*
 * Hooks itself to each property transfer as the list reaches it, so that subclasses need only
 * override the two empty methods.
 */
namespace TarselEngine.Core;

/// <summary>An instruction list that also hears the whole units of its property transfers.</summary>
public class PropertyInstructionListObject : SequentialInstructionListObject
{
    protected override void OnMoveToNextInstruction(Instruction instruction)
    {
        base.OnMoveToNextInstruction(instruction);
        // Matches load and unload instructions too, as they derive from this type; a plain
        // resource transfer raises neither hook.
        if (instruction is PropertyTransferInstruction transfer)
            transfer.WithPropertyTransferAction(OnPropertyTransferProgress).WithNextTargetAction(OnPropertyNextTarget);
    }

    protected virtual void OnPropertyNextTarget(PropertyTransferInstruction instruction, Property property, int targetValue) { }

    protected virtual void OnPropertyTransferProgress(PropertyTransferInstruction instruction, Property property, int diff) { }
}
