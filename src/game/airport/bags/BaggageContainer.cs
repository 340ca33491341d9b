/*
 * Moves bags between a cart's trailers and two belts as transfers begin and end. Loading runs
 * PutBagOnBelt at the start and PutBagOnTrailer at the end; unloading runs TakeBagFromTrailer,
 * then TakeBagFromBelt. In between, the bag sits on a lane of the belt, so both calls must name
 * the same belt.
 */
namespace Tarsel.Util;

/// <summary>The bags that are seen on a cart's trailers, and on the belts between them and the sorting or an aircraft.</summary>
public sealed class BaggageContainer : Component
{
    public required BaggageCartController baggageCar { get; init; }

    public required IReadOnlyList<BaggageTrailer> trailers { get; init; }

    /// <summary>The belt between the cart and an aircraft's hold.</summary>
    public required LuggageBelt handlingBelt { get; init; }

    public required BagSpawnerConnector spawner { get; init; }

    public LuggageBelt facilityBelt => baggageCar.GetLuggageBelt(baggageCar.index);

    /// <summary>
    /// Integer division drops the rest: a maximum of 14 on 3 trailers gives 4 each. Without
    /// trailers or a Capacity attribute it is 0.
    /// </summary>
    public int bagsPerTrailer => trailers.Count > 0 ? (baggageCar.GetAttribute<Capacity>()?.maxIntValue ?? 0) / trailers.Count : 0;

    public void BeginPullingBaggageFromDepot() => PutBagOnBelt(facilityBelt);

    public void OnBaggagePulledFromDepot() => PutBagOnTrailer(facilityBelt);

    public void BeginPushingBaggageToAircraft() => TakeBagFromTrailer(handlingBelt);

    public void OnBaggagePushedToAircraft() => TakeBagFromBelt(handlingBelt);

    public void BeginPullingBaggageFromAircraft() => PutBagOnBelt(handlingBelt);

    public void OnBaggagePulledFromAircraft() => PutBagOnTrailer(handlingBelt);

    public void BeginPushingBaggageToDepot() => TakeBagFromTrailer(facilityBelt);

    public void OnBaggagePushedToDepot() => TakeBagFromBelt(facilityBelt);

    public void PutBagOnBelt(LuggageBelt belt) => belt.PullBag(spawner);

    /// <summary>Shows as many trailers as the cart's capacity needs.</summary>
    public void OnCapacityUpgraded()
    {
        var last = bagsPerTrailer > 0 ? (baggageCar.GetAttribute<Capacity>()?.intValue ?? 0) / bagsPerTrailer : 0;
        for (var i = 0; i < trailers.Count; i++)
            trailers[i].sceneObject.active = i <= last;
    }

    private static void TakeBagFromBelt(LuggageBelt belt) => belt.TakeBag(false)?.Dispose();

    private void PutBagOnTrailer(LuggageBelt belt)
    {
        var bag = belt.TakeBag(false);
        // A null bag is counted too, so the fill keeps step with the transfers even when the belt
        // had nothing to give.
        if (!GetTrailer(loading: true).Put(bag))
            bag?.Dispose();
    }

    /// <summary>
    /// Take gives null for a bag that was only counted, and the spawner then supplies one to ride
    /// the belt.
    /// </summary>
    private void TakeBagFromTrailer(LuggageBelt belt) => belt.PushBag(GetTrailer(loading: false).Take(false) ?? spawner.GetInstance());

    private BaggageTrailer GetTrailer(bool loading)
    {
        var room = bagsPerTrailer;
        for (var i = 0; i < trailers.Count; i++)
        {
            if (loading ? trailers[i].fill < room : trailers[i].fill > 0)
                return trailers[i];
        }

        // Reached when no trailer has room on loading, or none has a bag on unloading.
        return trailers[0];
    }
}
