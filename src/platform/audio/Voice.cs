namespace Tarsel.Platform;

/// <summary>One playing of a clip. Its loudness glides, since any jump in it would click.</summary>
internal sealed class Voice(AudioSource source, AudioClip clip, bool isOwnClip, float volumeScale)
{
    /// <summary>The part of the way to the wanted loudness that one sample goes: most of it in a tenth of a second.</summary>
    private const float GLIDE = 20f / AudioClip.SAMPLE_RATE;

    private const float SILENCE = 1e-4f;

    private readonly bool _beganAsLoop = isOwnClip && source.loop;
    private Vector2 _wantedGain;
    private Vector2 _gain;
    private bool _loops;
    private int _position;

    public AudioSource source { get; } = source;
    public AudioClip clip { get; } = clip;
    public bool isOwnClip { get; } = isOwnClip;
    public bool isStopped { get; private set; }
    public bool isOver => _position >= clip.frames || (isStopped && _gain.LengthSquared() < SILENCE * SILENCE);

    public void Stop() => (isStopped, _wantedGain) = (true, Vector2.Zero);

    /// <summary>Takes over the state of the source, on the main thread.</summary>
    public void Follow(Listener? listener)
    {
        if (isStopped)
        {
            return;
        }

        var volume = source.mute ? 0 : isOwnClip ? source.volume : volumeScale;
        _loops = isOwnClip && source.loop;
        _wantedGain = volume * (source.range is { } range ? listener?.Hear(source.transform.position, range) ?? Vector2.Zero : Vector2.One);

        // A loop begins in the middle of its sound and has to fade in; anything else brings its own beginning.
        if (_position == 0 && !_beganAsLoop)
        {
            _gain = _wantedGain;
        }
    }

    /// <summary>Moves on unheard.</summary>
    public void Skip(int frames) => (_position, _gain) = (_loops ? (_position + frames) % clip.frames : _position + frames, _wantedGain);

    public void AddTo(Span<Vector2> output)
    {
        if (clip.samples is not { } samples)
        {
            // Music is worth waiting for; a click that comes late is not.
            Skip(_loops ? 0 : output.Length);
            return;
        }

        var channels = clip.channels;
        for (var i = 0; i < output.Length && _position < clip.frames; i++)
        {
            _gain += (_wantedGain - _gain) * GLIDE;
            var sample = new Vector2(samples[_position * channels], samples[(_position + 1) * channels - 1]) / short.MaxValue;

            // A loop that is no longer looping has no ending of its own.
            output[i] += sample * _gain * (_beganAsLoop && !_loops ? MathF.Min(1, (clip.frames - _position) * GLIDE / 8) : 1);
            _position = _loops && _position + 1 == clip.frames ? 0 : _position + 1;
        }
    }
}
