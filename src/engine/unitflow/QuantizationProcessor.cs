namespace TarselEngine.UnitFlow;

/// <summary>Collects the fractions that pass to or from a processor and releases them as whole units.</summary>
public sealed class QuantizationProcessor(IResourceProcessor resourceSupplier, int quantizationValue) : IResourceProcessor
{
    public const int DEFAULT_QUANTIZATION = 1;

    public enum Mode
    {
        /// <summary>The wrapped processor moves every fraction; the caller sees whole units.</summary>
        ProcessThenBuffer,

        /// <summary>The caller offers fractions; the wrapped processor sees whole units.</summary>
        BufferThenProcess,
    }

    private resource _quantizationPullCounter;
    private resource _quantizationPushCounter;
    private int _quantizationValue = quantizationValue;
    private Mode _mode;

    public double power => resourceSupplier.power;

    public Type resourceType => resourceSupplier.resourceType;

    /// <summary>A quantizer that lets only whole units reach <paramref name="depot"/>.</summary>
    internal static QuantizationProcessor InFrontOf(IResourceDepot depot, IPowerAttribute power) =>
        new(new DelegateResourceProcessor(power, depot), DEFAULT_QUANTIZATION) { _mode = Mode.BufferThenProcess };

    public resource GetProcessAmountInTime(float deltaTime, DataDirection dataDirection) =>
        resourceSupplier.GetProcessAmountInTime(deltaTime, dataDirection);

    public resource Process(resource amount, DataDirection dataDirection)
    {
        if (_mode == Mode.ProcessThenBuffer)
            return Release(resourceSupplier.Process(amount, dataDirection).doubleValue, dataDirection);

        var units = Release(amount, dataDirection);
        return units > resource.zero ? resourceSupplier.Process(units, dataDirection) : resource.zero;
    }

    /// <summary>Sets what has been collected so far to a number of whole units.</summary>
    public void Preload(int value, DataDirection dataDirection) => Counter(dataDirection) = value;

    public void SetQuantizationValue(int value)
    {
        if (value > 0)
            _quantizationValue = value;
    }

    public void SetMode(Mode mode) => _mode = mode;

    /// <summary>How much of the next release has been collected, from 0 to 1.</summary>
    public double GetQuantizationProgress(DataDirection dataDirection) =>
        Counter(dataDirection).doubleValue / _quantizationValue;

    private resource Release(resource amount, DataDirection dataDirection)
    {
        ref var counter = ref Counter(dataDirection);
        resource threshold = _quantizationValue;
        counter += amount;
        if (counter < threshold)
            return resource.zero;

        resource units = counter.longValue;
        counter %= threshold;
        return units;
    }

    private ref resource Counter(DataDirection dataDirection) =>
        ref dataDirection == DataDirection.Pull ? ref _quantizationPullCounter : ref _quantizationPushCounter;
}
