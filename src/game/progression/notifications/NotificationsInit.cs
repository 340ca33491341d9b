/*
 * Reports itself ready at once, then hands itself to the module's InitializeNotifications;
 * connecting and disconnecting need no work of their own.
 */
namespace Tarsel.Game;

/// <summary>Starts the reminders with its scene.</summary>
public sealed class NotificationsInit : ControllerConnectorClient<Notifications>
{
    protected override bool IsReadyToInitialize() => true;

    protected override void Initialize() => module.InitializeNotifications(this);

    protected override void OnConnect(Notifications module)
    {
    }

    protected override void OnDisconnect(Notifications module)
    {
    }
}
