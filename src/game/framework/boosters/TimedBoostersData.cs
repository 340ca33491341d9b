/*
 * Supplies the base class with the timed boosters and ties its callback to their own upgrade
 * event.
 */
namespace Tarsel.Game;

/// <summary>Saves the levels and end times of the timed boosters.</summary>
public sealed class TimedBoostersData : AbsBoostersData<TimedBoosterState, TimedBooster>
{
    public IReadOnlyList<TimedBooster> boosters { get; init; } = [];

    public override IEnumerable<TimedBooster> GetBoosters() => boosters;

    /// <summary>
    /// This is the event that TimedBooster declares anew; it also fires when reading boosterTimeEnd
    /// pulls back an end beyond minutesMax.
    /// </summary>
    protected override void RegisterForChanges(TimedBooster booster, Action<TimedBooster> callback) => booster.onUpgrade += callback;

    protected override void UnregisterFromChanges(TimedBooster booster, Action<TimedBooster> callback) => booster.onUpgrade -= callback;
}
