/*
 * Keeps at most one listed reminder for each type and passes scheduling to the reminders service.
 * InitializeNotifications comes first: it asks for permission and follows the player's setting.
 * Both set enabled, which Schedule checks, so while the module is disabled requests for reminders
 * are dropped silently. OnGamePaused rebuilds the reminders when the player leaves.
 */
namespace Tarsel.Game;

/// <summary>Reminds a player who is away that the offline income is full, or that the double income has run out.</summary>
public sealed class Notifications : Module
{
    public const string CHANNEL_ID = "default";

    private static readonly ReminderChannel _channel = new(CHANNEL_ID, "Default Channel", importance: 3, "Generic notifications");

    private readonly Dictionary<NOTIF_TYPE, Notification> _list = [];

    public enum NOTIF_TYPE
    {
        DOUBLE_INCOME_BONUS = 0,
        OFFLINE_TIME = 1,
    }

    public required GlobalConfig config { get; init; }
    public required GameSettings settings { get; init; }
    public required TimedAdBooster booster { get; init; }

    public bool canRegisterForNotifications => settings.notifications;

    /// <param name="controller">Runs the wait for the player's permission.</param>
    public void InitializeNotifications(ControllerBase controller)
    {
        if (canRegisterForNotifications)
        {
            controller.StartRoutine(RequestPermission());
            RefreshNotifications();
        }
        else
        {
            enabled = false;
        }

        // Every airport scene starts the module again.
        settings.onNotificationsEnabled -= OnSettingChanged;
        // Removing a handler that is absent does nothing, so the pair leaves one subscription
        // however often this runs.
        settings.onNotificationsEnabled += OnSettingChanged;
    }

    public void RefreshNotifications()
    {
        AddDoubleIncomeBonusNotification();
        AddOfflineBonusNotification();
    }

    /// <summary>Makes both reminders count from the moment at which the player left.</summary>
    public void OnGamePaused()
    {
        // The offline delay runs from the time of the call: set at 9:00 with a two-hour limit it
        // would fire at 11:00, but leaving at 10:00 moves it to 12:00. Clearing everything also
        // drops a double income reminder whose booster no longer qualifies.
        CancelAllNotifications();
        AddOfflineBonusNotification();
        AddDoubleIncomeBonusNotification();
    }

    public void CancelAllNotifications()
    {
        _list.Clear();
        App.services.reminders.CancelAll();
    }

    public void AddOfflineBonusNotification() => Add(NOTIF_TYPE.OFFLINE_TIME, config.offlineIncomeTime.TotalSeconds);

    public void AddDoubleIncomeBonusNotification()
    {
        // An end already past, or one of DateTime.MaxValue, gets no reminder.
        if (booster.boosterTimeEnd > Clock.now && booster.boosterTimeEnd < DateTime.MaxValue)
        {
            Schedule(NOTIF_TYPE.DOUBLE_INCOME_BONUS, booster.boosterTimeEnd);
        }
    }

    public void Add(NOTIF_TYPE type, double delaySeconds) => Schedule(type, Clock.now.AddSeconds(delaySeconds));

    public void Remove(NOTIF_TYPE type)
    {
        // A type that is not listed is left alone, so callers need not check first.
        if (_list.Remove(type, out var notification))
        {
            notification.Cancel();
        }
    }

    protected override void OnReset() => CancelAllNotifications();

    protected override void OnInitialize()
    {
    }

    private void Schedule(NOTIF_TYPE type, DateTime fireDate)
    {
        if (enabled)
        {
            // Cancels the earlier reminder of this type; merely overwriting the entry would lose
            // its id and leave it scheduled.
            Remove(type);
            _list[type] = new Notification(type, fireDate);
        }
    }

    private void OnSettingChanged(bool isOn) => enabled = isOn;

    private IEnumerator<Wait> RequestPermission()
    {
        var reminders = App.services.reminders;
        reminders.RequestPermission();
        // Waits frame by frame, without blocking, until the player has answered.
        while (reminders.permission == PermissionStatus.Pending)
        {
            yield return Wait.Frame;
        }

        // The answer replaces whatever enabled held before, so a refusal stops later scheduling.
        enabled = reminders.permission == PermissionStatus.Allowed;
        reminders.RegisterChannel(_channel);
    }
}
