namespace Tarsel.Game;

/// <summary>Says, once play is reached, whether one of the two boosts that are free once a day is waiting.</summary>
public sealed class DailyRewardsController : ControllerBase
{
    public required GameData gameData { get; init; }
    public required LifecycleManager lifecycleManager { get; init; }

    public SceneEvent onFreeBostsAvailable { get; } = new();

    public static bool IsFreeAgain(DateTime lastUseTime) => Clock.now - lastUseTime >= GlobalConfig.freeBoostInterval;

    public void CheckFreeBoosts()
    {
        if (IsFreeAgain(gameData.freeTimeTravelTime) || IsFreeAgain(gameData.freeSpeedUpBoosterTime))
        {
            onFreeBostsAvailable.Raise();
        }
    }

    protected override bool IsReadyToInitialize() => lifecycleManager.state == LifecycleManager.State.Play;

    protected override void Initialize() => CheckFreeBoosts();
}
