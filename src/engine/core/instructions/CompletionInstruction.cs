namespace TarselEngine.Core;

/// <summary>Waits until a condition holds at one of its updates. Waiting is its job, so it never counts as stalled.</summary>
public class CompletionInstruction(Func<bool> completable) : Instruction
{
    private bool _completed;

    public CompletionInstruction(ICompletable completable) : this(completable.IsCompleted) { }

    public override float progress => _completed ? 1 : 0;
    public override bool isStalled => false;

    protected override void OnUpdate() => _completed = completable();
}
