namespace TarselEngine.Core;

/// <summary>A vehicle that carries one kind of load and follows the scripts that its facility gives it.</summary>
public interface IPropertyHandler : ICompletable
{
    event Action<IPropertyHandler>? onHandlingStarted;
    event Action<IPropertyHandler>? onHandlingFinished;

    /// <summary>Its position in its facility's fleet.</summary>
    int index { get; set; }

    /// <summary>Whether it takes the next job without being sent.</summary>
    bool autoFindJob { get; }

    void Handle(IEnumerable<Instruction?> instructions);

    void OnHandlingTargetChanged(IPropertyCarrierHandler? target);

    bool IsHandling();

    bool IsHandlingStalled();

    IPropertyProcessor GetPropertyProcessor();

    Property GetCarryProperty();
}
