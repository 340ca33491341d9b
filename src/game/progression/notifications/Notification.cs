/*
 * Wraps one scheduled reminder: the constructor translates the texts and schedules at once, and
 * the returned id is kept so that Cancel can withdraw that reminder alone.
 */
namespace Tarsel.Game;

/// <summary>One reminder. Making it hands it to the system's scheduler.</summary>
public sealed class Notification
{
    private readonly Notifications.NOTIF_TYPE _id;
    private readonly string _description;
    private readonly int _scheduledId;

    public Notification(Notifications.NOTIF_TYPE id, DateTime fireDate)
    {
        // Any type other than DOUBLE_INCOME_BONUS gets the offline texts, so a new type needs its
        // own case here.
        var (title, text) = id == Notifications.NOTIF_TYPE.DOUBLE_INCOME_BONUS
            ? ("Panel.Title.AdDoubleIncome", "Notification.DoubleIncome")
            : ("Panel.Title.OfflineTime", "Notification.OfflineTime");
        (_id, _description, this.fireDate) = (id, Utils.Translate(text), fireDate);
        _scheduledId = App.services.reminders.Schedule(
            new Reminder(Utils.Translate(title), _description, fireDate, "icon_small", "icon_large", Notifications.CHANNEL_ID));
    }

    public DateTime fireDate { get; }

    public void Cancel() => App.services.reminders.Cancel(_scheduledId);

    /// <summary>
    /// Shows the translated text, not its key.
    /// </summary>
    public override string ToString() => $"Type: {_id}, fireDate: {fireDate:D} {fireDate:T}, desc: {_description}";
}
