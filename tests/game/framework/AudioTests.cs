/*
 * Checks which sounds are audible as the music and sound settings change. Definitions are played
 * through a player component or straight on a source, and the tests ask the mixer whether a
 * definition's clip is playing. The clips last one second, so a sound heard for longer must be
 * looping.
 */
using static Tarsel.Game.SoundDefinition;

namespace Tarsel.Tests;

public sealed class AudioTests : AppTest
{
    private readonly GameSettings _settings = new();

    [Theory]
    [InlineData(AudioType.Music, true)]
    [InlineData(AudioType.Music, false)]
    [InlineData(AudioType.Background, true)]
    public void A_loop_follows_its_own_setting_and_comes_back_only_if_it_plays_at_once(AudioType type, bool playsAtOnce)
    {
        var sound = Sound(type);
        Build(root => root.Add(new SoundPlayer { module = sound, settings = _settings, audioSource = root.Add(new AudioSource { playsAtOnce = playsAtOnce }) }));
        Assert.Equal(playsAtOnce, IsHeard(sound));
        sound.Play();

        (_settings.music, _settings.sounds) = (type == AudioType.Music, type != AudioType.Music);
        app.Run(3);
        Assert.True(IsHeard(sound));

        (_settings.music, _settings.sounds) = (false, false);
        Assert.False(IsHeard(sound));
        (_settings.music, _settings.sounds) = (true, true);
        // After silence a loop returns by itself if its source plays at once. The earlier call to
        // Play does not make it return.
        Assert.Equal(playsAtOnce, IsHeard(sound));
    }

    [Fact]
    public void Cues_share_a_source_that_the_sound_setting_silences()
    {
        var (tap, coin) = (Sound(AudioType.UI), Sound(AudioType.UI));
        var player = Build(root => root.Add(new MultiSoundPlayer { module = [tap, coin], settings = _settings, audioSource = root.Add(new AudioSource()) }));
        tap.Play();
        coin.Play();
        Assert.True(IsHeard(tap) && IsHeard(coin));

        _settings.sounds = false;
        tap.Play();
        // The definition stays enabled; it is the shared source that is silent.
        Assert.True(tap.enabled && !IsHeard(tap));

        player.Destroy();
        tap.Play();
        // With its player gone, a cue logs this message instead of throwing.
        app.log.Expect("No Audio Source available in UI sound");
    }

    [Fact]
    public void An_engine_runs_until_the_take_off_ends_its_loop_and_is_silent_with_sounds_off()
    {
        var (engine, takeOff) = (Sound(AudioType.Stereo, loop: true), Sound(AudioType.Stereo));
        var source = Build(root => root.Add(new SoundActivator { settings = _settings, type = AudioType.Stereo, audioSource = root.Add(new AudioSource()) })).audioSource;
        engine.Play(source);
        app.Run(2.5);
        takeOff.Play(source);
        Assert.True(IsHeard(engine) && IsHeard(takeOff));
        app.Run(1.1);
        // The one-second take-off has ended and must have stopped the engine too, which would
        // otherwise loop on.
        Assert.False(source.isPlaying);

        _settings.sounds = false;
        engine.Play(source);
        Assert.False(source.isPlaying);
    }

    private static SoundDefinition Sound(AudioType type, bool loop = false) =>
        Assets.Load(new SoundDefinition { name = type.ToString(), clip = new AudioClip("Silence", 1, _ => { }), audioType = type, loop = loop });

    private static bool IsHeard(SoundDefinition sound) => PerApp<AudioMixer>.instance.IsPlaying(sound.clip);
}
