using System.Globalization;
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

    // Every scene has a serializer of its own, and a background write can outlive its scene.
    private static readonly Lock _ioLock = new();
    private static long _lastTicket;
    private static long _lastWrittenTicket;
    private static long _lastFailedTicket;

    // A damaged save that could not be set aside, which the next write replaces rather than keeps as the previous save.
    private static string? _outOfRotation;

    static SaveFile() => App.ResetOnShutdown(() => (_lastFailedTicket, _outOfRotation) = (0, null));

    public string path { get; } = path;

    public string previousPath => SiblingPath("previous");

    /// <summary>The newest snapshot that was tried did not reach the disk, so the file holds an older game.</summary>
    public static bool isBehind
    {
        get
        {
            lock (_ioLock)
            {
                return _lastFailedTicket > _lastWrittenTicket;
            }
        }
    }

    /// <summary>Marks the moment of a snapshot, so that it never replaces one taken later.</summary>
    public static long TakeTicket() => Interlocked.Increment(ref _lastTicket);

    /// <returns>False when a newer snapshot has already been written.</returns>
    /// <exception cref="IOException">The write failed, and the old file is untouched.</exception>
    public bool Write(byte[] bytes, long ticket)
    {
        lock (_ioLock)
        {
            if (ticket < _lastWrittenTicket)
            {
                return false;
            }

            try
            {
                SafeFile.Write(path, bytes, path == _outOfRotation ? null : previousPath);
                _lastWrittenTicket = ticket;
                _outOfRotation = path == _outOfRotation ? null : _outOfRotation;
            }
            catch (Exception exception) when (SafeFile.IsDiskFailure(exception))
            {
                _lastFailedTicket = Math.Max(_lastFailedTicket, ticket);
                throw;
            }
            finally
            {
                if (App.isRunning)
                {
                    App.host.onSaveWritten?.Invoke(_lastFailedTicket <= _lastWrittenTicket);
                }
            }

            return true;
        }
    }

    /// <summary>Keeps the damaged save under another name and puts the previous one, if any, in its place.</summary>
    /// <returns>Where the damaged save is now.</returns>
    public string SetAside(DateTime now)
    {
        lock (_ioLock)
        {
            var stamp = now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
            var damagedPath = SiblingPath($"damaged-{stamp}");
            for (var copy = 2; File.Exists(damagedPath); copy++)
            {
                damagedPath = SiblingPath($"damaged-{stamp}-{copy}");
            }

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

    /// <summary>The file is a damaged save that stays in place: the next write replaces it, and the previous save stays as it is.</summary>
    public void KeepOutOfRotation()
    {
        lock (_ioLock)
        {
            _outOfRotation = path;
        }
    }

    private string SiblingPath(string role) => Path.ChangeExtension(path, role + Path.GetExtension(path));
}
