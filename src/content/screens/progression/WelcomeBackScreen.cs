/*
 * Builds the window that pays out what was earned during an absence, and the cover shown while the
 * simulator catches up. Build wires a WelcomeBackWindow to its labels and to two ways to multiply
 * the coins, by watching an ad or by paying. Rewards leave the window through four events, which
 * feed both the collector and the analytics. Cover is separate and depends only on the simulator.
 */
using static Tarsel.Content.Buttons;
using static Tarsel.Content.Ui;
using static Tarsel.Content.Windows;

namespace Tarsel.Content;

/// <summary>What the player sees while an absence or a time travel is worked out, and the window that pays it.</summary>
public static class WelcomeBackScreen
{
    public static WelcomeBackWindow Build(SceneObject root, GameWiring game, CurrencyCollector rewards)
    {
        var assets = game.assets;
        var earnings = Card(
            Text(out var awayTime, Theme.body, Align.Center, "WelcomeBack.Earned"),
            Amount(Icons.COIN, out var coins),
            Amount(Icons.SUPER_CASH, out var superCash),
            Text(out var limit, Theme.caption, Align.Center, "WelcomeBack.Limit")).Pad(20);
        var multipliers = Pair(OfferScreens.AdButton(out var twice, AnalyticsReporter.AD_TYPE.WELCOME_BACK_DOUBLE_REVENUE), PriceButton(out var triple, null, Caption()));
        // Kept in a variable because the window needs the label inside it, not just the finished
        // title bar.
        var title = Title("Panel.Title.WelcomeBack", Icons.CLOCK);
        var window = new WelcomeBackWindow
        {
            globalConfig = assets.globalConfig,
            lifecycleManager = game.lifecycle,
            tripleOfflineCoinsButton = triple,
            coinsMultiplyButton = twice,
            offlineCoinsText = coins,
            offlineSuperCashText = superCash,
            offlineTimeText = awayTime,
            maxTimeText = limit,
            titleText = title.sceneObject.GetInChildren<LocalizedText>(),
            priority = Panel.Priority.High,
        };
        twice.onRewardedAdWatched.Add(_ => window.OnRewardedAdWatched());
        // The window is told of the payment before the analytics are; handlers are added in that
        // order.
        triple.onCurrencySpent.Add(window.OnTripledOfflineCoins);
        triple.onCurrencySpent.Add(assets.services.analytics.LogResourceSpendTripleOfflineIncome);
        // Coins, super cash, doubled and tripled earnings take the same route: collected first,
        // then reported. A further reward event has to join this array, or its amount would reach
        // neither.
        foreach (var onCollect in (CurrencyCollectEvent[])[window.onOfflineCoinsCollect, window.onOfflineSuperCashCollect, window.onCoinsDoubled, window.onCoinsTripled])
        {
            onCollect.Add(rewards.Collect);
            onCollect.Add(assets.services.analytics.LogResourceGetWelcomeBack);
        }

        // The collect button only dismisses the window; the payout itself comes through the events
        // above.
        return Window(root, window, title, Column(earnings, multipliers, TextButton("Button.Collect", window.Dismiss)));
    }

    /// <summary>Hidden at first. While it shows, nothing under it can be clicked.</summary>
    public static Widget Cover(GameSimulator simulator)
    {
        var card = Column(Icon(Icons.TIME_TRAVEL, 84).Playing(Clips.bob), Text("WelcomeBack.CatchingUp", Theme.heading, Align.Center), Bar(out var bar, Theme.accent, 14))
            .Gap(16).Pad(24).Size(340).Fill(Theme.card, Theme.windowShape).Playing(Clips.popIn);
        // The scrim and the card are stretched over the screen on the simulation layer. The
        // SimulationCover holds the simulator and the bar, so it can tie the one to the other.
        return Centre(Scrim(null), card).Stretch().Layer(Orders.SIMULATION).With(new SimulationCover { simulator = simulator, progressBar = bar }).Hidden();
    }

    private static Widget Amount(string icon, out Label text) => Row(Icon(icon, 60), Value(out text, Theme.figure with { size = 42 })).Centred();
}
