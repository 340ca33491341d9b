using System.IO;
using System.Text;
using System.Threading;

namespace Tarsel.Platform;

/// <summary>
/// A cloud store in a folder that the player may share between machines, one file for each key. The folder is read
/// once a second, off the main thread, because shared folders are slow and seldom report their changes.
/// </summary>
public sealed class FolderCloudStore(string? folder) : ICloudStore, IDisposable
{
    private const string EXTENSION = ".json";

    // A saved game is a few hundred kilobytes.
    private const int MAX_RECORD_BYTES = 16 << 20;

    private static readonly TimeSpan _pollInterval = TimeSpan.FromSeconds(1);

    // The main thread's view of the store.
    private readonly Dictionary<string, string> _values = [];
    private readonly Dictionary<string, string> _unsent = [];

    // The workers' view of the folder.
    private readonly Lock _folderLock = new();
    private readonly Dictionary<string, string> _inFolder = [];
    private bool _isFolderLost;

    // Records whose writing failed, tried again at every look until they are written or someone else's replace them.
    private readonly Dictionary<string, string> _unwritten = [];
    private string? _writeFault;

    // Files that are no records, each warned of once.
    private readonly HashSet<string> _skipped = [];

    private ITimer? _poll;
    private volatile bool _isPollRunning;

    public event Action<bool>? onInitialized;
    public event Action<bool>? onSynchronized;
    public event Action<CloudChangeReason, string[]>? onChangedExternally;

    public bool isInitialized { get; private set; }

    public bool isAvailable => folder != null;

    public void Initialise() => Workers.Run(() =>
    {
        var found = new Dictionary<string, string>();
        var isOpen = UseFolder(path => ReadChanges(Directory.CreateDirectory(path).FullName, found));
        MainThread.Post(() => OnOpened(isOpen, found));
    });

    public string GetString(string key) => _values.GetValueOrDefault(key, "");

    public void SetString(string key, string value) => _values[key] = _unsent[key] = value;

    public void Synchronise()
    {
        var unsent = _unsent.ToArray();
        _unsent.Clear();
        Workers.Run(() =>
        {
            var isSent = Send(unsent);
            MainThread.Post(() => onSynchronized?.Invoke(isSent));
        });
    }

    public void Dispose()
    {
        _poll?.Dispose();

        // The application has waited for its work; what is left is a look that began meanwhile, or one that a folder holds,
        // for which a quit that has waited long enough does not wait again.
        Workers.WaitUntilIdle(TimeSpan.FromSeconds(Math.Min(1, App.quitTimeLeft.TotalSeconds)));
    }

    private void OnOpened(bool isOpen, Dictionary<string, string> found)
    {
        isInitialized = isOpen;
        if (isOpen)
        {
            Take(found);
            _poll ??= Clock.provider.CreateTimer(_ => StartPoll(), null, _pollInterval, _pollInterval);
        }

        onInitialized?.Invoke(isOpen);
    }

    private void StartPoll()
    {
        if (!_isPollRunning)
        {
            _isPollRunning = true;
            Workers.Run(Poll);
        }
    }

    private void Poll()
    {
        try
        {
            var changes = new Dictionary<string, string>();
            var wasLost = _isFolderLost;
            if (UseFolder(path => ReadChanges(path, changes)) && (wasLost || changes.Count > 0))
            {
                // A folder that is back counts as a change, so that the game compares its save with it again.
                MainThread.Post(() =>
                {
                    Take(changes);
                    onChangedExternally?.Invoke(CloudChangeReason.ServerChange, [.. changes.Keys]);
                });
            }

            RetryUnwritten(changes.Keys);
        }
        finally
        {
            _isPollRunning = false;
        }
    }

    /// <param name="changed">Records that another game has written meanwhile, which the game compares rather than writes over.</param>
    private void RetryUnwritten(IEnumerable<string> changed)
    {
        lock (_folderLock)
        {
            foreach (var key in changed)
            {
                _unwritten.Remove(key);
            }

            if (_unwritten.Count > 0 && Send([]))
            {
                MainThread.Post(() => onSynchronized?.Invoke(true));
            }
        }
    }

    /// <returns>Whether these records, and any that could not be written before, are in the folder now.</returns>
    private bool Send(KeyValuePair<string, string>[] records)
    {
        if (folder == null)
        {
            return false;
        }

        lock (_folderLock)
        {
            foreach (var (key, text) in records)
            {
                _unwritten[key] = text;
            }

            try
            {
                foreach (var (key, text) in _unwritten.ToList())
                {
                    SafeFile.Write(Path.Combine(folder, key + EXTENSION), Encoding.UTF8.GetBytes(text));
                    _inFolder[key] = text;
                    _unwritten.Remove(key);
                }

                if (_writeFault != null)
                {
                    Log.Info("The cloud folder can be written again");
                    _writeFault = null;
                }

                return true;
            }
            catch (Exception exception) when (SafeFile.IsDiskFailure(exception))
            {
                // Said once for as long as the folder fails in the same way, however often the game saves.
                if (exception.Message != _writeFault)
                {
                    Log.Warning("The cloud folder cannot be written: {0}", exception.Message);
                }

                _writeFault = exception.Message;
                return false;
            }
        }
    }

    private void Take(Dictionary<string, string> changes)
    {
        foreach (var (key, value) in changes)
        {
            _values[key] = value;
        }
    }

    private bool UseFolder(Action<string> access)
    {
        if (folder == null)
        {
            return false;
        }

        lock (_folderLock)
        {
            try
            {
                access(folder);
                _isFolderLost = false;
            }
            catch (Exception exception) when (SafeFile.IsDiskFailure(exception))
            {
                if (!_isFolderLost)
                {
                    Log.Warning("The cloud folder cannot be used: {0}", exception.Message);
                }

                _isFolderLost = true;
            }

            return !_isFolderLost;
        }
    }

    /// <summary>Finds the records that differ from what was last seen or, after a break, all of them.</summary>
    private void ReadChanges(string path, Dictionary<string, string> changes)
    {
        var records = new Dictionary<string, string>();
        var unreadable = new HashSet<string>();
        foreach (var file in Directory.EnumerateFiles(path, "*" + EXTENSION))
        {
            var key = Path.GetFileNameWithoutExtension(file);
            if (TryRead(file) is { } text)
            {
                records[key] = text;
            }
            else
            {
                unreadable.Add(key);
            }
        }

        foreach (var key in records.Keys.Union(_inFolder.Keys).ToList())
        {
            // A record that cannot be read now is not gone: the game goes on with what it last saw of it.
            var text = records.GetValueOrDefault(key, "");
            if (!unreadable.Contains(key) && (_isFolderLost || _inFolder.GetValueOrDefault(key) != text))
            {
                changes[key] = _inFolder[key] = text;
            }
        }
    }

    /// <summary>Reads a file that can be a record; anything else in the folder, however large or odd, is skipped.</summary>
    private string? TryRead(string file)
    {
        try
        {
            // Records are renamed into place whole.
            var text = Encoding.UTF8.GetString(SafeFile.Read(file, MAX_RECORD_BYTES));
            _skipped.Remove(file);
            return text;
        }
        catch (Exception exception) when (SafeFile.IsDiskFailure(exception))
        {
            Skip(file, exception.Message);
            return null;
        }
    }

    private void Skip(string file, string reason)
    {
        if (_skipped.Add(file))
        {
            Log.Warning("The cloud folder's {0} is skipped: {1}", Path.GetFileName(file), reason);
        }
    }
}
