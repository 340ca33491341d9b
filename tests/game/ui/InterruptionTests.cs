/*
 * Covers posters, the rating request, the question about reminders and the notices about a damaged
 * save. The constructor brings a player into the game, and from then on the tests answer
 * interruptions themselves, mostly through the helpers for prestige, posters and absences. A frame
 * handler lists the kinds of posters seen in _posters, while _browser keeps the pages opened.
 * Damaged saves are made by overwriting the file between a shutdown and the next start.
 */
using System.IO;

namespace Tarsel.Tests;

/// <summary>When the game shows something that the player has not asked for.</summary>
public sealed class InterruptionTests : IDisposable
{
    private readonly Browser _browser = new();
    private readonly List<AdKind> _posters = [];
    private readonly Player _player;

    public InterruptionTests()
    {
        _player = new Player(new DriverOptions().With(new ServiceOptions { openLink = _browser.Open }));
        Poster? last = null;
        // A poster stays up for many frames, so the handler remembers the last one and notes a
        // poster when it differs from that. Two posters of the same kind are thus counted as two.
        _player.onFrame += () =>
        {
            if (_player.poster is { } poster && poster != last)
            {
                _posters.Add((last = poster).kind);
            }
        };
        _player.EnterPlay();
        // Turned off after play has begun, so that the way into the game needs no answers from the
        // test.
        _player.skipsInterruptions = false;
    }

    public void Dispose() => _player.Dispose();

    [Fact]
    public void Only_a_returning_player_is_greeted_by_a_poster_and_its_time_counts_as_an_absence()
    {
        // Reloading within the same run is not a return, so it must bring no poster; the restart
        // below does.
        TarselGame.instance.Reload();
        _player.EnterPlay();
        Assert.Empty(_posters);

        _player.Restart();
        DismissPoster(() => _player.Press(Key.Escape), isAbsence: true);

        Assert.Equal([AdKind.AppOpen], _posters);
        Assert.Null(Pointing.Shown<QuitGamePopupWindow>());
        // DismissPoster lets one minute pass in front of the poster, and this is the minute that
        // the simulation has to report.
        Assert.Equal(1, _player.lifecycle!.simulator!.GetSimulationResult()!.awayTime.TotalMinutes, tolerance: 0.1);
    }

    /// <summary>
    /// Two upgrades bring the third star here, so the first must not ask for a rating. The same
    /// number of upgrades at the second airport must not ask again, and the flight there must add
    /// no poster to the two already seen.
    /// </summary>
    [Fact]
    public void A_poster_follows_each_prestige_and_the_third_star_asks_for_a_rating()
    {
        Prestige();
        Assert.Null(Pointing.Shown<RateGameWindow>());
        Prestige();
        _player.ClickText("Button.Rate");
        Assert.Equal([BuildSettings.storeUrl], _browser.handed);

        _player.EnterAirport(AirportPlans.all[1]);
        Assert.Equal([AdKind.Interstitial, AdKind.Interstitial], _posters);
        Prestige();
        Prestige();
        Assert.Null(Pointing.Shown<RateGameWindow>());
    }

    [Fact]
    public void The_first_income_from_an_absence_asks_about_reminders_once()
    {
        _player.UnlockEverything();
        ComeBackAfterAnHour();
        _player.ClickText("Button.NoThanks");

        // The second absence is the same as the first. The question was answered with a refusal
        // before it, so it must not return and the setting must stay off.
        ComeBackAfterAnHour();

        Assert.Null(Pointing.Shown<AskForNotificationsWindow>());
        Assert.False(_player.assets.settings.notifications);
    }

    [Theory]
    [InlineData(true, "Notice.DamagedSave.PreviousSave")]
    [InlineData(false, "Notice.DamagedSave.NewGame")]
    public void The_player_is_told_what_became_of_a_damaged_save(bool hasPrevious, string told)
    {
        AirportScene.current.game.persister.SaveState();
        // The game is shut down before its file is overwritten, so that no later save can replace
        // the damaged content.
        App.Shutdown();
        File.WriteAllText(SavedGame.PathIn(_player), "?");
        if (!hasPrevious)
        {
            File.Delete(SavedGame.PathIn(_player, "save.previous.dat"));
        }

        _player.Start();
        _player.RunUntil(() => !AirportLoader.isShowing);

        // The notice waits for no poster, and tells of a game lost: it stays until it is answered.
        _player.Run(Poster.RUNNING_SECONDS + 30);
        Assert.Equal(told, Pointing.Shown<NotificationPanel>()?.localize.term);
        _player.ClickText("Button.Understood");
        _player.RunUntil(() => Pointing.Shown<NotificationPanel>() == null);
    }

    [Fact]
    public void A_notice_that_awaits_an_answer_waits_until_the_welcome_back_has_been_answered()
    {
        _player.UnlockEverything();
        // Saved twice so that the previous save, the one left to fall back on, holds the unlocked
        // airport as well.
        AirportScene.current.game.persister.SaveState();
        AirportScene.current.game.persister.SaveState();
        App.Shutdown();
        File.WriteAllText(SavedGame.PathIn(_player), "?");

        _player.Restart(TimeSpan.FromHours(1));
        // Skipping gets the player past the poster that greets a return. It is turned off as soon
        // as the welcome window shows, so that this window stays unanswered while the test looks
        // for the notice.
        _player.skipsInterruptions = true;
        _player.RunUntil(() => Pointing.Shown<WelcomeBackWindow>() != null);
        _player.skipsInterruptions = false;
        _player.Run(5);
        Assert.Null(Pointing.Shown<NotificationPanel>());

        _player.ClickText("Button.Collect");
        _player.RunUntil(() => Pointing.Shown<NotificationPanel>() != null);
        Assert.Equal("Notice.DamagedSave.PreviousSave", Pointing.Shown<NotificationPanel>()?.localize.term);
        Assert.Null(Pointing.Shown<WelcomeBackWindow>());
    }

    /// <summary>
    /// Buys a star directly, without its window, and clicks away the poster that follows.
    /// </summary>
    private void Prestige()
    {
        AirportScene.current.progression.prestige.Upgrade();
        DismissPoster(() => _player.mouse.Click(Screen.size / 2));
    }

    /// <summary>
    /// Waits for a poster, lets a minute pass in front of it, closes it and checks what that minute
    /// counted as. With isAbsence the closing starts one simulation and play has not yet resumed;
    /// otherwise play goes on at once and nothing is simulated. It ends with the player back in
    /// play.
    /// </summary>
    private void DismissPoster(Action dismiss, bool isAbsence = false)
    {
        _player.RunUntil(() => _player.poster != null);

        // Long enough for the player to see it, as a click in its first moment was meant for what lay there before.
        _player.Run(PointerModule.SETTLING_SECONDS * 2);
        var simulations = 0;
        // Registered anew with a fresh counter on each call, and before the minute passes, so that
        // a simulation begun during the wait is counted too.
        _player.lifecycle!.onSimulationBegin.Add(() => simulations++);
        _player.Step(2);
        _player.PassWallTime(TimeSpan.FromMinutes(1));

        dismiss();

        Assert.Equal((null, !isAbsence, isAbsence ? 1 : 0), (_player.poster, _player.isPlaying, simulations));
        _player.EnterPlay();
    }

    /// <summary>
    /// Leaves for an hour and collects the income, which is the step after which the question about
    /// reminders may appear.
    /// </summary>
    private void ComeBackAfterAnHour()
    {
        _player.Minimise(TimeSpan.FromHours(1));
        _player.RunUntil(() => _player.isWelcomedBack);
        _player.ClickText("Button.Collect");
        _player.Run(0.5);
    }
}
