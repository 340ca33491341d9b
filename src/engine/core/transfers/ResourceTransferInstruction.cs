namespace TarselEngine.Core;

/// <summary>Moves as much from one processor to another as both allow in each step.</summary>
public class ResourceTransferInstruction(IResourceProcessor source, IResourceProcessor target, resource amount) : Instruction
{
    /// <summary>Raised with the amount after every step that moved something.</summary>
    public event Action<ResourceTransferInstruction, resource>? onResourceTransferProgress;

    public resource amount { get; } = amount;
    public resource processed { get; private set; }
    public override float progress => resource.Progress(processed, resource.zero, amount);

    public ResourceTransferInstruction WithResourceTransferAction(Action<ResourceTransferInstruction, resource> listener)
    {
        onResourceTransferProgress += listener;
        return this;
    }

    /// <summary>Also closes the two ends where they are connections.</summary>
    public override void OnFinished()
    {
        base.OnFinished();
        (source as IDisposable)?.Dispose();
        (target as IDisposable)?.Dispose();
    }

    public override string ToString() => $"Resource transfer from {source} to {target}";

    protected virtual resource GetAmountToProcess(float deltaTime, IResourceProcessor from, IResourceProcessor to) =>
        resource.Min(from.GetProcessAmountInTime(deltaTime, DataDirection.Pull), to.GetProcessAmountInTime(deltaTime, DataDirection.Push));

    protected override void OnUpdate()
    {
        var offered = GetAmountToProcess(Engine.deltaTime, source, target);
        if (offered <= resource.zero)
            return;

        var pulled = source.Process(offered, DataDirection.Pull);
        target.Process(pulled, DataDirection.Push);
        processed += pulled;
        onResourceTransferProgress?.Invoke(this, pulled);
    }
}
