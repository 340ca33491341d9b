/*
 * Connects one sound to one source and applies the setting to the sound's enabled flag, not to the
 * source.
 */
namespace Tarsel.Game;

/// <summary>Lends an audio source to one sound, and switches that sound with the player's setting.</summary>
public sealed class SoundPlayer : ConnectorClient<SoundDefinition>
{
    public required GameSettings settings { get; init; }
    public required AudioSource audioSource { get; init; }

    protected override void OnConnect(SoundDefinition module)
    {
        // Follow reports the current setting at once, so enabled is already set when Play checks
        // it below.
        settings.Follow(module.audioType, SetAudible);
        module.Provide(GetSource);
        if (audioSource.playsAtOnce)
        {
            module.Play();
        }
    }

    protected override void OnDisconnect(SoundDefinition module)
    {
        module.Forget(GetSource);
        settings.Unfollow(SetAudible);
    }

    private void SetAudible(bool isAudible) => module?.enabled = isAudible;

    private AudioSource GetSource() => audioSource;
}
