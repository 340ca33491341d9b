namespace Tarsel.Game;

/// <summary>Switches an audio source that no sound player looks after with the player's setting.</summary>
public sealed class SoundActivator : Component
{
    public required GameSettings settings { get; init; }
    public required AudioSource audioSource { get; init; }
    public required SoundDefinition.AudioType type { get; init; }

    protected override void OnCreate() => settings.Follow(type, SetAudible);

    protected override void OnDestroy() => settings.Unfollow(SetAudible);

    private void SetAudible(bool isAudible) => audioSource.enabled = isAudible;
}
