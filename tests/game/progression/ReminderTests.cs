/*
 * Checks which reminders are shown while the player is away. The constructor passes the list's Add
 * method to the game as its way of showing a reminder, and the tests then minimise the game or
 * move its clock and read the list.
 */
namespace Tarsel.Tests;

public sealed class ReminderTests : IDisposable
{
    private readonly List<Reminder> _shown = [];
    private readonly Player _player;

    public ReminderTests()
    {
        var options = new ServiceOptions { showReminder = _shown.Add };
        _player = new Player(new DriverOptions().With(options));
        _player.EnterPlay();
    }

    public void Dispose() => _player.Dispose();

    [Fact]
    public void Each_reminder_comes_once_and_counts_from_the_last_time_the_player_left()
    {
        var booster = _player.assets.boosters.doubleIncome;
        _player.assets.settings.notifications = true;
        booster.OnUpgrade();
        // A short absence first, so reminders planned for it would show up as extra entries if
        // they were not replaced.
        _player.Minimise(TimeSpan.FromSeconds(5));
        _player.EnterPlay();
        var tillsFull = Clock.now + _player.assets.globalConfig.offlineIncomeTime;

        _player.Minimise(TimeSpan.FromDays(2));

        Assert.Equal([booster.boosterTimeEnd, tillsFull], _shown.Select(reminder => reminder.fireTime));
    }

    [Fact]
    public void Nothing_comes_with_the_setting_off_or_while_the_player_is_there()
    {
        _player.assets.settings.notifications = true;
        _player.assets.services.notifications.RefreshNotifications();
        // With the setting on, two days pass while the player is present; afterwards the setting
        // is off during a real absence.
        _player.clock.Advance(TimeSpan.FromDays(2));

        _player.assets.settings.notifications = false;
        _player.Minimise(TimeSpan.FromDays(2));

        Assert.Empty(_shown);
    }
}
