/*
 * Shares one source among an array of sounds and mutes them by disabling that source, leaving each
 * sound's own enabled flag alone.
 */
namespace Tarsel.Game;

/// <summary>Lends one audio source to several sounds, and switches that source with the sound setting.</summary>
public sealed class MultiSoundPlayer : ConnectorClient<SoundDefinition[]>
{
    public required GameSettings settings { get; init; }
    public required AudioSource audioSource { get; init; }

    protected override void OnConnect(SoundDefinition[] module)
    {
        // UI selects the sound setting, so even a Music sound in the array ignores the music
        // setting here.
        settings.Follow(SoundDefinition.AudioType.UI, SetAudible);
        Array.ForEach(module, sound => sound.Provide(GetSource));
    }

    protected override void OnDisconnect(SoundDefinition[] module)
    {
        settings.Unfollow(SetAudible);
        Array.ForEach(module, sound => sound.Forget(GetSource));
    }

    private void SetAudible(bool isAudible) => audioSource.enabled = isAudible;

    private AudioSource GetSource() => audioSource;
}
