/*
 * Plays the offers that reward watching a poster and checks that each pays only after a whole
 * poster, and only once. The constructor enters play and hooks two listeners: one collects granted
 * currency in _rewards, the other counts simulation starts in _simulations. The tests open an
 * offer by its button, usually call CloseEarly to prove that an aborted poster pays nothing, then
 * call Watch to earn the reward. Most end by checking that play goes on and that the poster did
 * not set off a simulation.
 */
namespace Tarsel.Tests;

public sealed class RewardedOfferTests : IDisposable
{
    private readonly Player _player = new();
    private readonly List<currency> _rewards = [];
    private int _simulations;

    public RewardedOfferTests()
    {
        _player.EnterPlay();
        AirportScene.current.progression.rewards.onCurrencyCollected.Add((_, amount) => _rewards.Add(amount));
        _player.lifecycle!.onSimulationBegin.Add(() => _simulations++);
    }

    private static BonusWiring bonuses => AirportScene.current.bonuses;

    public void Dispose() => _player.Dispose();

    [Fact]
    public void The_coin_offer_pays_what_it_shows_once_and_only_for_a_whole_poster()
    {
        bonuses.coinOffer.Activate();
        _player.ClickText("Offer.Coins.Button");
        var window = Pointing.Shown<AdCoinsWindow>()!;

        // The aborted poster comes first, so the same offer must still be open and payable
        // afterwards.
        CloseEarly();
        Assert.Empty(_rewards);
        Watch();
        window.CollectMoney();

        // Single fails on a second payment, and the amount is compared with the text on the
        // window, not with a configured number.
        Assert.Equal(window.coinsAmountText.text, Assert.Single(_rewards).ToString());
        Assert.Equal((false, true, 0), (window.isShown, _player.isPlaying, _simulations));
    }

    [Fact]
    public void The_coin_offer_can_be_had_for_research_points_which_a_double_click_pays_once()
    {
        _player.assets.bank.AddResearchPoints(1000);
        var before = _player.assets.bank.researchPoints;
        bonuses.coinOffer.Activate();
        _player.ClickText("Offer.Coins.Button");

        _player.ClickText("Offer.Coins.Buy");
        // The pointer has not moved, so this second click lands where the buy button was pressed.
        _player.mouse.Click(Input.mousePosition);

        Assert.Single(_rewards);
        Assert.Equal(before - _player.assets.globalConfig.adCoinsBonusPrice, _player.assets.bank.researchPoints);
    }

    [Fact]
    public void Each_whole_poster_adds_double_income()
    {
        var booster = _player.assets.boosters.doubleIncome;
        _player.ClickText("Offer.DoubleIncome.Button");

        CloseEarly();
        Assert.False(booster.active);
        Watch();
        Watch();

        // Two posters must add up instead of restarting the time; the half minute of tolerance
        // covers the game time that passes meanwhile.
        Assert.Equal(2 * booster.minutesAddedPerSingleUpgrade, (booster.boosterTimeEnd - Clock.now).TotalMinutes, tolerance: 0.5);
        Assert.Equal((true, 0), (_player.isPlaying, _simulations));
    }

    [Fact]
    public void The_express_comes_once_even_if_its_spot_was_taken_and_boarding_moved_on_meanwhile()
    {
        var (express, sent) = (bonuses.expressBus, 0);
        express.onBonusConsumed.Add(() => sent++);
        // The express can only be offered once its spot can start processing, hence the wait
        // before boarding is announced.
        _player.RunUntil(() => express.spotController.handlingSpot.canStartExpressProcessing, maxSeconds: 60);
        express.OnWaitingForPassengersBoarding();
        express.Activate();
        _player.ClickText("Offer.Passengers.Button");
        CloseEarly();
        Assert.Equal(0, sent);

        express.OnPassengersBoardingInProgress();
        _player.Run(Poster.RUNNING_SECONDS);
        _player.Click(Scenes.Find<RewardedAdButton>()!);
        // Stops with under a tenth of a second left, so that the spot is called and everything
        // unlocked while the poster still runs and the reward arrives in a changed situation.
        _player.RunUntil(() => _player.poster!.secondsLeft < 0.1f);
        express.spotController.CallNow();
        _player.UnlockEverything();
        _player.RunUntil(() => sent > 0, maxSeconds: 120);

        // Five more seconds give a wrongly repeated express time to show up in the count.
        _player.Run(5);
        Assert.Equal((1, true, 0), (sent, _player.isPlaying, _simulations));
    }

    [Fact]
    public void A_whole_poster_doubles_the_income_of_an_absence()
    {
        _player.UnlockEverything();
        _player.Minimise(TimeSpan.FromHours(1));
        _player.RunUntil(() => _player.isWelcomedBack);
        // Read before any poster is watched, as the figure that both payments are compared with.
        var earned = _player.lifecycle!.simulator!.GetSimulationResult()!.coins;

        CloseEarly();
        Assert.Empty(_rewards);
        Watch();

        // The absence pays its income once and the poster adds the same again, so two equal coin
        // rewards are expected, not one of double size; other currencies are filtered out.
        Assert.Equal([earned, earned], _rewards.Where(reward => reward.type == CurrencyType.Coin));
        // The one simulation is that of the hour away; the posters add none.
        Assert.Equal((true, 1), (_player.isPlaying, _simulations));
    }

    /// <summary>
    /// Starts a poster and presses Escape half a second before its end, the nearest miss to a whole
    /// viewing. It fails if the poster stays up, so callers can go on to check that nothing was
    /// paid.
    /// </summary>
    private void CloseEarly()
    {
        _player.Click(Scenes.Find<RewardedAdButton>()!);
        _player.Run(Poster.RUNNING_SECONDS - 0.5);
        _player.Press(Key.Escape);
        _player.Step(3);
        Assert.Null(_player.poster);
    }

    /// <summary>
    /// Starts a poster and lets it run out. The clock jumps 12 seconds without a step, and the
    /// poster must still be up afterwards, so callers know that it closed by running its course.
    /// </summary>
    private void Watch()
    {
        _player.Click(Scenes.Find<RewardedAdButton>()!);

        // Neither a stray click nor a long look makes any difference.
        _player.mouse.Click(Screen.size / 2);
        _player.clock.Advance(TimeSpan.FromSeconds(12));
        Assert.Equal(AdKind.Rewarded, _player.poster?.kind);
        _player.RunUntil(() => _player.poster == null, Poster.RUNNING_SECONDS + 0.1);
        _player.Step(3);
    }
}
