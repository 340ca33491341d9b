/*
 * Checks that minimising the game sends the player a reminder through the desktop's notification
 * service, and that a missing or unusable bus address gives false and no exception. One test
 * starts a private dbus-daemon and claims the standard notification name on it for
 * NotificationService, which records what it is told. The other passes addresses at which no bus
 * answers. Both go through RemindThrough, which plays up to the minimising and returns the
 * delivery's task for the test to await.
 */
using System.Diagnostics;
using System.Threading.Tasks;
using Tarsel.Desktop;
using Tmds.DBus.Protocol;

namespace Tarsel.Tests;

public class ReminderDeliveryTests
{
    [Fact]
    public async Task A_minimised_game_reminds_the_player_over_a_real_session_bus()
    {
        using var daemon = Process.Start(new ProcessStartInfo("dbus-daemon", "--session --nofork --print-address") { RedirectStandardOutput = true, RedirectStandardError = true })!;
        try
        {
            // Waits until the daemon has printed its address, so that nothing connects before
            // there is one.
            var address = daemon.StandardOutput.ReadLine()!;
            var service = new NotificationService();
            using var bus = new DBusConnection(address);
            await bus.ConnectAsync();
            // The handler goes in before the name is claimed, so no call to the name can find the
            // connection without it.
            bus.AddMethodHandler(service);
            await bus.RequestNameAsync("org.freedesktop.Notifications");

            Assert.True(await RemindThrough(new DesktopNotifications(address)));

            Assert.Equal(("Tarsel", "Your tills are full"), service.shown);
        }
        finally
        {
            daemon.Kill();
        }
    }

    [Theory]
    [InlineData(null)]
    [InlineData("unix:path=/no/such/bus")]
    [InlineData("nonsense")]
    public async Task A_machine_without_a_bus_goes_on_quietly(string? address) => Assert.False(await RemindThrough(new DesktopNotifications(address)));

    private static Task<bool> RemindThrough(DesktopNotifications desktop)
    {
        var deliveries = new List<Task<bool>>();
        var options = new ServiceOptions { showReminder = reminder => deliveries.Add(desktop.Show(reminder)) };
        using var player = new Player(new DriverOptions().With(options));
        player.EnterPlay();
        player.assets.settings.notifications = true;

        // One second beyond the offline income time makes the tills full. The reminder has to be
        // handed over before Minimise returns, for the list is checked straight afterwards.
        player.Minimise(player.assets.globalConfig.offlineIncomeTime + TimeSpan.FromSeconds(1));

        return Assert.Single(deliveries);
    }

    private sealed class NotificationService : IPathMethodHandler
    {
#pragma warning disable IDE1006 // The library's names.
        public string Path => "/org/freedesktop/Notifications";
        public bool HandlesChildPaths => false;
#pragma warning restore IDE1006

        public (string app, string title) shown { get; private set; }

        public ValueTask HandleMethodAsync(MethodContext context)
        {
            var call = context.Request.GetBodyReader();
            // The body is read strictly in order: application, number of a notification to
            // replace, icon, title. The arguments after the title stay unread.
            var (app, _, _, title) = (call.ReadString(), call.ReadUInt32(), call.ReadString(), call.ReadString());
            shown = (app, title);
            using var reply = context.CreateReplyWriter("u");
            reply.WriteUInt32(1);
            context.Reply(reply.CreateMessage());
            return default;
        }
    }
}
