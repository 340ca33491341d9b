/*
 * Tests how GameSettings finds out whether GDPR applies, and how settings are announced and
 * stored. The consent test runs a small local HTTP server on another task while the test thread
 * drives the game until the lookup routine is done. Serve returns the request it received, which
 * is checked last.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Threading.Tasks;

namespace Tarsel.Tests;

public class SettingsTests
{
    private const string NO_ANSWER = "";

    /// <summary>
    /// A readable answer wins over the region, and one without the field counts as false. After an
    /// error status, unreadable text or silence the region decides: FR and GB apply, US does not.
    /// </summary>
    [Theory]
    [InlineData("200 OK", """{"is_request_in_eea_or_unknown":true}""", "US", true)]
    [InlineData("200 OK", """{"is_request_in_eea_or_unknown":false}""", "FR", false)]
    [InlineData("200 OK", "{}", "FR", false)]
    [InlineData("500 Oops", """{"is_request_in_eea_or_unknown":false}""", "FR", true)]
    [InlineData("200 OK", "<html>", "FR", true)]
    [InlineData("200 OK", "<html>", "US", false)]
    [InlineData(NO_ANSWER, "", "GB", true)]
    public async Task The_consent_service_decides_and_the_region_stands_in_for_it(string status, string body, string region, bool applies)
    {
        // Port 0 lets the system pick a free port, which LocalEndpoint then puts into the URL.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        var served = Task.Run(() => Serve(server, status, body));
        var options = new ServiceOptions { consentUrl = new Uri($"http://{server.LocalEndpoint}"), region = region };
        using var app = new AppDriver(options: new DriverOptions().With(options));
        var settings = Assets.Load(new GameSettings());

        var lookup = Scenes.persistent.Child("Lookup").Add(new ScheduledInvoker()).StartRoutine(settings.FetchData());
        app.RunUntil(() => lookup.isDone);

        Assert.Equal(applies, settings.isGDPRApplicable);
        Assert.StartsWith("GET /getconfig/pubvendors ", await served);
    }

    [Fact]
    public void A_setting_announces_only_changes_and_outlives_the_application()
    {
        using var app = new AppDriver();
        var settings = new GameSettings();
        var heard = new List<bool>();
        settings.onMusicEnabled += heard.Add;

        // The repeated true must not be announced, so three assignments give two events.
        foreach (var value in new[] { true, true, false })
        {
            settings.music = value;
        }

        Localization.language = "de";
        app.Restart();

        Assert.Equal([true, false], heard);
        // New GameSettings objects show that the values come from storage, not from the instance
        // that set them.
        Assert.Equal((false, true, "de"), (new GameSettings().music, new GameSettings().sounds, Localization.language));
    }

    /// <summary>Answers one request, or keeps silent until the client gives up, and returns the request.</summary>
    private static string Serve(TcpListener server, string status, string body)
    {
        using var client = server.AcceptSocket();
        var buffer = new byte[4096];
        var request = Encoding.ASCII.GetString(buffer, 0, client.Receive(buffer));
        if (status == NO_ANSWER)
        {
            // Poll also returns true when the other side closes the connection, which is how the
            // client's giving up is noticed.
            Assert.True(client.Poll(TimeSpan.FromSeconds(20), SelectMode.SelectRead), "The game never gave up waiting.");
        }
        else
        {
            client.Send(Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: {body.Length}\r\n\r\n{body}"));
        }

        return request;
    }
}
