namespace Tarsel.Game;

/// <summary>Hears a script run and turns its steps into events that a scene can wire.</summary>
public interface IInstructionAdapter
{
    void OnMoveToNextInstruction(Instruction instruction);

    void OnInstructionProgress(Instruction instruction, float progress);

    void OnInstructionFinished(Instruction instruction);

    /// <param name="subject">Whose script it was; a vehicle's script has none.</param>
    void OnAllInstructionsCompleted(Subject? subject = null);
}

/// <summary>An instruction adapter that also hears the whole units of transfers.</summary>
public interface IPropertyInstructionAdapter : IInstructionAdapter
{
    /// <param name="diff">Negative while the property is emptied.</param>
    void OnPropertyTransferProgress(PropertyTransferInstruction instruction, Property property, int diff);
}
