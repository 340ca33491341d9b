using System.IO;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Tarsel.Platform;

/// <summary>
/// Opens a file for reading only when it is an ordinary file. On Unix a named pipe would hold the reader until
/// something writes into it, and a device never ends; the type is asked of the open file, which is opened without
/// waiting, so that nothing can be swapped in between.
/// </summary>
internal static class RegularFile
{
    private const int TYPE_MASK = 0xF000;
    private const int PIPE = 0x1000;
    private const int CHARACTER_DEVICE = 0x2000;
    private const int FOLDER = 0x4000;
    private const int BLOCK_DEVICE = 0x6000;
    private const int ORDINARY = 0x8000;
    private const int SOCKET = 0xC000;
    private const int LINK = 0xA000;

    private const int NO_SUCH_FILE = 2;
    private const int NOT_PERMITTED = 1;
    private const int ACCESS_DENIED = 13;

    public static FileStream OpenForReading(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete, bufferSize: 1);

            // Only a file on a disk can seek there; a pipe or a device cannot.
            if (!stream.CanSeek)
            {
                stream.Dispose();
                throw NotOrdinary(path, "a device or a pipe");
            }

            return stream;
        }

        // Without waiting for a writer, and closed in any program that the game starts.
        var handle = new SafeFileHandle(Unix.Open(path, Unix.readOnlyWithoutWaiting), ownsHandle: true);
        if (handle.IsInvalid)
        {
            throw Failure(path, Marshal.GetLastPInvokeError());
        }

        try
        {
            if (Unix.FStat(handle, out var status) != 0)
            {
                throw Failure(path, Marshal.GetLastPInvokeError());
            }

            return (status.mode & TYPE_MASK) == ORDINARY ? new FileStream(handle, FileAccess.Read, bufferSize: 1) : throw NotOrdinary(path, Kind(status.mode));
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }

    /// <summary>Throws unless the path names an ordinary file or nothing, so that appending to it cannot wait for a reader.</summary>
    /// <remarks>The file is looked at before it is opened, which is enough for a file that only the game writes.</remarks>
    public static void EnsureOrdinaryOrAbsent(string path)
    {
        if (!OperatingSystem.IsWindows() && Unix.Stat(path, out var status) == 0 && (status.mode & TYPE_MASK) != ORDINARY)
        {
            throw NotOrdinary(path, Kind(status.mode));
        }
    }

    /// <summary>
    /// Where a write to the path belongs: the path itself, or the file that a link there points at, so that the link stays.
    /// A link to anything but an ordinary file, or to nothing, is refused.
    /// </summary>
    public static string Destination(string path)
    {
        if (new FileInfo(path).LinkTarget == null)
        {
            return path;
        }

        var target = File.ResolveLinkTarget(path, returnFinalTarget: true)?.FullName ?? path;
        EnsureOrdinaryOrAbsent(target);
        return target;
    }

    /// <summary>
    /// Takes away what an earlier write left at the path, so that a file can be made anew there: a leftover copy, or a pipe
    /// or a device, which opening would wait on or write into. A folder may hold something of the player's, and is refused.
    /// </summary>
    public static void ClearLeftover(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            if (Directory.Exists(path))
            {
                throw NotOrdinary(path, "a folder");
            }
        }
        else if (Unix.LStat(path, out var status) != 0)
        {
            var error = Marshal.GetLastPInvokeError();
            if (error == NO_SUCH_FILE)
            {
                return;
            }

            throw Failure(path, error);
        }
        else if ((status.mode & TYPE_MASK) == FOLDER)
        {
            throw NotOrdinary(path, "a folder");
        }

        File.Delete(path);
    }

    private static string Kind(int mode) => (mode & TYPE_MASK) switch
    {
        PIPE => "a named pipe",
        CHARACTER_DEVICE or BLOCK_DEVICE => "a device",
        FOLDER => "a folder",
        SOCKET => "a socket",
        LINK => "a link",
        _ => "something other than a file",
    };

    private static NotAFileException NotOrdinary(string path, string kind) => new($"{path} is {kind}, not a file");

    private static Exception Failure(string path, int error)
    {
        var message = $"{path}: {Marshal.GetPInvokeErrorMessage(error)}";
        return error switch
        {
            NO_SUCH_FILE => new FileNotFoundException(message, path),
            NOT_PERMITTED or ACCESS_DENIED => new UnauthorizedAccessException(message),
            _ => new IOException(message),
        };
    }

    private static class Unix
    {
        public static int readOnlyWithoutWaiting => OperatingSystem.IsMacOS() ? 0x4 | 0x1000000 : 0x800 | 0x80000;

        [DllImport("libc", EntryPoint = "open", SetLastError = true)]
        public static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

        // The runtime's own, whose record is the same on every Unix, unlike the system's.
        [DllImport("libSystem.Native", EntryPoint = "SystemNative_FStat", SetLastError = true)]
        public static extern int FStat(SafeFileHandle file, out Status status);

        [DllImport("libSystem.Native", EntryPoint = "SystemNative_Stat", SetLastError = true)]
        public static extern int Stat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, out Status status);

        [DllImport("libSystem.Native", EntryPoint = "SystemNative_LStat", SetLastError = true)]
        public static extern int LStat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, out Status status);

        // Room to spare, so that a later runtime's longer record cannot write past it.
        [StructLayout(LayoutKind.Sequential, Size = 512)]
        public struct Status
        {
            public int flags;
            public int mode;
            public uint user;
            public uint group;
            public long size;
            public long accessTime;
            public long accessTimeNanoseconds;
            public long modificationTime;
            public long modificationTimeNanoseconds;
            public long changeTime;
            public long changeTimeNanoseconds;
            public long birthTime;
            public long birthTimeNanoseconds;
            public long device;
            public long representedDevice;
            public long inode;
            public uint userFlags;
        }
    }
}
