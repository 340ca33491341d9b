using System.IO;

namespace Tarsel.Desktop;

/// <summary>The folder of the save, held by one game at a time. The system lets go of it even when the game is killed.</summary>
internal sealed class DataFolder : IDisposable
{
    private const string LOCK_FILE = "tarsel.lock";

    private readonly FileStream _lock;

    public DataFolder(string path)
    {
        this.path = Path.GetFullPath(path);
        try
        {
            // The lock file may be there from an earlier run, so opening it does not prove that new files can be made.
            Directory.CreateDirectory(this.path);
            File.Create(Path.Combine(this.path, $"probe-{Environment.ProcessId}"), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception exception) when (SafeFile.IsDiskFailure(exception))
        {
            throw Unwritable(this.path);
        }

        try
        {
            _lock = new FileStream(Path.Combine(this.path, LOCK_FILE), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (Exception exception) when (SafeFile.IsDiskFailure(exception))
        {
            // The folder took a new file above, so a lock that cannot be opened is the lock's own fault.
            throw exception is IOException
                ? new StartException($"Tarsel is already running with the data folder {this.path}.")
                : new StartException($"Tarsel cannot open its lock file {Path.Combine(this.path, LOCK_FILE)}.", exception.Message);
        }
    }

    public static string usualPath =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Tarsel");

    public string path { get; }

    public void Dispose() => _lock.Dispose();

    private static StartException Unwritable(string path) => new($"Tarsel cannot write to its data folder {path}.");
}
