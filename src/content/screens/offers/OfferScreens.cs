/*
 * Builds the three windows whose reward is earned by watching an advertisement: coins, passengers
 * and time of double income. Each one makes its body first, collecting the labels and buttons it
 * needs, then the window object that holds them, and last the handlers that turn a watched
 * advertisement into the reward. AdButton is shared by the three and already covers logging and
 * sound, so a window adds only its own effect.
 */
using static Tarsel.Content.Buttons;
using static Tarsel.Content.Ui;
using static Tarsel.Content.Windows;
using static Tarsel.Game.AnalyticsReporter;

namespace Tarsel.Content;

/// <summary>The windows that offer something for watching an advertisement.</summary>
public static class OfferScreens
{
    /// <summary>
    /// Shared by the three windows, so that they look alike.
    /// </summary>
    private const float WIDTH = 440;

    private static readonly TextStyle _amount = Theme.figure with { size = 42 };

    /// <param name="term">The caption; without one the window sets it.</param>
    public static Widget AdButton(out RewardedAdButton adButton, AD_TYPE type, string? term = null)
    {
        // Read here and not passed in, so GameAssets.current has to be set before a button is
        // built.
        var assets = GameAssets.current;
        var caption = Text(out var ready, Theme.button, Align.Center, term);
        // The three captions lie in one spot and are handed to the button as separate labels, for
        // being ready, unavailable or loading.
        var captions = Centre(
            caption,
            Text(out var unavailable, Theme.badge, Align.Center, "Ad.Unavailable"),
            Text(out var loading, Theme.button, Align.Center, "Ad.Loading"));
        // Made without an action, because the RewardedAdButton that handles the click needs this
        // button first. The handler is added once both exist.
        var widget = PushButton(out var button, Theme.buy, null, Icon(Icons.PLAY_AD, 32), captions);
        adButton = new RewardedAdButton
        {
            adType = type,
            adManager = assets.ads.rewarded,
            button = button,
            label = ready.label,
            unavailableLabel = unavailable.label,
            loadingLabel = loading.label,
            shine = widget.sceneObject.Get<Shine>(),
        };
        button.onClick.Add(adButton.OnClick);
        adButton.onRewardedAdShown.Add(assets.services.analytics.LogAdShown);
        adButton.onRewardedAdWatched.Add(assets.services.analytics.LogAdWatched);
        // Watching is logged and the claim sound played for every button made here; a window that
        // did either again would double it.
        adButton.onRewardedAdWatched.Add(_ => assets.sounds.claim.Play());
        return widget.Named("Advertisement").With(adButton);
    }

    public static AdCoinsWindow Coins(SceneObject root, GameAssets assets, AdCoinsBonusController offer)
    {
        // The reward has two ways to it, side by side: the advertisement, or a price paid in
        // currency. The advertisement's half is also handed to the window as adSupportedView, so
        // that it can be treated apart from the price.
        var body = Column(
            Pitch(Icons.GIFT, "Offer.Coins.Text", Amount(Icons.COIN, out var amount)),
            Pair(
                AdButton(out var watch, AD_TYPE.BUSINESS_ANGELS_GET_MONEY, "Ad.Watch").As(out var adView),
                PriceButton(out var price, null, Caption("Offer.Coins.Buy"))));
        var window = new AdCoinsWindow
        {
            globalConfig = assets.globalConfig,
            controller = offer,
            getCoinsForResearchPointsButton = price,
            coinsAmountText = amount,
            adSupportedView = adView,
        };
        // Both ways end in CollectMoney. Only the payment is logged as spending, since AdButton
        // has logged the advertisement already.
        watch.onRewardedAdWatched.Add(_ => window.CollectMoney());
        price.onCurrencySpent.Add(window.CollectMoney);
        price.onCurrencySpent.Add(assets.services.analytics.LogResourceSpendAdCoinsBonus);
        return Window(root, window, Title("Panel.Title.AdCoins", Icons.COIN), body, WIDTH);
    }

    public static AdPassengersWindow Passengers(SceneObject root, AdPassengerBonusController offer)
    {
        var body = Column(
            Pitch(Icons.TAXI, "Offer.Passengers.Text", Amount(Icons.PASSENGER, out var amount)),
            AdButton(out var watch, AD_TYPE.EXPRESS_TAXI, "Ad.Watch").As(out var adView));
        var window = new AdPassengersWindow { controller = offer, passengersAmountText = amount, adSupportedView = adView };
        // The advertisement is the sole way to this reward, so ApplyBonus has no second caller
        // here.
        watch.onRewardedAdWatched.Add(_ => window.ApplyBonus());
        return Window(root, window, Title("Panel.Title.AdPassengers", Icons.SPEED_UP), body, WIDTH);
    }

    public static AdDoubleIncomeWindow DoubleIncome(SceneObject root, GameWiring game)
    {
        // The booster is the shared one from the assets, which the HUD button of this offer also
        // reads, so time added here shows there as well.
        var booster = game.assets.boosters.doubleIncome;
        var meter = Column(
            Value(out var timeLeft, Theme.figure, Align.Center),
            Meters.LabelledBar(out var bar, Theme.coins, height: 16),
            Text(out var limit, Theme.caption, Align.Center, "Offer.DoubleIncome.Limit")).Gap(6);
        // The limit is kept in minutes and shown in hours: 240 would read as 4.
        limit.SetParameters(booster.minutesMax / 60);
        var body = Column(
            Pitch(Icons.DOUBLE_INCOME, "Offer.DoubleIncome.Text", meter),
            AdButton(out var watch, AD_TYPE.ACCUMULATED_DOUBLE_INCOME_BONUS));
        var window = new AdDoubleIncomeWindow { booster = booster, timeLeftText = timeLeft, progressBar = bar, rewardedAdButton = watch };
        // Added ahead of the window's handler, so that the booster has its new time before the
        // window reacts. The window's own event then leads on to the notifications and the save,
        // which both depend on that time.
        watch.onRewardedAdWatched.Add(_ => booster.OnUpgrade());
        watch.onRewardedAdWatched.Add(_ => window.OnAdWatched());
        window.onAdWatched.Add(_ => game.assets.services.notifications.RefreshNotifications());
        window.onAdWatched.Add(_ => game.SaveSoon());
        return Window(root, window, Title("Panel.Title.AdDoubleIncome", Icons.PROFIT), body, WIDTH);
    }

    /// <summary>
    /// The upper card shared by the windows: a bobbing picture, the text, and whatever shows the
    /// reward, either an amount or the meter of double income.
    /// </summary>
    private static Widget Pitch(string icon, string term, Widget reward) =>
        Card(Icon(icon, 96).Playing(Clips.bob), Text(term, Theme.body, Align.Center), reward).Gap(12).Pad(20);

    /// <summary>
    /// Gives the label back empty; the window fills in the number.
    /// </summary>
    private static Widget Amount(string icon, out Label text) => Row(Icon(icon, 52), Value(out text, _amount)).Centred();
}
