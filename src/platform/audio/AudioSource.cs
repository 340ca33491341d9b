namespace Tarsel.Platform;

/// <summary>Plays a clip of its own, and any number of others on top of it. Switching it off silences them all.</summary>
public sealed class AudioSource : Component
{
    public AudioClip? clip { get; set; }
    public bool loop { get; set; }

    /// <summary>Of its own clip, from 0 to 1.</summary>
    public float volume { get; set; } = 1;

    public bool mute { get; set; }

    /// <summary>Plays as soon as it exists, and again whenever it is switched on.</summary>
    public bool playsAtOnce { get; init; }

    /// <summary>Metres from the listener at which it is half as loud; no camera, no listener. Without a range it is heard alike from everywhere.</summary>
    public float? range { get; init; }

    public bool isPlaying => mixer.IsPlaying(this);

    private static AudioMixer mixer => PerApp<AudioMixer>.instance;

    private bool canPlay => enabled && sceneObject.isActiveInScene;

    /// <summary>Starts its own clip from the beginning.</summary>
    public void Play()
    {
        mixer.Stop(this, keepsOthers: true);
        if (canPlay && clip != null)
        {
            mixer.Start(new Voice(this, clip, isOwnClip: true, volumeScale: 1));
        }
    }

    public void PlayOnce(AudioClip other, float volumeScale)
    {
        if (canPlay)
        {
            mixer.Start(new Voice(this, other, isOwnClip: false, volumeScale));
        }
    }

    public void Stop() => mixer.Stop(this, keepsOthers: false);

    protected override void OnEnable()
    {
        if (playsAtOnce && !isPlaying)
        {
            Play();
        }
    }

    protected override void OnDisable() => Stop();
}
