/*
 * Bundles the service implementations that one application uses. Local builds a set from the given
 * options and App.dataFolder; the properties are required, so a set built any other way has to
 * supply them too.
 */
namespace Tarsel.Platform;

/// <summary>The outside services of one application, reached through <see cref="App.services"/>.</summary>
public sealed record Services : IDisposable
{
    public required IDevice device { get; init; }
    public required IConsentService consent { get; init; }
    public required IGameServices gameServices { get; init; }
    public required ICloudStore cloud { get; init; }
    public required IAdService ads { get; init; }
    public required IAnalyticsService analytics { get; init; }
    public required IReminders reminders { get; init; }

    /// <summary>Services that work on this machine alone, for the running application.</summary>
    public static Services Local(ServiceOptions options) => new()
    {
        device = new LocalDevice(options.region, options.openLink, options.copyText),
        consent = new HttpConsentService(options.consentUrl),
        gameServices = new LocalProfile(App.dataFolder),
        cloud = new FolderCloudStore(options.cloudFolder),
        ads = new PosterService(),
        analytics = new AnalyticsFile(App.dataFolder),
        reminders = new LocalReminders(options.showReminder),
    };

    /// <summary>
    /// The cloud store is disposed only if its type supports it. FolderCloudStore then stops its
    /// poll timer and waits at most a second for work still running.
    /// </summary>
    public void Dispose()
    {
        (cloud as IDisposable)?.Dispose();
        reminders.CancelAll();
    }
}
