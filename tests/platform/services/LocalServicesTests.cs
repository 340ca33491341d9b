/*
 * Checks the services that work on the player's own machine: opening links, the analytics file and
 * the profile. Most tests write through a service in the test's data folder and then read back,
 * with a second instance or from the file itself, what a later run would find. Others put
 * something that is no regular file, a torn line or a full disk in the way, and check that the
 * failure is reported and does no further harm.
 */
using System.IO;
using System.Text.Json.Nodes;

namespace Tarsel.Tests;

public class LocalServicesTests : AppTest
{
    [Fact]
    public void Only_secure_pages_mail_and_the_legal_pages_are_opened()
    {
        string[] allowed = ["https://example.org/a", "mailto:a@example.org?subject=x", LegalPages.privacyPolicy, LegalPages.termsOfService];
        // The last address but one begins with an allowed page, so a comparison of beginnings
        // alone would let it through.
        string[] refused = ["http://example.org", "file:///etc/passwd", "/bin/sh", "javascript:alert(1)", LegalPages.privacyPolicy + "/../../x", ""];
        var browser = new Browser();

        Array.ForEach([.. allowed, .. refused], new LocalDevice("US", browser.Open, null).OpenLink);

        // The browser notes every link it is handed, so equality shows both that the allowed ones
        // arrive in order and that no refused one does.
        Assert.Equal(allowed, browser.handed);
        // The legal pages are local files, and they must really be there to be opened.
        Assert.All(allowed[2..], page => Assert.True(File.Exists(new Uri(page).LocalPath)));
    }

    [Fact]
    public void The_analytics_file_stays_small_and_keeps_its_newest_lines_whole()
    {
        const int EVENTS = 1500;
        var analytics = new AnalyticsFile(app.dataFolder) { isSubmissionEnabled = true };
        analytics.Initialize();

        for (var i = 1; i <= EVENTS; i++)
        {
            analytics.AddDesignEvent($"{new string('x', 1000)}:{i}");
        }

        var path = Path.Combine(app.dataFolder, AnalyticsFile.FILE_NAME);
        // The lower bound shows that making room does not throw nearly everything away.
        Assert.InRange(new FileInfo(path).Length, AnalyticsFile.MAX_BYTES / 3, AnalyticsFile.MAX_BYTES);
        // Every line is parsed, not just the last, so a line cut in two while the file was
        // shortened would throw here.
        Assert.EndsWith($":{EVENTS}", File.ReadLines(path).Select(line => (string?)JsonNode.Parse(line)!["id"]).ToList()[^1]);
    }

    [Fact]
    public void A_line_torn_by_a_power_cut_takes_no_later_event_with_it()
    {
        // The second line has neither its end nor a line break. An event appended straight after
        // it would become part of the broken line and be lost with it.
        File.WriteAllText(Path.Combine(app.dataFolder, AnalyticsFile.FILE_NAME), "{\"kind\":\"design\",\"id\":\"first\"}\n{\"kind\":\"des");
        var analytics = new AnalyticsFile(app.dataFolder) { isSubmissionEnabled = true };
        analytics.Initialize();

        analytics.AddDesignEvent("second");

        Assert.Equal(["first", "second"], AnalyticsFile.Read(app.dataFolder).Select(line => (string?)line["id"]));
    }

    [Fact]
    public void An_event_that_does_not_fit_on_the_disk_leaves_nothing_of_itself()
    {
        using var disk = new TestDisk(TestDisk.EMPTY);
        var analytics = new AnalyticsFile(disk.path) { isSubmissionEnabled = true };
        analytics.Initialize();
        analytics.AddDesignEvent("first");
        disk.Fill();

        // This line is longer than a page, so part of it may be written before the disk turns out
        // to be full. Anything left of it would spoil the third event, which is written once there
        // is room again.
        analytics.AddDesignEvent(new string('x', 8192));
        app.log.Expect("Analytics events cannot be written");
        disk.Empty();
        analytics.AddDesignEvent("third");

        Assert.Equal(["first", "third"], AnalyticsFile.Read(disk.path).Select(line => (string?)line["id"]));
    }

    [Theory]
    [InlineData(OddFile.NAMED_PIPE)]
    [InlineData(OddFile.ENDLESS_DEVICE)]
    public void Analytics_where_no_file_can_be_are_warned_of_once_and_never_waited_for(string kind)
    {
        // Opening a named pipe can block until somebody opens its other end, so a service that did
        // not look first could hang here instead of failing.
        OddFile.Make(Path.Combine(app.dataFolder, AnalyticsFile.FILE_NAME), kind);
        var analytics = new AnalyticsFile(app.dataFolder) { isSubmissionEnabled = true };
        analytics.Initialize();

        analytics.AddDesignEvent("first");
        analytics.AddDesignEvent("second");

        // Two events were lost, but the log may hold only one warning.
        Assert.Single(app.log.entries, entry => entry.message.Contains("Analytics events cannot be written"));
        app.log.Expect("Analytics events cannot be written");
    }

    [Fact]
    public void The_profile_keeps_the_highest_progress_across_runs()
    {
        var profile = new LocalProfile(app.dataFolder);
        // Assert.Null serves as the callback, so an error handed to it fails the test.
        profile.Authenticate(Assert.Null);
        profile.ReportProgress("Stars", 60, Assert.Null);
        profile.ReportProgress("Stars", 40, Assert.Null);

        // Nothing but the folder is shared with the first profile, so the 60 must have been
        // written to disk, and the later 40 must not have replaced it.
        var nextRun = new LocalProfile(app.dataFolder);
        nextRun.Authenticate(Assert.Null);

        Assert.Equal(60, nextRun.GetProgress("Stars"));
    }

    [Theory]
    [MemberData(nameof(OddFile.kinds), MemberType = typeof(OddFile))]
    public void A_profile_that_is_no_file_signs_nobody_in(string kind)
    {
        OddFile.Make(Path.Combine(app.dataFolder, LocalProfile.FILE_NAME), kind);
        var profile = new LocalProfile(app.dataFolder);
        string? error = null;

        profile.Authenticate(said => error = said);

        // A missing error gives false in the comparison just as an empty one does, so there has to
        // be a message.
        Assert.Equal((false, true), (profile.isAuthenticated, error?.Length > 0));
    }
}
