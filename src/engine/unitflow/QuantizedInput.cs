namespace TarselEngine.UnitFlow;

/// <summary>A supply that is counted in whole units.</summary>
public interface IQuantizedInput
{
    /// <summary>The whole units that arrived in a step of the given length.</summary>
    int GetInput(float deltaTime);
}

/// <summary>Draws on a quantized supply at its full rate.</summary>
public sealed class QuantizedInput(QuantizationProcessor processor) : IQuantizedInput
{
    public int GetInput(float deltaTime)
    {
        var offered = processor.GetProcessAmountInTime(deltaTime, DataDirection.Pull);
        return processor.Process(offered, DataDirection.Pull).intValue;
    }

    public void SetQuantizationValue(int value) => processor.SetQuantizationValue(value);
}
