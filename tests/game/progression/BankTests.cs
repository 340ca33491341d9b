/*
 * Tests the Bank's balances, its promises of currency still on the way, and the observers that
 * react to them. The bank starts each test with 100 coins, on which the expected numbers build.
 * The class is itself the bank's listener: its handlers write to _heard, so one list shows the
 * order of different kinds of events.
 */
namespace Tarsel.Tests;

public sealed class BankTests : AppTest, IBankListener
{
    private readonly Bank _bank = Assets.Load(new Bank { initialValues = new BankData { coins = 100 } });
    private readonly Component _source = Spawn(new Disposer());
    private readonly List<string> _heard = [];

    [Fact]
    public void A_listener_hears_each_movement_before_the_new_balance()
    {
        // Registering reports the current balances at once, which explains the first two entries.
        _bank.RegisterBankListener(this);
        _bank.AddSuperCash(5);
        _bank.Spend(100);
        // The purse is empty by now, so 1 coin is refused. The listener hears of it before the
        // failure callback runs, and the success callback does not run.
        _bank.SpendAndCall(1, () => _heard.Add("bought"), () => _heard.Add("sorry"));
        _bank.UnregisterBankListener(this);
        _bank.AddCoins(1);

        Assert.Equal(["coins 100", "cash 0", "added 5", "cash 5", "spent -100", "coins 0", "refused 1", "sorry"], _heard);
    }

    [Fact]
    public void A_promise_arrives_share_by_share_and_no_more_than_that()
    {
        _bank.Promise(_source, 100);
        _bank.FulfillPromise(40);
        Assert.Equal(140, _bank.coins.value);

        _bank.FulfillPromise(60);
        // The promise is used up after 40 and 60. The extra coin must throw and leave the balance
        // at 200.
        var error = Assert.Throws<InvalidOperationException>(() => _bank.FulfillPromise(1));

        Assert.Equal("Unable to fulfill the promise of Coin. Promised 0, but attempted to add 1.", error.Message);
        Assert.Equal(200, _bank.coins.value);
    }

    [Fact]
    public void A_simulation_takes_new_credits_but_not_coins_that_were_already_in_flight()
    {
        var result = new SimulationResult(default, default, 1, 1);
        _bank.Promise(_source, 30);

        // The 30 coins promised earlier still go to the bank when they arrive, giving 130. The
        // credit of 5 and the new promise of 7 go to the result instead, giving 12, and leave no
        // promise open.
        _bank.SetInterceptor(result);
        _bank.Add(_source, 5);
        _bank.Promise(_source, 7);
        _bank.FulfillPromise(30);

        Assert.Equal((130, 0, 12), (_bank.coins.value, _bank.GetPromiseValue(CurrencyType.Coin).value, result.coins.value));
    }

    [Fact]
    public void Coins_reset_while_a_reward_flies_lose_the_reward_but_other_currencies_keep_theirs()
    {
        var shares = new List<(Action<currency> pay, currency share)>();
        // Keeps each payment back instead of making it, so that the reset can happen while the
        // rewards are still in flight.
        _bank.onAmountPromise.Add((_, amount, pay) => shares.Add((pay, amount)));
        _bank.Promise(_source, 100_000);
        _bank.Promise(_source, new currency(7, CurrencyType.SuperCash));

        _bank.AddCoins(50);
        _bank.ResetCoins();
        // The coin payment comes after its promise was cancelled and must be dropped without an
        // error, while the 7 super cash are still paid.
        shares.ForEach(promised => promised.pay(promised.share));

        Assert.Equal((100, 0, 7), (_bank.coins.value, _bank.GetPromiseValue(CurrencyType.Coin).value, _bank.superCash.value));
    }

    [Fact]
    public void An_amount_of_an_unknown_currency_goes_to_the_coins()
    {
        var stray = (CurrencyType)7;
        _bank.Add(_source, new currency(5, stray));
        _bank.Promise(_source, new currency(20, stray));
        _bank.FulfillPromise(new currency(20, stray));
        _bank.Spend(new currency(2, stray));

        // The sum is 100 + 5 + 20 - 2, and the stray promise is also settled under coins.
        Assert.Equal((123, CurrencyType.Coin, 0), (_bank.coins.value, _bank.coins.type, _bank.GetPromiseValue(CurrencyType.Coin).value));
    }

    /// <summary>
    /// 50 is already covered, so 100 is reported when observing starts. 150 is reached by the first
    /// 60, at 160, and the second 60 must not report again. The 1,000 super cash do not count
    /// towards it.
    /// </summary>
    [Theory]
    [InlineData(50, 100)]
    [InlineData(150, 160)]
    public void A_wanted_balance_is_reported_once(int wanted, double reported)
    {
        var notify = Spawn(new BalanceNotify { bank = _bank, desiredBalance = wanted });
        var reports = new List<double>();
        notify.onBalanceEarned.Add(balance => reports.Add(balance.value));

        notify.StartObserving();
        _bank.AddSuperCash(1000);
        _bank.AddCoins(60);
        _bank.AddCoins(60);

        Assert.Equal([reported], reports);
    }

    [Fact]
    public void The_offers_are_told_of_a_lull_in_income_and_of_an_empty_purse()
    {
        var assets = GameAssets.current;
        var config = Assets.Load(PrestigeTuning.Create(AirportPlans.meadowfield, assets.airports, assets.boosters));
        var observer = Spawn(new BankActivityObserver
        {
            bank = _bank,
            config = new GlobalConfig { criticalCoinsAmount = 50 },
            prestige = new PrestigeController { config = config, bank = _bank, gameData = assets.gameData },
        });
        observer.onEarnRateLow.Add(() => _heard.Add($"lull at {Clock.time:0}"));
        observer.onCoinsAmountCritical.Add(() => _heard.Add($"short at {_bank.coins.value}"));

        _bank.AddCoins(1);
        app.Run(5);
        _bank.AddSuperCash(1);
        // The lull is reported at 15 and not repeated in the 20 seconds that follow.
        app.Run(30);
        // From 101 coins this leaves 51, which is not yet critical. The next coin brings 50, so
        // the limit itself counts. Spending the super cash afterwards adds no further report.
        _bank.Spend(50);
        _bank.Spend(1);
        _bank.Spend(_bank.superCash);

        Assert.Equal(["lull at 15", "short at 50"], _heard);
    }

    void IBankListener.OnCurrencyAdded(currency amount) => _heard.Add($"added {amount.value}");

    void IBankListener.OnCurrencySpent(currency amount) => _heard.Add($"spent {amount.value}");

    void IBankListener.OnCurrencyNotSpent(currency amount) => _heard.Add($"refused {amount.value}");

    void IBankListener.OnCoinsAmountChanged(currency balance) => _heard.Add($"coins {balance.value}");

    void IBankListener.OnSuperCashAmountChanged(currency balance) => _heard.Add($"cash {balance.value}");
}
