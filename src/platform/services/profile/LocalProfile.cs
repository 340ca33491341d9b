/*
 * Keeps achievement percentages in a dictionary that mirrors one JSON file. Authenticate loads the
 * file and each report that raises a figure writes the whole dictionary out, so authenticate
 * first: an earlier report would write without the saved figures. Disk errors reach the caller as
 * the callback's text.
 */
using System.IO;
using System.Text.Json;

namespace Tarsel.Platform;

/// <summary>An account that is a file in the data folder. The game lends it a screen for its achievements.</summary>
public sealed class LocalProfile(string folder) : IGameServices
{
    public const string FILE_NAME = "profile.json";

    // A number for each achievement takes a few kilobytes.
    private const int MOST_BYTES = 1 << 20;

    private readonly string _path = Path.Combine(folder, FILE_NAME);
    private readonly PatientWriter _writer = new(Path.Combine(folder, FILE_NAME));
    private Dictionary<string, double> _progress = [];

    /// <summary>Opens the achievements screen, and calls the given action when the player closes it.</summary>
    public Action<Action>? screen { get; set; }

    public bool isAvailable => true;

    public bool isAuthenticated { get; private set; }

    public string userDescription => "Local profile";

    /// <summary>From 0 to 100.</summary>
    public double GetProgress(string achievementId) => Math.Clamp(_progress.GetValueOrDefault(achievementId), 0, 100);

    public void Authenticate(Action<string?> onDone)
    {
        var error = Attempt(Read);
        isAuthenticated = error == null;
        onDone(error);
    }

    public void ReportProgress(string achievementId, double percent, Action<string?> onDone)
    {
        // An unknown achievement counts as 0. With 40 stored, a report of 30 or 40 succeeds
        // without touching the disk, while 55 is stored and written.
        if (percent > GetProgress(achievementId))
        {
            _progress[achievementId] = percent;
            onDone(Attempt(() => _writer.Write(JsonSerializer.SerializeToUtf8Bytes(_progress))));
        }
        else
        {
            onDone(null);
        }
    }

    public void ShowAchievements(Action<string?> onClosed)
    {
        if (screen == null)
        {
            onClosed("There is no achievements screen");
        }
        else
        {
            screen(() => onClosed(null));
        }
    }

    /// <summary>
    /// Turns disk failures and timeouts into their message, and success into null; any other
    /// exception passes through to the caller.
    /// </summary>
    private static string? Attempt(Action fileAccess)
    {
        try
        {
            fileAccess();
            return null;
        }
        catch (Exception exception) when (SafeFile.IsDiskFailure(exception) || exception is TimeoutException)
        {
            return exception.Message;
        }
    }

    private void Read()
    {
        try
        {
            // A missing file, or one holding JSON null, gives an empty dictionary.
            _progress = Path.Exists(_path) ? JsonSerializer.Deserialize<Dictionary<string, double>>(SafeFile.ReadText(_path, MOST_BYTES)) ?? [] : [];
        }
        catch (JsonException exception)
        {
            // Swallowed here, so Authenticate still succeeds; the assignment never ran, and
            // _progress keeps what it held.
            Log.Warning("The profile is damaged and starts afresh: {0}", exception.Message);
        }
    }
}
