namespace TarselEngine.Util;

/// <summary>Notices when a progress has stopped changing.</summary>
public sealed class StallDetector
{
    public const int SAMPLE_COUNT = 10;

    // It starts as if it had seen nothing but zeros, so what never gets going is stalled at its first sample.
    private float _lastSample;
    private int _equalSamples = SAMPLE_COUNT;

    /// <summary>Raised with the new state whenever it changes.</summary>
    public event Action<bool>? stalledCallback;

    /// <summary>Whether the last <see cref="SAMPLE_COUNT"/> samples were equal.</summary>
    public bool isStalled { get; private set; }

    public void AddSample(float progress)
    {
        _equalSamples = progress == _lastSample ? Math.Min(_equalSamples + 1, SAMPLE_COUNT) : 1;
        _lastSample = progress;
        if (isStalled == (_equalSamples == SAMPLE_COUNT))
            return;

        isStalled = !isStalled;
        stalledCallback?.Invoke(isStalled);
    }
}
