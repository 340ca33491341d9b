/*
 * Mirrors prestige into two HUD bars: while a connector is attached, its level and progress events
 * call the two setters directly, and disconnecting removes the same two handlers, after which the
 * bars keep whatever they last showed unless someone calls a setter.
 */
namespace Tarsel.UI;

/// <summary>The HUD's stars, and the way to the next one.</summary>
public sealed class PrestigeIndicator : ConnectorClient<PrestigeConnector>
{
    public required StarProgressBar stars { get; init; }
    public required AbsProgressBar nextPrestigeProgress { get; init; }

    public void SetPrestigeLevel(int prestige) => stars.value = prestige;

    public void SetNextPrestigeProgress(float progress) => nextPrestigeProgress.progress = progress;

    protected override void OnConnect(PrestigeConnector module)
    {
        module.onPrestigeLevelChanged.Add(SetPrestigeLevel);
        module.onNextPrestigeProgress.Add(SetNextPrestigeProgress);
    }

    protected override void OnDisconnect(PrestigeConnector module)
    {
        module.onPrestigeLevelChanged.Remove(SetPrestigeLevel);
        module.onNextPrestigeProgress.Remove(SetNextPrestigeProgress);
    }
}
