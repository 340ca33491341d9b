/*
 * Walks one Player through the offers of the airport, from the poster of a rewarded advertisement
 * to the welcome after an absence. The local See lets 0.6 seconds pass before it takes a picture,
 * and Escape closes a window before the next one is opened.
 */
namespace Tarsel.Playtest;

/// <summary>A tour of the rewarded offers and their poster.</summary>
public static class OfferTour
{
    public static void Play(DriverOptions options, Action<string> take)
    {
        using var player = new Player(options);
        player.EnterPlay();
        var bonuses = AirportScene.current.bonuses;
        player.ClickText("Offer.DoubleIncome.Button");
        See("double-income");
        player.Click(Scenes.Find<RewardedAdButton>() ?? throw new InvalidOperationException("The window has no advertisement button."));
        See("poster");
        // Nothing is pressed here; the poster has to go by itself.
        player.RunUntil(() => player.poster == null);
        See("double-income-running");
        player.Press(Key.Escape);

        // Both offers are triggered by hand, so the tour needn't wait for them to come up.
        bonuses.coinOffer.Activate();
        bonuses.expressBus.onBonusEnabled.Raise();
        See("hud");
        player.ClickText("Offer.Passengers.Button");
        See("express");
        player.Press(Key.Escape);
        player.ClickText("Offer.Coins.Button");
        See("coins");
        player.Press(Key.Escape);

        player.UnlockEverything();
        player.Minimise(TimeSpan.FromHours(1));
        player.RunUntil(() => player.isWelcomedBack);
        See("welcome-back");

        void See(string sight)
        {
            player.Run(0.6);
            take(sight);
        }
    }
}
