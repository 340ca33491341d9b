using System.Threading;

namespace Tarsel.Platform;

/// <summary>Shows a reminder when its time comes while the game is minimised. None outlives the application.</summary>
public sealed class LocalReminders(Action<Reminder>? show) : IReminders
{
    // Timers cannot wait much longer than this.
    private static readonly TimeSpan _longestDelay = TimeSpan.FromDays(45);

    private readonly Dictionary<int, ITimer> _timers = [];
    private int _lastId;

    public PermissionStatus permission { get; private set; }

    /// <summary>A desktop asks for no permission.</summary>
    public void RequestPermission() => permission = PermissionStatus.Allowed;

    /// <summary>A desktop groups notifications by application, not by channel.</summary>
    public void RegisterChannel(ReminderChannel channel)
    {
    }

    public int Schedule(Reminder reminder)
    {
        var delay = TimeSpan.FromTicks(Math.Clamp((reminder.fireTime - Clock.now).Ticks, 0, _longestDelay.Ticks));
        _timers[++_lastId] = Clock.provider.CreateTimer(_ => Deliver(reminder), null, delay, Timeout.InfiniteTimeSpan);
        return _lastId;
    }

    public void Cancel(int id)
    {
        if (_timers.Remove(id, out var timer))
        {
            timer.Dispose();
        }
    }

    public void CancelAll()
    {
        foreach (var id in _timers.Keys.ToList())
        {
            Cancel(id);
        }
    }

    private void Deliver(Reminder reminder)
    {
        if (App.isMinimised && show != null)
        {
            Guarded.Run(reminder, show);
        }
    }
}
