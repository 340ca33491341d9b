using System.IO;
using System.Runtime.InteropServices;

namespace Tarsel.Tests;

/// <summary>A small disk mounted for one test, which behaves as a failing one does. Mounting needs the rights of root.</summary>
public sealed class TestDisk : IDisposable
{
    public const string FULL = "a full disk";
    public const string READ_ONLY = "a read-only disk";
    public const string NOT_ANSWERING = "a disk that does not answer";
    public const string EMPTY = "an empty small disk";

    private const ulong READ_ONLY_FLAG = 1;
    private const int DETACH = 2;

    private readonly DirectoryInfo _mountPoint = Directory.CreateTempSubdirectory("tarsel-disk-");
    private readonly FileStream? _unanswered;

    /// <summary>Skips the test where this system lets it mount nothing.</summary>
    public TestDisk(string kind)
    {
        var source = kind == NOT_ANSWERING ? "tarsel-dead" : "tarsel-test";
        if (kind == NOT_ANSWERING)
        {
            // A file system whose every request is left unanswered, as by a network share whose server has gone.
            try
            {
                _unanswered = new FileStream("/dev/fuse", FileMode.Open, FileAccess.ReadWrite);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                Dispose();
                Assert.Skip($"A disk that does not answer cannot be made here: {exception.Message}");
            }
        }

        var options = kind switch
        {
            NOT_ANSWERING => $"fd={_unanswered!.SafeFileHandle.DangerousGetHandle()},rootmode=40000,user_id=0,group_id=0",
            _ => "size=64k",
        };
        if (Mount(source, path, kind == NOT_ANSWERING ? "fuse" : "tmpfs", kind == READ_ONLY ? READ_ONLY_FLAG : 0, options) != 0)
        {
            var error = Marshal.GetLastPInvokeError();
            Dispose();
            Assert.Skip($"A test disk cannot be mounted here: {Marshal.GetPInvokeErrorMessage(error)}");
        }

        if (kind == FULL)
        {
            Fill();
        }
    }

    public string path => _mountPoint.FullName;

    private string filler => Path.Combine(path, "filler");

    /// <summary>Takes every block that is left.</summary>
    public void Fill()
    {
        using var file = File.Create(filler);
        try
        {
            for (var block = new byte[4096]; ; file.Flush(flushToDisk: true))
            {
                file.Write(block);
            }
        }
        catch (IOException)
        {
            // Full.
        }
    }

    /// <summary>Gives back what <see cref="Fill"/> took.</summary>
    public void Empty() => File.Delete(filler);

    /// <summary>A disk that does not answer fails what it holds once this is called; the others are taken away.</summary>
    public void Dispose()
    {
        _unanswered?.Dispose();
        Unmount(path, DETACH);
        _mountPoint.Delete(recursive: true);
    }

    [DllImport("libc", EntryPoint = "mount", SetLastError = true)]
    private static extern int Mount(string source, string target, string type, ulong flags, string data);

    [DllImport("libc", EntryPoint = "umount2", SetLastError = true)]
    private static extern int Unmount(string target, int flags);
}
