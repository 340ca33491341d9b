using System.IO;
using System.Runtime.ExceptionServices;
using System.Threading;

namespace Tarsel.Platform;

/// <summary>
/// Writes one small file through <see cref="SafeFile.Write"/> on another thread, and waits for it a few seconds at most: a
/// disk that does not answer, such as a shared folder that a link leads into, must not hold the main thread. What was
/// handed in last is written last, also when the disk answers late.
/// </summary>
public sealed class PatientWriter(string path)
{
    public static readonly TimeSpan patience = TimeSpan.FromSeconds(3);

    private readonly Lock _lock = new();
    private byte[]? _next;
    private bool _isWriting;
    private Exception? _failure;

    public string path { get; } = path;

    /// <exception cref="IOException">The write failed, and the old file is untouched.</exception>
    /// <exception cref="TimeoutException">The disk has not answered in time; these bytes are written once it does.</exception>
    public void Write(byte[] bytes)
    {
        Thread? writing = null;
        lock (_lock)
        {
            _next = bytes;
            if (!_isWriting)
            {
                _isWriting = true;
                writing = new Thread(WriteAll) { IsBackground = true, Name = "Writer of " + Path.GetFileName(path) };
            }
        }

        if (writing == null)
        {
            throw new TimeoutException($"{path}: the disk has not answered an earlier write yet");
        }

        writing.Start();
        if (!writing.Join(patience))
        {
            throw new TimeoutException($"{path}: the disk has not answered for {patience.TotalSeconds:0} seconds");
        }

        if (_failure is { } failure)
        {
            ExceptionDispatchInfo.Throw(failure);
        }
    }

    private void WriteAll()
    {
        while (true)
        {
            byte[] bytes;
            lock (_lock)
            {
                if (_next == null)
                {
                    _isWriting = false;
                    return;
                }

                (bytes, _next) = (_next, null);
            }

            try
            {
                SafeFile.Write(path, bytes);
                _failure = null;
            }
            catch (Exception exception) when (SafeFile.IsDiskFailure(exception))
            {
                _failure = exception;
            }
        }
    }
}
