namespace Tarsel.Content;

/// <summary>The places that sounds come from.</summary>
public static class SoundWiring
{
    private const float TERMINAL_RANGE = 36;
    private const float AIRCRAFT_RANGE = 45;

    /// <summary>The music and the interface's cues. They outlive every scene, so a load never starts the tune again.</summary>
    public static void AddLastingPlayers(Scene firstScene, GameAssets assets)
    {
        if (GameState.instance.IsAlive())
        {
            return;
        }

        var (root, sounds) = (firstScene.Child("Sound"), assets.sounds);
        root.Add(new GameState());
        root.Add(new SoundPlayer { module = sounds.music, settings = assets.settings, audioSource = root.Add(new AudioSource { playsAtOnce = true }) });
        root.Add(new MultiSoundPlayer
        {
            module = [sounds.tap, sounds.buy, sounds.coin, sounds.claim],
            settings = assets.settings,
            audioSource = root.Add(new AudioSource()),
        });
    }

    /// <summary>Gives an airport scene the murmur of its terminal.</summary>
    public static void AddAirport(GameWiring game, Vector3 terminalMiddle)
    {
        var hall = game.root.Child("Murmur", terminalMiddle);
        hall.Add(new LoadingHush { lifecycle = game.lifecycle });
        hall.Add(new SoundPlayer
        {
            module = game.assets.sounds.murmur,
            settings = game.assets.settings,
            audioSource = hall.Add(new AudioSource { playsAtOnce = true, range = TERMINAL_RANGE }),
        });
    }

    /// <summary>Gives an aircraft the source that the tower plays its engines on, and one for its tyres.</summary>
    public static void AddAircraft(AircraftAttitude aircraft, GameAssets assets)
    {
        // A sound that does not loop ends the loop of the source that it is played on.
        AddAircraftSource(aircraft.sceneObject, assets);
        var tyres = AddAircraftSource(aircraft.sceneObject.Child("Tyres"), assets);
        aircraft.onTouchDown.Add(() => assets.sounds.touchDown.Play(tyres));
    }

    private static AudioSource AddAircraftSource(SceneObject holder, GameAssets assets) => holder.Add(new SoundActivator
    {
        settings = assets.settings,
        type = SoundDefinition.AudioType.Stereo,
        audioSource = holder.Add(new AudioSource { range = AIRCRAFT_RANGE }),
    }).audioSource;
}
