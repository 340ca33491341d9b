/*
 * Builds the sound definitions once per instance, each pairing a synthesised clip with its audio
 * type and volume through the Sound helper. SoundWiring takes the music, the cues, the murmur and
 * the touch-down from here and connects them to audio sources.
 */
using static Tarsel.Game.SoundDefinition;

namespace Tarsel.Content;

/// <summary>Every sound of the game, and how loud it is in the mix. Clips are synthesised in this order.</summary>
public sealed class SoundAssets
{
    public SoundDefinition tap { get; } = Sound(Cues.Tap(), AudioType.UI, 0.3f);
    public SoundDefinition buy { get; } = Sound(Cues.Buy(), AudioType.UI, 0.3f);
    public SoundDefinition coin { get; } = Sound(Cues.Coin(), AudioType.UI, 0.12f);
    public SoundDefinition claim { get; } = Sound(Cues.Claim(), AudioType.UI, 0.36f);
    public SoundDefinition music { get; } = Sound(Music.Clip(), AudioType.Music, 0.36f);
    public SoundDefinition murmur { get; } = Sound(Murmur.Clip(), AudioType.Background, 0.3f);
    /// <summary>
    /// Loops, as does the jet's; a sound that does not loop ends this one if it is played on the
    /// same source.
    /// </summary>
    public SoundDefinition propellerEngine { get; } = Sound(AircraftNoise.Idling("Propeller", AircraftNoise.Propeller), AudioType.Stereo, 0.2f, loop: true);
    public SoundDefinition jetEngine { get; } = Sound(AircraftNoise.Idling("Jet", AircraftNoise.Jet), AudioType.Stereo, 0.22f, loop: true);
    public SoundDefinition landing { get; } = Sound(AircraftNoise.Approach(), AudioType.Stereo, 0.35f);
    /// <summary>
    /// SoundWiring plays it on a separate source for the tyres, so the engine loop carries on.
    /// </summary>
    public SoundDefinition touchDown { get; } = Sound(AircraftNoise.TouchDown(), AudioType.Stereo, 0.45f);
    public SoundDefinition propellerTakeOff { get; } = Sound(AircraftNoise.TakeOff("Propeller take-off", AircraftNoise.Propeller), AudioType.Stereo, 0.45f);
    public SoundDefinition jetTakeOff { get; } = Sound(AircraftNoise.TakeOff("Jet take-off", AircraftNoise.Jet), AudioType.Stereo, 0.55f);

    /// <summary>
    /// Static, because property initialisers cannot call instance methods. The definition takes its
    /// name from the clip.
    /// </summary>
    private static SoundDefinition Sound(AudioClip clip, AudioType type, float volume, bool loop = false) =>
        Assets.Load(new SoundDefinition { name = clip.name, clip = clip, audioType = type, volumeScale = volume, loop = loop });
}
