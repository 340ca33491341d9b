namespace Tarsel.Game;

/// <summary>Ties a listener to the setting that governs a type of sound: the music setting for music, else the sound setting.</summary>
internal static class SoundSetting
{
    /// <summary>Tells the listener the setting now and at every change.</summary>
    public static void Follow(this GameSettings settings, SoundDefinition.AudioType type, Action<bool> listener)
    {
        if (type == SoundDefinition.AudioType.Music)
        {
            listener(settings.music);
            settings.onMusicEnabled += listener;
        }
        else
        {
            listener(settings.sounds);
            settings.onSoundsEnabled += listener;
        }
    }

    public static void Unfollow(this GameSettings settings, Action<bool> listener)
    {
        settings.onMusicEnabled -= listener;
        settings.onSoundsEnabled -= listener;
    }
}
