using System.Globalization;
using System.Runtime.ExceptionServices;
using System.IO;
using System.Threading;

namespace Tarsel.Game;

/// <summary>
/// The save on disk. Whenever the process dies, the file is a whole save: a new one is written beside it and
/// renamed over it, and the one before stays as a fallback.
/// </summary>
public sealed class SaveFile(string path)
{
    /// <summary>Far more than any saved game, which is a few hundred kilobytes: a larger file is none.</summary>
    public const int MOST_BYTES = 16 << 20;

    /// <summary>How long a save that the game waits for may take before the disk is taken for one that does not answer.</summary>
    public static readonly TimeSpan patience = TimeSpan.FromSeconds(3);

    // Every scene has a serializer of its own, and a background write can outlive its scene. The writing lock is held
    // around the writing alone, which a disk that does not answer may hold for ever; the other only for a moment.
    private static readonly Lock _ioLock = new();
    private static readonly Lock _stateLock = new();
    private static long _lastTicket;
    private static long _lastWrittenTicket;
    private static long _lastFailedTicket;

    // A damaged save that could not be set aside, which the next write replaces rather than keeps as the previous save.
    private static string? _outOfRotation;

    // A write that has been given up on is still under way, so that the next would only queue behind it.
    private static bool _isHeld;

    static SaveFile() => App.ResetOnShutdown(() =>
    {
        lock (_stateLock)
        {
            (_lastFailedTicket, _outOfRotation) = (0, null);
        }
    });

    public string path { get; } = path;

    public string previousPath => SiblingPath("previous");

    /// <summary>The newest snapshot that was tried did not reach the disk, so the file holds an older game.</summary>
    public static bool isBehind
    {
        get
        {
            lock (_stateLock)
            {
                return _lastFailedTicket > _lastWrittenTicket;
            }
        }
    }

    /// <summary>Marks the moment of a snapshot, so that it never replaces one taken later.</summary>
    public static long TakeTicket() => Interlocked.Increment(ref _lastTicket);

    /// <summary>Counts the snapshot as one that did not reach the disk, since the disk has not answered in time.</summary>
    public static void MarkNotAnswering(long ticket) => Record(ticket, isWritten: false);

    /// <returns>False when a newer snapshot has already been written.</returns>
    /// <exception cref="IOException">The write failed, and the old file is untouched.</exception>
    /// <exception cref="TimeoutException">A write that has been given up on still holds the disk.</exception>
    public bool Write(byte[] bytes, long ticket)
    {
        if (IsHeld())
        {
            Record(ticket, isWritten: false);
            throw NotAnswering();
        }

        lock (_ioLock)
        {
            bool keepsPrevious;
            lock (_stateLock)
            {
                if (ticket < _lastWrittenTicket)
                {
                    return false;
                }

                keepsPrevious = path != _outOfRotation;
            }

            var isWritten = false;
            try
            {
                SafeFile.Write(path, bytes, keepsPrevious ? previousPath : null);
                isWritten = true;
                lock (_stateLock)
                {
                    _outOfRotation = keepsPrevious ? _outOfRotation : null;
                }
            }
            finally
            {
                lock (_stateLock)
                {
                    _isHeld = false;
                }

                Record(ticket, isWritten);
            }

            return true;
        }
    }

    /// <summary>
    /// Writes as <see cref="Write"/> does, on another thread, and waits no longer than <see cref="patience"/> for it. What
    /// is not written by then counts as not saved; should the disk answer later, the write goes on to its end.
    /// </summary>
    public bool WriteWithinPatience(byte[] bytes, long ticket)
    {
        var isNewest = false;
        Exception? failure = null;
        var writing = Workers.Run(() =>
        {
            try
            {
                isNewest = Write(bytes, ticket);
            }
            catch (Exception exception) when (SafeFile.IsDiskFailure(exception) || exception is TimeoutException)
            {
                failure = exception;
            }
        });
        if (!writing.Wait(patience))
        {
            lock (_stateLock)
            {
                _isHeld = true;
            }

            Record(ticket, isWritten: false);
            throw NotAnswering();
        }

        if (failure != null)
        {
            ExceptionDispatchInfo.Throw(failure);
        }

        return isNewest;
    }

    /// <summary>Keeps the damaged save under another name and puts the previous one, if any, in its place.</summary>
    /// <returns>Where the damaged save is now.</returns>
    public string SetAside(DateTime now)
    {
        lock (_ioLock)
        {
            var damagedPath = DamagedPath(now);
            if (File.Exists(previousPath))
            {
                File.Replace(previousPath, path, damagedPath);
            }
            else
            {
                File.Move(path, damagedPath);
            }

            return damagedPath;
        }
    }

    /// <summary>The save is a link to a file elsewhere, which a save writes, rather than a file of the data folder.</summary>
    public bool isLink => new FileInfo(path).LinkTarget != null;

    /// <summary>Keeps a copy of a damaged save beside the link to it, which stays as it is.</summary>
    /// <returns>The copy's path.</returns>
    public string CopyAside(DateTime now)
    {
        lock (_ioLock)
        {
            var damagedPath = DamagedPath(now);
            using var copy = new FileStream(damagedPath, FileMode.CreateNew, FileAccess.Write);
            copy.Write(SafeFile.Read(path, MOST_BYTES));
            return damagedPath;
        }
    }

    private string DamagedPath(DateTime now)
    {
        var stamp = now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var damagedPath = SiblingPath($"damaged-{stamp}");
        for (var copy = 2; File.Exists(damagedPath); copy++)
        {
            damagedPath = SiblingPath($"damaged-{stamp}-{copy}");
        }

        return damagedPath;
    }

    /// <summary>The file is a damaged save that stays in place: the next write replaces it, and the previous save stays as it is.</summary>
    public void KeepOutOfRotation()
    {
        lock (_stateLock)
        {
            _outOfRotation = path;
        }
    }

    private static bool IsHeld()
    {
        lock (_stateLock)
        {
            return _isHeld;
        }
    }

    private static void Record(long ticket, bool isWritten)
    {
        lock (_stateLock)
        {
            if (isWritten)
            {
                _lastWrittenTicket = Math.Max(_lastWrittenTicket, ticket);
            }
            else
            {
                _lastFailedTicket = Math.Max(_lastFailedTicket, ticket);
            }
        }

        if (App.isRunning)
        {
            App.host.onSaveWritten?.Invoke(!isBehind);
        }
    }

    private TimeoutException NotAnswering() => new($"{path}: the disk has not answered for {patience.TotalSeconds:0} seconds");

    private string SiblingPath(string role) => Path.ChangeExtension(path, role + Path.GetExtension(path));
}
