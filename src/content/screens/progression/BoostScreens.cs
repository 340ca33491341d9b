/*
 * Builds the boost shop and the list of running boosts. In the shop each product becomes a card
 * with a button component on it: Offer lays out the card, Sell links its price to the component's
 * Consume, and Shelf arranges the cards. BuildShop then connects the components to the save, to
 * analytics and to the shop panel. The list is fed by an adapter that builds its rows with
 * ListRow. Both panels update themselves at one interval.
 */
using static Tarsel.Content.Buttons;
using static Tarsel.Content.Ui;
using static Tarsel.Content.Windows;

namespace Tarsel.Content;

/// <summary>The boost shop, and the list of what is boosting the airport.</summary>
public static class BoostScreens
{
    /// <summary>
    /// Twice a second, so a countdown in whole seconds is never more than about half a second
    /// behind.
    /// </summary>
    private const float REFRESH_SECONDS = 0.5f;
    /// <summary>
    /// Told to the list beforehand, not measured from the row. A larger icon or a longer wrapped
    /// description in ListRow needs a larger value here.
    /// </summary>
    private const float LIST_ROW_HEIGHT = 108;

    /// <summary>A status rather than a button: flat, pale and without a price.</summary>
    private static readonly Color _runningFill = Theme.accent.Lighter(0.85f);

    public static BoostShopPanel BuildShop(SceneObject root, GameAssets assets, GameSimulator simulator)
    {
        var (save, analytics, booster) = (assets.gameData, assets.services.analytics, assets.boosters.speedUp);
        // Spread into an array at once, because the shop, its shelf and the loops below must share
        // the same buttons. A lazy query would build new cards each time it was read.
        SpeedUpTimeButton[] speedUps = [.. BoostOffers.SpeedUps(booster).Select(product => SpeedUp(product, booster))];
        TimeTravelButton[] timeTravels = [.. BoostOffers.TimeTravels().Select(product => TimeTravel(product, simulator))];
        var offers = Scroll(Column(Shelf("Booster.SpeedUp.Title", "IAP.TimeScaleBooster.Description", speedUps), Shelf("Boosts.TimeTravel", "Boosts.TimeTravel.Description", timeTravels)).Gap(16));
        var shop = new BoostShopPanel
        {
            gameData = save,
            speedUpBoosterButtons = speedUps,
            timeTravelButtons = timeTravels,
            scrollRect = offers.sceneObject.Require<ScrollView>(),
            autoUpdate = true,
            updateInterval = REFRESH_SECONDS,
        };
        // A free claim goes to the save, so that the gift is not handed out again too soon;
        // productConsumed goes to analytics.
        foreach (var offer in speedUps)
        {
            offer.freeProductConsumed.Add(save.OnFreeSpeedUpBoosterClaim);
            offer.productConsumed.Add(analytics.LogResourceSpendSpeedUpTimeBooster);
            // The speed-ups share one booster, so a purchase changes the state of the other cards
            // too. Sell has added Consume to this event earlier, which lets the refresh see the
            // booster as already running.
            offer.currencyButton.onCurrencySpent.Add(shop.RefreshSpeedUps);
        }

        foreach (var offer in timeTravels)
        {
            offer.freeProductConsumed.Add(save.OnFreeTimeTravelTimeClaim);
            offer.productConsumed.Add(analytics.LogResourceSpendTimeTravel);
            // Time travel runs the simulation, so the shop gets out of the way. A speed-up leaves
            // it open.
            offer.productConsumed.Add(_ => shop.Dismiss());
        }

        var body = Column(offers, TextButton("Panel.Title.ActiveBoosts", ShowList)).Gap(16);
        return Window(root, shop, Title("Panel.Title.Boosts", Icons.BOOSTS), body);

        void ShowList()
        {
            // The shop closes before the list opens, so the two windows do not lie on top of each
            // other.
            shop.Dismiss();
            assets.progression.boosterList.OpenPanel();
        }
    }

    public static BoosterListPanel BuildList(SceneObject root, BoosterAssets boosters)
    {
        var list = Lists.List(out var adapter, ListRow, new Vector2(0, LIST_ROW_HEIGHT));
        var panel = new BoosterListPanel
        {
            boosters = new BoosterSet { boosters = [boosters.prestige, boosters.speedUp, boosters.doubleIncome] },
            dataAdapter = adapter,
            autoUpdate = true,
            updateInterval = REFRESH_SECONDS,
        };
        return Window(root, panel, Title("Panel.Title.ActiveBoosts", Icons.BOOSTER), list);
    }

    /// <summary>
    /// Takes the button components and finds their cards again through the shared scene object,
    /// which works because Sell puts each component on its card. The grid has three columns, so a
    /// fourth offer starts a new row.
    /// </summary>
    private static Widget Shelf(string title, string description, IEnumerable<ConsumableProductButton> offers) => Column(
        Column(Text(title, Theme.heading), Text(description, Theme.caption)).Gap(0),
        Group("Offers", new GridLayout(3) { gap = Theme.GAP }, [.. offers.Select(offer => offer.sceneObject.Require<Widget>())])).Gap(12);

    private static SpeedUpTimeButton SpeedUp(ConsumableProductConfig product, TimedBooster booster)
    {
        var picture = Row(Icon(Icons.SPEED_UP, 48), Value(out var factor, Theme.figure)).Gap(4).Centred();
        // Shown in the price's place while the speed-up runs. It is at least as tall as a button,
        // so the card does not shrink when the two change places.
        var running = Row(Icon(out var clock, 22, Icons.CLOCK), Text("Boosts.Running", Theme.button with { color = Theme.accent.Darker(0.2f) }))
            .Gap(6).Centred().Pad(new Insets(8, 4)).AtLeast(height: Theme.BUTTON_HEIGHT).Fill(_runningFill, Theme.cardShape)
            .Named("Running").Hidden();
        clock.color = Theme.accent.Darker(0.2f);
        // The card is made first because it yields the labels and the price that the component is
        // built from.
        var card = Offer(picture, out var minutes, out var price, out var badge, running, Caption());
        return Sell(card, new SpeedUpTimeButton
        {
            consumableProduct = product,
            currencyButton = price,
            minutesText = minutes,
            valueText = factor,
            badge = badge,
            booster = booster,
            buttonTransition = price.sceneObject.Lockable(Theme.ButtonColors(Theme.disabled)),
            runningMark = running.sceneObject,
        });
    }

    private static TimeTravelButton TimeTravel(ConsumableProductConfig product, GameSimulator simulator)
    {
        // Passes neither a replacement nor a caption: a jump in time is over at once, so there is
        // no running state to show.
        var card = Offer(Centre(Icon(Icons.TIME_TRAVEL, 48)), out var minutes, out var price, out var badge);
        return Sell(card, new TimeTravelButton { consumableProduct = product, currencyButton = price, minutesText = minutes, badge = badge, gameSimulator = simulator });
    }

    /// <param name="instead">Takes the price's place while it is hidden.</param>
    /// <param name="caption">A line over the price, which says why it cannot be bought.</param>
    private static Widget Offer(Widget picture, out Label minutes, out CurrencyButton price, out SceneObject badge, Widget? instead = null, Widget? caption = null) => Card(
        picture,
        Value(out minutes, Theme.body with { weight = FontWeight.SemiBold }, Align.Center),
        Stack(PriceButton(out price, caption: caption).Pad(new Insets(4, 4, 4, 8)), instead),
        Pill(Theme.alert, Text("Boosts.DailyGift", Theme.badge)).Anchor(0.5f, 1, new Insets(0, -9, 0, 0)).As(out badge)).Gap(6).Pad(new Insets(10, 16, 10, 12));

    private static T Sell<T>(Widget card, T offer) where T : ConsumableProductButton
    {
        // Paying is what triggers the product, so currencyButton must be set before an offer comes
        // here.
        offer.currencyButton.onCurrencySpent.Add(offer.Consume);
        // The component lives on the card's own object, which Shelf relies on. The generic type
        // lets callers keep the exact kind of button.
        return card.sceneObject.Add(offer);
    }

    private static BoosterListItem ListRow(SceneObject root)
    {
        // Made ahead of the card because the card carries it and the list item needs the same one,
        // to fade the whole row.
        var group = new CanvasGroup();
        // The Selectable is here for its disabled look, not for clicks: three of its colours are
        // plain white, so the icon changes only when it is disabled, to 0.55 alpha and grey.
        var card = Row(
                Icon(out var icon, 56).With(new Selectable { targetGraphic = icon, greysWhenDisabled = true, colors = new(Color.white, Color.white, Color.white, Color.white.WithAlpha(0.55f)) }),
                Column(Row(Value(out var name).Grow(), Pill(Theme.accent, Value(out var timer, Theme.badge))), Value(out var description, Theme.body)).Gap(2).Grow())
            .Gap(12).Pad(12).Fill(Theme.card, Theme.cardShape).With(group);
        description.wraps = true;
        return Lists.Item(root, new BoosterListItem { icon = icon, boosterName = name, boosterDescription = description, timerText = timer, canvasGroup = group }, card);
    }
}
