namespace Tarsel.Platform;

public enum PermissionStatus
{
    Pending,
    Allowed,
    Refused,
}

/// <summary>A group of reminders that the system lets the player silence together.</summary>
public sealed record ReminderChannel(string id, string name, int importance, string description);

/// <summary>A message for a player who is away; <paramref name="fireTime"/> is an instant of <see cref="Clock.now"/>.</summary>
public sealed record Reminder(string title, string text, DateTime fireTime, string smallIcon, string largeIcon, string channelId);

/// <summary>The system's scheduler of notifications.</summary>
public interface IReminders
{
    /// <summary>The answer to the last <see cref="RequestPermission"/>.</summary>
    PermissionStatus permission { get; }

    void RequestPermission();

    void RegisterChannel(ReminderChannel channel);

    /// <returns>The identifier by which to cancel it.</returns>
    int Schedule(Reminder reminder);

    void Cancel(int id);

    void CancelAll();
}
