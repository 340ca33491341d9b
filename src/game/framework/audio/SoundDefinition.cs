namespace Tarsel.Game;

/// <summary>A sound that anything can play without knowing where from: a player in some scene lends it an audio source.</summary>
public sealed class SoundDefinition : FuncConector<AudioSource>
{
    public enum AudioType
    {
        Music = 0,
        Background = 1,
        UI = 2,
        Stereo = 3,
    }

    public required AudioClip clip { get; init; }
    public required AudioType audioType { get; init; }
    public float volumeScale { get; init; } = 1;

    /// <summary>Counts for <see cref="AudioType.Stereo"/> alone: music and backgrounds always loop, the interface's sounds never.</summary>
    public bool loop { get; init; }

    public void Play() => Play(Invoke());

    public void Play(AudioSource? audioSource)
    {
        if (!enabled)
        {
            return;
        }

        if (!audioSource.IsAlive())
        {
            Log.Error("No Audio Source available in {0} sound", name);
        }
        else if (audioSource is { enabled: true, mute: false })
        {
            PlayOn(audioSource);
        }
    }

    public void Stop() => Invoke()?.Stop();

    protected override void OnEnable()
    {
        base.OnEnable();
        PerApp<AudioMixer>.instance.Preload(clip);
        if (Invoke() is { playsAtOnce: true })
        {
            Play();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
    }

    private void PlayOn(AudioSource source)
    {
        source.loop = audioType is AudioType.Music or AudioType.Background || (audioType != AudioType.UI && loop);
        if (source.loop)
        {
            (source.volume, source.clip) = (volumeScale, clip);
            source.Play();
        }
        else
        {
            source.PlayOnce(clip, volumeScale);
        }
    }
}
