namespace Tarsel.Content;

/// <summary>Keeps the airport quiet while it is being set up or run ahead, when an hour's aircraft would all be heard at once.</summary>
public sealed class LoadingHush : Component, IFrameHook
{
    public required LifecycleManager lifecycle { get; init; }

    public void OnFrame() => PerApp<AudioMixer>.instance.hearsWorld = lifecycle.state >= LifecycleManager.State.WelcomeBack;

    protected override void OnDisable() => PerApp<AudioMixer>.instance.hearsWorld = true;
}
