using System.Threading;

namespace Tarsel.Platform;

/// <summary>Adds up everything that is playing. The game steers it from the main thread, and a speaker pulls from its own.</summary>
public sealed class AudioMixer : FrameSystem
{
    public const int MOST_VOICES = 40;

    /// <summary>Above this the sum is bent towards 1 rather than cut off at it.</summary>
    private const float KNEE = 0.7f;

    private readonly Lock _lock = new();
    private readonly List<Voice> _voices = [];

    /// <summary>Somebody calls <see cref="Mix"/>. Until then no clip is synthesised, and sounds run out by the frame clock.</summary>
    public bool isHeard { get; set; }

    /// <summary>When false, only the sources without a range are heard.</summary>
    public bool hearsWorld { get; set; } = true;

    protected internal override FrameStage stage => FrameStage.Audio;

    private Listener? listener => hearsWorld ? Listener.Of(Camera.main) : null;

    /// <summary>Has a clip made ahead of its first playing.</summary>
    public void Preload(AudioClip clip)
    {
        if (isHeard)
        {
            clip.Prepare();
        }
    }

    public bool IsPlaying(AudioClip clip) => IsPlaying(voice => voice.clip == clip);

    /// <summary>Fills the buffer with what comes next, left as x and right as y. Any thread may call it.</summary>
    public void Mix(Span<Vector2> output)
    {
        output.Clear();
        lock (_lock)
        {
            foreach (var voice in _voices)
            {
                voice.AddTo(output);
            }
        }

        foreach (ref var sample in output)
        {
            sample = new Vector2(Limit(sample.X), Limit(sample.Y));
        }
    }

    internal bool IsPlaying(AudioSource source) => IsPlaying(voice => voice.source == source);

    internal void Start(Voice voice)
    {
        Preload(voice.clip);
        voice.Follow(listener);
        lock (_lock)
        {
            // In such a din one more passing sound is not missed, but a loop would be for as long as it lasts.
            if (_voices.Count < MOST_VOICES || voice.isOwnClip)
            {
                _voices.Add(voice);
            }
        }
    }

    internal void Stop(AudioSource source, bool keepsOthers)
    {
        lock (_lock)
        {
            foreach (var voice in _voices)
            {
                if (voice.source == source && (voice.isOwnClip || !keepsOthers))
                {
                    voice.Stop();
                }
            }
        }
    }

    protected internal override void Run()
    {
        var ears = listener;
        lock (_lock)
        {
            foreach (var voice in _voices)
            {
                voice.Follow(ears);
                if (!isHeard)
                {
                    voice.Skip((int)(Clock.frameTime * AudioClip.SAMPLE_RATE));
                }
            }

            _voices.RemoveAll(static voice => voice.isOver);
        }
    }

    private bool IsPlaying(Predicate<Voice> matches)
    {
        lock (_lock)
        {
            return _voices.Exists(voice => !voice.isStopped && matches(voice));
        }
    }

    private static float Limit(float sample) =>
        MathF.Abs(sample) <= KNEE ? sample : MathF.CopySign(KNEE + (1 - KNEE) * MathF.Tanh((MathF.Abs(sample) - KNEE) / (1 - KNEE)), sample);
}
