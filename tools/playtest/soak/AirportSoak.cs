namespace Tarsel.Playtest;

/// <summary>What the soak of one airport has found.</summary>
public sealed record SoakResult(
    IReadOnlyList<string> errors, IReadOnlyList<string> stalls, double heapGrowthPercent, double gameHours, double automatedHours, IReadOnlySet<string> screensSeen);

/// <summary>
/// One airport from a new game on. Restarts come in the first quarter only, since they would hide a leak. The second
/// quarter warms the caches up; the second half repeats it at length, with more prestige reloads, and the heap is compared.
/// </summary>
public sealed class AirportSoak
{
    private const double HOUR = 3600;
    private const int FILLING_SECONDS = 600;

    /// <summary>One for each star, since each has buildings of its own.</summary>
    private const int WARM_UP_RELOADS = 5;

    private static readonly float[] _frameRates = [4, 10, 15, 20, 30, 30, 60, 144];
    private static readonly float[] _speeds = [1, 2, 5, 30, 100, 200, 200, 200, 200, 200, 400];
    private static readonly (int width, int height, float scale)[] _windows =
        [(1280, 800, 1), (1280, 800, 1), (450, 800, 1), (400, 640, 1), (800, 800, 1), (2400, 640, 1), (2560, 1600, 2)];

    private readonly AirportPlan _plan;
    private readonly Player _player;
    private readonly Dice _dice;
    private readonly Monkey _monkey;
    private readonly StallWatch _watch;
    private readonly List<string> _errors = [];
    private readonly List<string> _deadEnds = [];

    private AirportSoak(AirportPlan plan, Player player, Dice dice) =>
        (_plan, _player, _dice, _monkey, _watch) = (plan, player, dice, new Monkey(player, dice), new StallWatch(player));

    private static PrestigeController prestige => AirportScene.current.progression.prestige;

    public static SoakResult Run(AirportPlan plan, int seed, double hours, int prestigeReloads)
    {
        using var player = new Player(new DriverOptions { seed = seed }, isNew: plan.isManual);
        var soak = new AirportSoak(plan, player, new Dice(seed * AirportPlans.all.Count + AirportPlans.all.ToList().IndexOf(plan)));
        var growth = double.NaN;
        try
        {
            growth = soak.Play(hours * HOUR, prestigeReloads);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        App.Shutdown();
        soak.CollectErrors();
        var watch = soak._watch;
        return new SoakResult(
            soak._errors, [.. watch.stalls, .. soak._deadEnds], growth, watch.gameSeconds / HOUR, watch.automatedSeconds / HOUR, soak._monkey.screensSeen);
    }

    /// <returns>The growth of the heap after the warm-up, in per cent.</returns>
    private double Play(double gameSeconds, int prestigeReloads)
    {
        _player.EnterAirport(_plan);
        _player.skipsInterruptions = false;
        PlayUntil(gameSeconds / 4, mayRestart: true);
        var warm = PlayAndWeigh(until: gameSeconds / 2, Math.Min(prestigeReloads, WARM_UP_RELOADS));
        return 100.0 * (PlayAndWeigh(until: gameSeconds, prestigeReloads) - warm) / warm;
    }

    /// <summary>Spends half of the time between prestige reloads and the other half in the last scene.</summary>
    private long PlayAndWeigh(double until, int prestigeReloads)
    {
        var (start, half) = (_watch.gameSeconds, (until - _watch.gameSeconds) / 2);
        for (var reload = 1; reload <= prestigeReloads; reload++)
        {
            WinStar();
            PlayUntil(start + half * reload / prestigeReloads, mayRestart: false);
        }

        PlayUntil(until, mayRestart: false);
        return HeapWhenFullyBuilt();
    }

    private void PlayUntil(double gameSeconds, bool mayRestart)
    {
        while (_watch.gameSeconds < gameSeconds)
        {
            _player.framesPerSecond = _dice.Pick(_frameRates);
            for (var left = _dice.Range(0, 24); left > 0; left--)
            {
                _monkey.Act();
                Disturb(mayRestart);
            }

            // Half of the time the airport races on behind whatever has been left open.
            if (!_player.isPlaying || _dice.Value() < 0.5f || AirportScene.current.plan != _plan)
                ReturnToPlay();

            Invest();
            Race(_dice.Pick(_speeds), frames: _dice.Range(10, 120));
            CollectErrors();
        }

        ReturnToPlay();
    }

    private void Disturb(bool mayRestart)
    {
        switch (_dice.Range(0, 200))
        {
            case < 6:
                var (width, height, scale) = _dice.Pick(_windows);
                Screen.Resize(width, height, scale);
                break;
            case < 9:
                _player.Minimise(Absence());
                break;
            case < 11 when mayRestart:
                _player.Restart(Absence());
                break;
            case 11 when mayRestart:
                _player.KillAndRestart(Absence());
                break;
            case 12 when mayRestart && TarselGame.isStarted:
                TarselGame.instance.Reload();
                break;
        }
    }

    private TimeSpan Absence() => TimeSpan.FromSeconds(_dice.Pick([0.1, 5, 100, HOUR, 30 * HOUR]));

    /// <summary>Grants what lets the monkey buy, and sometimes buys for it, so that late states are reached too.</summary>
    private void Invest()
    {
        var bank = TarselGame.bank;
        switch (_dice.Range(0, 12))
        {
            case < 3:
                bank.AddCoins(_plan.priceScale * Math.Pow(10, _dice.Range(2f, 7f)));
                break;
            case 3:
                bank.AddSuperCash(_dice.Range(10, 300));
                bank.AddResearchPoints(_dice.Range(1, 100));
                break;
            case 4:
                _player.UpgradeEverything(_dice.Range(1, 12));
                break;
            case 5 when AirportScene.current.tutorial is not { isFinished: false }:
                _player.UnlockEverything();
                break;
            case 6:
                _player.EnlargeStands(_dice.Range(1, 3));
                break;
        }

        if (_dice.Value() < (AirportScene.current.tutorial is { isFinished: false } ? 0.1f : 0.7f))
            _player.HireEveryone();
    }

    private void Race(float speed, int frames)
    {
        if (!_player.isPlaying)
            return;

        Engine.timeScale = speed;
        _player.Step(frames);
        if (_player.isPlaying)
            TarselGame.instance.RefreshTimeScale();
    }

    private void ReturnToPlay()
    {
        if (!_monkey.ReturnToPlay())
        {
            _deadEnds.Add($"No input leads back to play from {_player.lifecycle?.state} behind {MainCanvas.instance?.current}");
            _player.QuitAndReturn();
        }

        // The monkey may have bought the next airport.
        if (AirportScene.current.plan != _plan)
        {
            var gameData = _player.assets.gameData;
            gameData.AirportChangeReset();
            gameData.prestigeState.currentAirport.level = AirportPlans.all.ToList().IndexOf(_plan);
            TarselGame.instance.Reload();
            ReturnToPlay();
        }
    }

    private void WinStar()
    {
        if (prestige.isMaxPrestige)
            prestige.config.PrestigeReset();

        var left = AirportScene.current;
        prestige.Upgrade();
        _player.RunUntil(() => TarselGame.isStarted && AirportScene.current != left);
        ReturnToPlay();
    }

    /// <summary>Both readings are taken in the same state, so that only what was left behind differs.</summary>
    private long HeapWhenFullyBuilt()
    {
        _player.framesPerSecond = 20;
        _player.UnlockEverything();
        _player.EnlargeStands(int.MaxValue);
        _player.UpgradeEverything(int.MaxValue);
        Race(speed: _player.framesPerSecond, frames: FILLING_SECONDS);
        ReturnToPlay();
        CollectErrors();
        return GC.GetTotalMemory(forceFullCollection: true);
    }

    private void CollectErrors()
    {
        _errors.AddRange(_player.log.errors);
        _player.log.Clear();
    }
}
