/*
 * Plays the airport's bonuses through the controls a player would use: tapped bags, the coin
 * offer, the express bus, speed-ups, time travels and the window that pays them out. The tests
 * note bank balances first, then click, let game time run or the clock jump, and compare the
 * balances with what the offers promised. Prices are read from the offers themselves and added to
 * the bank exactly, so a balance that returns to its old value proves that one payment was made.
 */
namespace Tarsel.Tests;

public sealed class BonusTests : ShippedGameTest
{
    [Fact]
    public void One_bag_lies_out_at_a_time_and_pays_when_it_is_tapped()
    {
        var (controller, paid) = (airport.bonuses.bag, new List<currency>());
        controller.onCurrencyCollect.Add((_, amount) => paid.Add(amount));
        // The first bag must come by itself within its delay. The extra Activate call that follows
        // then finds a bag already out and must not add a second.
        player.RunUntil(() => BagsOut().Count > 0, controller.config.activationDelay + 1);
        controller.Activate();
        var bag = Assert.Single(BagsOut());
        // Noted after the bag is out and before it is tapped, so that both possible reward
        // currencies have a base to compare with.
        var before = (bank.coins, bank.superCash);

        airport.camera.SetLookAt(bag, smooth: false);
        player.Run(1);
        player.mouse.Click(Canvas.ScreenPointOf(bag));
        // This second click lands where the first one did. A bag that could be tapped twice would
        // put two entries in the paid list and fail the Single check.
        player.mouse.Click(Input.mousePosition);
        player.Run(FLIGHT_SECONDS);

        var reward = Assert.Single(paid);
        Assert.True(reward.value > 0);
        // At least, not exactly, because the airport may earn more while the reward flies. The
        // reward's own type picks the balance: 50 coins on top of 200 need 250 coins or more.
        Assert.True(bank.Get(reward.type) >= (reward.type == CurrencyType.Coin ? before.coins : before.superCash) + reward);
        Assert.Empty(BagsOut());
        Assert.Equal(1, airport.progression.quests.factory.GetOrCreateData(QuestSubject.Baggage, QuestActivity.Collect).value);
        // Collecting the bag must start the wait for the next one, which has one activation delay
        // to appear.
        player.RunUntil(() => BagsOut().Count == 1, controller.config.activationDelay);
    }

    [Fact]
    public void The_coin_offer_comes_sooner_to_a_player_who_has_spent_everything()
    {
        var offer = airport.bonuses.coinOffer;
        var offered = false;
        offer.onBonusEnabled.Add(() => offered = true);

        bank.Spend(bank.coins);
        player.Run(11);

        Assert.True(offered);
        // The ratio leaves room above the configured reward: with a base of 100 and a multiplier
        // of 2, anything from 198 to 280 passes.
        Assert.InRange(offer.GetReward().value / (offer.GetRewardBase().value * offer.config.rewardMultiplier), 0.99, 1.4);
    }

    [Fact]
    public void An_aircraft_that_waits_for_passengers_brings_the_express_taxi()
    {
        var (offer, offered, arrived) = (airport.bonuses.expressBus, false, 0);
        offer.onBonusEnabled.Add(() => offered = true);
        player.UnlockEverything();

        // With the street closed, the first aircraft cannot be filled.
        player.RunUntil(() => offer.spotController.handlingSpot.canStartExpressProcessing, maxSeconds: 60);
        airport.landside.street.controller.Pause();
        player.RunUntil(() => offered, maxSeconds: 300);

        // Subscribed only after the offer has appeared, so passengers who left earlier are not
        // counted.
        offer.spotController.instructionAdapter.onPassengerExitEvent.Add((_, count) => arrived += count);
        offer.Consume();
        // The bus has to deliver its passengers even though the offer is withdrawn right after it
        // was used.
        offer.Deactivate();

        // The count must hit the reward exactly. One that jumps past it never meets this
        // condition.
        player.RunUntil(() => arrived == offer.reward, maxSeconds: 120);
    }

    [Fact]
    public void A_speed_up_is_free_once_a_day_and_locks_the_others_while_it_runs()
    {
        var superCash = bank.superCash;
        var offers = Open<BoostShopPanel>("Hud.Boosts").speedUpBoosterButtons;
        // With the second offer's price in the bank, its button can only be blocked by the
        // speed-up that is running, not by a lack of super cash.
        bank.Add(offers[1].consumableProduct.price);
        player.Click(offers[0].currencyButton);

        Assert.Equal(offers[0].consumableProduct.bonus, Engine.timeScale);
        Assert.Equal(superCash + offers[1].consumableProduct.price, bank.superCash);
        Assert.Equal(offers[0].consumableProduct.price, offers[0].currencyButton.amount);
        Assert.DoesNotContain(offers, offer => offer.currencyButton.canSpend);

        // After 23 hours the speed-up has run out, yet the free use is still an hour away, so the
        // first offer shows no badge and the second one is paid for.
        player.QuitAndReturn(after: TimeSpan.FromHours(23));
        Assert.Equal(1, Engine.timeScale);
        offers = Open<BoostShopPanel>("Hud.Boosts").speedUpBoosterButtons;
        Assert.False(offers[0].badge.active);
        player.Click(offers[1].currencyButton);
        Assert.Equal((offers[1].consumableProduct.bonus, superCash), ((int)Engine.timeScale, bank.superCash));

        // The 23 hours and this one make the full day since the free use, which brings the amount
        // back to zero.
        player.QuitAndReturn(after: TimeSpan.FromHours(1));
        Assert.Equal(0, Open<BoostShopPanel>("Hud.Boosts").speedUpBoosterButtons[0].currencyButton.amount.value);
    }

    [Fact]
    public void The_running_speed_up_says_so_where_its_price_was_and_offers_it_again_once_it_ends()
    {
        var offer = Open<BoostShopPanel>("Hud.Boosts").speedUpBoosterButtons[0];
        // The button's place is kept before the click, because the label that takes over is looked
        // for inside this rectangle.
        var place = offer.currencyButton.sceneObject.Require<Widget>().screenRect;
        player.Click(offer.currencyButton);
        player.Run(1);

        var shown = offer.sceneObject.GetAllInChildren<Label>().Where(label => label.sceneObject.isActiveInScene && place.Contains(label.widget.screenRect.center)).ToList();
        // Exactly one visible label may stand there. A label without a LocalizedText is listed by
        // its raw text, so an untranslated leftover would fail the comparison too.
        Assert.Equal(["Boosts.Running"], shown.Select(label => label.sceneObject.Get<LocalizedText>()?.term ?? label.text));
        // Nothing under the old button may take a click while the speed-up runs.
        Assert.Null(EventSystem.FindHandler<IPointerClick>(EventSystem.Raycast(place.center).sceneObject));
        Assert.Equal(player.assets.boosters.speedUp.timeLeftDisplayShort, offer.minutesText.text);
        var waiting = The<BoostShopPanel>().speedUpBoosterButtons[1];
        bank.Add(waiting.consumableProduct.price);
        Assert.Equal((false, Localization.Translate("Boosts.OneAtATime")), (waiting.currencyButton.canSpend, waiting.currencyButton.text));

        player.clock.Advance(TimeSpan.FromMinutes(offer.consumableProduct.minutes + 1));
        player.Run(1);
        Assert.True(offer.currencyButton.sceneObject.isActiveInScene);
        Assert.Equal(offer.consumableProduct.minutesValue, offer.minutesText.text);
    }

    [Theory]
    [InlineData(true, "Boosts.TimeTravel", "WelcomeBack.TimeTravel")]
    [InlineData(false, "Panel.Title.WelcomeBack", "WelcomeBack.Earned", "WelcomeBack.Limit")]
    public void The_window_that_pays_says_whether_a_time_travel_or_an_absence_earned_it(bool travels, params string[] terms)
    {
        player.UnlockEverything();
        if (travels)
        {
            player.Click(Open<BoostShopPanel>("Hud.Boosts").timeTravelButtons[0].currencyButton);
        }
        else
        {
            player.Minimise(TimeSpan.FromHours(1));
        }

        player.RunUntil(() => player.isWelcomedBack);
        // Terms of advertisements and buttons are left out, and what remains must match in order
        // as well as in content.
        var shown = The<WelcomeBackWindow>().sceneObject.GetAllInChildren<LocalizedText>()
            .Where(text => text.sceneObject.isActiveInScene && text.term is { } term && !term.StartsWith("Ad.") && !term.StartsWith("Button."))
            .Select(text => text.term);

        Assert.Equal(terms, shown);
    }

    [Fact]
    public void A_time_travel_is_free_once_and_is_paid_out_even_if_the_game_is_killed_on_the_way()
    {
        player.UnlockEverything();
        var superCash = bank.superCash;
        player.Click(Open<BoostShopPanel>("Hud.Boosts").timeTravelButtons[0].currencyButton);
        player.RunUntil(() => player.isWelcomedBack);
        player.ClickText("Button.Collect");
        Assert.Equal(superCash, bank.superCash);

        var offer = Open<BoostShopPanel>("Hud.Boosts").timeTravelButtons[0];
        // Read before the purchase, since both are needed again after the restart.
        var (price, minutes) = (offer.consumableProduct.price, offer.consumableProduct.minutes);
        bank.Add(price);
        player.Click(offer.currencyButton);
        player.Run(1);
        // Killed one second after paying, before the payout window was seen. The window must still
        // come, and the balance must show the price as paid.
        player.KillAndRestart();
        player.RunUntil(() => player.isWelcomedBack);

        Assert.Equal(superCash, bank.superCash);
        // A missing result counts as 0 minutes, which fails for a time travel of any real length.
        Assert.Equal(minutes, airport.progression.simulator.GetSimulationResult()?.simulatedTime.TotalMinutes ?? 0, tolerance: 0.2);
    }

    private static List<ClickableComponent> BagsOut() => airport.bonuses.bag.sceneObject.GetAllInChildren<ClickableComponent>();
}
