/*
 * Plays a fully unlocked airport until its music, murmur and aircraft sounds have been heard, then
 * switches sounds off and expects only the music to go on.
 */
namespace Tarsel.Tests;

public sealed class AirportSoundTests : ShippedGameTest
{
    private SoundAssets sounds => player.assets.sounds;

    [Fact]
    public void An_airport_is_heard_for_as_long_as_the_settings_allow()
    {
        player.UnlockEverything();
        Assert.True(IsHeard(sounds.music) && IsHeard(sounds.murmur));
        player.RunUntil(() => IsHeard(sounds.propellerTakeOff), maxSeconds: 300);
        player.RunUntil(() => IsHeard(sounds.touchDown) && IsHeard(sounds.propellerEngine), maxSeconds: 300);

        player.assets.settings.sounds = false;
        // This click comes after the switch, so the tap sound must be silent too.
        player.ClickText("Map.Button");

        Assert.Equal([sounds.music], new[] { sounds.music, sounds.murmur, sounds.propellerEngine, sounds.touchDown, sounds.tap }.Where(IsHeard));
    }

    private static bool IsHeard(SoundDefinition sound) => PerApp<AudioMixer>.instance.IsPlaying(sound.clip);
}
