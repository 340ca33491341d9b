namespace Tarsel.Content;

/// <summary>The places that sounds come from.</summary>
public static class SoundWiring
{
    private const float TERMINAL_RANGE = 36;
    private const float AIRCRAFT_RANGE = 45;

    /// <summary>The music and the interface's cues. They outlive every scene, so a load never starts the tune again.</summary>
    public static void AddLastingPlayers(GameAssets assets)
    {
        var (root, sounds) = (Scenes.persistent.Child("Sound"), assets.sounds);
        root.Add(new SoundPlayer { module = sounds.music, settings = assets.settings, audioSource = root.Add(new AudioSource { playsAtOnce = true }) });
        root.Add(new MultiSoundPlayer
        {
            module = [sounds.tap, sounds.buy, sounds.coin, sounds.claim],
            settings = assets.settings,
            audioSource = root.Add(new AudioSource()),
        });
    }

    /// <summary>Makes an object in the middle of the terminal murmur.</summary>
    public static void AddMurmur(SceneObject hall, GameAssets assets) => hall.Add(new SoundPlayer
    {
        module = assets.sounds.murmur,
        settings = assets.settings,
        audioSource = hall.Add(new AudioSource { playsAtOnce = true, range = TERMINAL_RANGE }),
    });

    /// <summary>Gives an aircraft the source that its engines are played on.</summary>
    public static void AddEngineSource(SceneObject aircraft, GameAssets assets) => aircraft.Add(new SoundActivator
    {
        settings = assets.settings,
        type = SoundDefinition.AudioType.Stereo,
        audioSource = aircraft.Add(new AudioSource { range = AIRCRAFT_RANGE }),
    });
}
