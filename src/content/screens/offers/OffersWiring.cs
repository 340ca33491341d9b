/*
 * Creates the three offer windows and puts a button for each at the side of the HUD. Double income
 * has a button that stays in place, with a timer next to it. Coins and passengers have hidden
 * tiles that their bonus controllers show and withdraw through events. The windows are made first,
 * since each button is bound to the opener of its window.
 */
using static Tarsel.Content.Ui;

namespace Tarsel.Content;

/// <summary>Puts the rewarded offers at the side of the HUD, each with its window.</summary>
public static class OffersWiring
{
    private const float SLIDE = 90;

    /// <summary>
    /// Starts 90 to the right and ends at 0. OutBack runs a little past 1 before it settles, so the
    /// tile overshoots to the left and swings back.
    /// </summary>
    private static readonly AnimationClip _slideIn = new("Slide in", 0.45f, (player, t) => player.shift = new Vector2(SLIDE * (1 - Ease.OutBack.Apply(t)), 0));

    public static void Add(GameWiring game, BonusWiring bonuses, InterfaceWiring ui, Panel dock)
    {
        // The express bus bonus drives what the player sees as the passengers offer, with its taxi
        // picture.
        var (coins, express) = (bonuses.coinOffer, bonuses.expressBus);
        var doubleIncome = ui.canvases.AddPanel(null, "AdDoubleIncomeWindow", root => OfferScreens.DoubleIncome(root, game));
        var coinsWindow = ui.canvases.AddPanel(null, "AdCoinsWindow", root => OfferScreens.Coins(root, game.assets, coins));
        var expressWindow = ui.canvases.AddPanel(null, "AdPassengersWindow", root => OfferScreens.Passengers(root, express));
        ui.hud.offers.Holding(
            DoubleIncomeButton(game.assets.boosters.doubleIncome, doubleIncome.OpenPanel),
            Offer(Icons.GIFT, "Offer.Coins.Button", coinsWindow.OpenPanel, coins.onBonusEnabled, coins.onBonusDisabled),
            Offer(Icons.TAXI, "Offer.Passengers.Button", expressWindow.OpenPanel, express.onBonusEnabled, express.onBonusDisabled));
        ui.hud.offers.With(new Sidestep { dock = dock });
    }

    private static Widget DoubleIncomeButton(TimedAdBooster booster, Action open)
    {
        var timer = Pill(Theme.header, Value(out var timeLeft, Theme.badge));
        var tile = Hud.Tile(Icons.DOUBLE_INCOME, "Offer.DoubleIncome.Button", open).Holding(Hud.Badge(out var badge), AdMark().As(out var adMark));
        // The component sits on the row and so has both the timer and the tile in its charge; what
        // they show follows the booster.
        return Row(timer, tile).Gap(6).With(new AdDoubleIncomeButton
        {
            adBooster = booster,
            timer = timer.sceneObject,
            timerText = timeLeft,
            icons = adMark,
            notificationIcon = badge,
        });
    }

    private static Widget Offer(string icon, string term, Action open, SceneEvent onOffered, SceneEvent onWithdrawn)
    {
        // Starts hidden, and nothing but the two events changes that. The handlers must therefore
        // be in place before the controller first announces a bonus, or the tile misses it.
        var offer = Stack(Hud.Tile(icon, term, open).Holding(AdMark())).Playing(_slideIn).Hidden();
        onOffered.Add(() => offer.sceneObject.active = true);
        onWithdrawn.Add(() => offer.sceneObject.active = false);
        return offer;
    }

    private static Widget AdMark() => Icon(Icons.PLAY_AD, 24).Anchor(0, 1, new Insets(-7, -7, 0, 0));
}
