using System.Threading.Tasks;

namespace Tarsel.Platform;

/// <summary>A sound of known length whose samples are made on a worker thread when it is first needed.</summary>
/// <param name="synthesise">Fills a silent buffer with samples from -1 to 1, left and right interleaved when stereo.</param>
public sealed class AudioClip(string name, float seconds, Action<float[]> synthesise, bool isStereo = false)
{
    public const int SAMPLE_RATE = 32000;

    // One clip at a time leaves the other cores to the scene that is loading.
    private static readonly TaskFactory _workshop = new(new ConcurrentExclusiveSchedulerPair().ExclusiveScheduler);

    private Task? _preparation;
    private volatile short[]? _samples;

    public string name { get; } = name;

    public int channels { get; } = isStereo ? 2 : 1;

    /// <summary>Length in samples of one channel.</summary>
    public int frames { get; } = (int)MathF.Round(seconds * SAMPLE_RATE);

    /// <summary>Null until <see cref="Prepare"/> has finished.</summary>
    public short[]? samples => _samples;

    /// <summary>Starts making the samples, unless that has begun already.</summary>
    public Task Prepare() => _preparation ??= _workshop.StartNew(() => Guarded.Run(this, static clip => clip.Synthesise()));

    private void Synthesise()
    {
        var buffer = new float[frames * channels];
        synthesise(buffer);
        _samples = Array.ConvertAll(buffer, sample => (short)(Math.Clamp(sample, -1f, 1f) * short.MaxValue));
    }
}
