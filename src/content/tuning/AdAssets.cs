/*
 * Creates one advertising adapter and two managers, for rewarded and interstitial ads, that share
 * it and the game settings.
 */
namespace Tarsel.Content;

/// <summary>The advertising adapter and its two placements.</summary>
public sealed class AdAssets
{
    public AdAssets(GameSettings settings)
    {
        // Must be assigned first, because Placement reads it for both managers.
        adapter = Assets.Load(new AdSdkAdapter { rewardedAdUnit = "offers", interstitialAdUnit = "prestige", appOpenAdUnit = "welcome" });
        rewarded = Placement(AdManager.PlacementType.Rewarded);
        interstitial = Placement(AdManager.PlacementType.Interstitial);

        AdManager Placement(AdManager.PlacementType type) =>
            Assets.Load(new AdManager { adAdapter = adapter, placementType = type, gameSettings = settings });
    }

    public AdSdkAdapter adapter { get; }
    public AdManager rewarded { get; }
    public AdManager interstitial { get; }
}
