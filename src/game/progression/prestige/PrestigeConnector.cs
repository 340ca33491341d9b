namespace Tarsel.Game;

/// <summary>Carries the stars, the progress to the next one and whether it can be bought to the HUD.</summary>
public sealed class PrestigeConnector : BoolDispatch
{
    public ProgressEvent onNextPrestigeProgress { get; } = new();
    public NumberEvent onPrestigeLevelChanged { get; } = new();

    public void OnNextPrestigeProgress(float progress) => onNextPrestigeProgress.Raise(progress);

    public void OnPrestigeLevelChanged(int prestige) => onPrestigeLevelChanged.Raise(prestige);
}
