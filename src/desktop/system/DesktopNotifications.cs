/*
 * Sends each reminder as one Notify call on the D-Bus session bus. OfSession picks the bus
 * address, Show opens a connection for that one call and closes it afterwards, and NotifyCall
 * writes the message. A missing bus, a refusal or a timeout ends in false.
 */
using System.Threading.Tasks;
using Tmds.DBus.Protocol;

namespace Tarsel.Desktop;

/// <summary>Shows reminders through the notification service of a D-Bus session. A machine without one goes on quietly.</summary>
public sealed class DesktopNotifications(string? busAddress)
{
    private const string SERVICE = "org.freedesktop.Notifications";
    private const uint REPLACES_NOTHING = 0;
    /// <summary>
    /// By the notification standard, -1 leaves the duration to the service.
    /// </summary>
    private const int USUAL_DURATION = -1;

    /// <summary>
    /// Counts for connecting and for the call apart, so Show may wait about ten seconds in all.
    /// </summary>
    private static readonly TimeSpan _timeout = TimeSpan.FromSeconds(5);

    public static DesktopNotifications OfSession() => new(OperatingSystem.IsLinux() ? DBusAddress.Session : null);

    /// <returns>Whether the service took the reminder.</returns>
    public async Task<bool> Show(Reminder reminder)
    {
        if (string.IsNullOrEmpty(busAddress))
        {
            return false;
        }

        try
        {
            using var bus = new DBusConnection(busAddress);
            await bus.ConnectAsync().AsTask().WaitAsync(_timeout);
            await bus.CallMethodAsync(NotifyCall(bus, reminder)).WaitAsync(_timeout);
            return true;
        }
        catch (Exception exception) when (exception is DBusExceptionBase or TimeoutException or FormatException or ArgumentException)
        {
            Log.Info("A reminder could not be shown: {0}", exception.Message);
            return false;
        }
    }

    private static MessageBuffer NotifyCall(DBusConnection bus, Reminder reminder)
    {
        using var call = bus.GetMessageWriter();
        // The signature fixes the order and types of the writes below: name, replaced id, icon,
        // title, text, actions, hints, duration. Adding or moving one without changing it makes a
        // malformed message.
        call.WriteMethodCallHeader(SERVICE, "/org/freedesktop/Notifications", SERVICE, "Notify", "susssasa{sv}i");
        call.WriteString("Tarsel");
        call.WriteUInt32(REPLACES_NOTHING);
        call.WriteString(AssetFiles.PathOf("icons/emblem.svg"));
        call.WriteString(reminder.title);
        call.WriteString(reminder.text);
        call.WriteArray(Array.Empty<string>());
        call.WriteDictionary(new Dictionary<string, VariantValue>());
        call.WriteInt32(USUAL_DURATION);
        return call.CreateMessage();
    }
}
