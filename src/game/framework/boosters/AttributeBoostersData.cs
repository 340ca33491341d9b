/*
 * Supplies the base class with the listed boosters and ties its callback to their upgrades.
 */
namespace Tarsel.Game;

/// <summary>Saves the levels of the boosters that the player buys.</summary>
public sealed class AttributeBoostersData : AbsBoostersData<AttributeBoosterState, AttributeBooster>
{
    public IReadOnlyList<AttributeBooster> boosters { get; init; } = [];

    public override IEnumerable<AttributeBooster> GetBoosters() => boosters;

    /// <summary>
    /// Raised only once a level is gained; a TimedBooster hides this event with its own, so its
    /// upgrades would go unheard here.
    /// </summary>
    protected override void RegisterForChanges(AttributeBooster booster, Action<AttributeBooster> callback) => booster.onUpgrade += callback;

    protected override void UnregisterFromChanges(AttributeBooster booster, Action<AttributeBooster> callback) => booster.onUpgrade -= callback;
}
