/*
 * Dispatches, direct calls and disabling all pass through Notify, which remembers the last state
 * so that the animation and onNotifyChanged follow only real changes.
 */
namespace Tarsel.UI;

/// <summary>A button of the HUD with a badge, which a dispatch switches.</summary>
public class NotificationButton : ConnectorClient<BoolDispatch>
{
    /// <summary>The badge.</summary>
    public SceneObject? notificationIcon { get; init; }

    public ClipPlayer? notificationAnimation { get; init; }

    public BoolEvent onNotifyChanged { get; } = new();

    public bool notified { get; private set; }

    public void Notify(bool notify)
    {
        // Set before the comparison, because notified starts as false and the badge may start out
        // visible, so even a first false must hide it.
        notificationIcon?.active = notify;
        if (notify == notified)
        {
            return;
        }

        notified = notify;
        if (notify)
        {
            notificationAnimation?.Play();
        }

        onNotifyChanged.Raise(notify);
    }

    protected override void OnConnect(BoolDispatch module) => module.onDispatch.Add(Notify);

    protected override void OnDisconnect(BoolDispatch module) => module.onDispatch.Remove(Notify);

    protected override void OnDisable()
    {
        Notify(false);
        notificationAnimation?.Rewind();
    }
}
