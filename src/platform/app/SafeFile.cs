using System.IO;
using System.Text;

namespace Tarsel.Platform;

/// <summary>
/// Writes a file so that a crash at any moment leaves either the old or the new one, whole, and reads one only when it
/// is an ordinary file of a sensible size.
/// </summary>
public static class SafeFile
{
    private const int NOT_PERMITTED = 1;
    private const int ACCESS_DENIED = 13;
    private const int NOT_A_FOLDER = 20;
    private const int IS_A_FOLDER = 21;
    private const int NO_SPACE = 28;
    private const int READ_ONLY_DISK = 30;
    private const int QUOTA_LINUX = 122;
    private const int QUOTA_MAC = 69;
    private const int WINDOWS_HANDLE_DISK_FULL = 39;
    private const int WINDOWS_DISK_FULL = 112;
    private const int WINDOWS_WRITE_PROTECTED = 19;

    /// <param name="previousPath">Where to keep the file that is replaced, if anywhere.</param>
    /// <remarks>
    /// A write that fails leaves the folder as it was. Where the path is a link, the file that it points at is replaced and
    /// the link stays. The new copy is made anew beside it, so that nothing that was left there, such as a pipe, can hold it up.
    /// </remarks>
    public static void Write(string path, ReadOnlySpan<byte> bytes, string? previousPath = null)
    {
        var destination = RegularFile.Destination(path);
        var temporary = destination + ".tmp";
        RegularFile.ClearLeftover(temporary);
        var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write);
        try
        {
            using (stream)
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            if (previousPath != null && File.Exists(destination))
            {
                File.Replace(temporary, destination, previousPath);
            }
            else
            {
                File.Move(temporary, destination, overwrite: true);
            }
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            // The copy is this write's own: it was made just now.
            Forget(temporary);
            throw;
        }
    }

    /// <summary>Reads what the file holds, but only an ordinary file: a pipe, a device or a folder cannot be read.</summary>
    /// <param name="mostBytes">Far more than any such file holds, so that a huge one is not read into memory.</param>
    /// <exception cref="IOException">The file cannot be read, is no ordinary file, or holds more than <paramref name="mostBytes"/>.</exception>
    public static byte[] Read(string path, int mostBytes)
    {
        using var stream = RegularFile.OpenForReading(path);
        var length = stream.Length;
        if (length > mostBytes)
        {
            throw new IOException($"{path} holds {length:N0} bytes, far more than it should");
        }

        // What the file gains while it is read waits for the next reading.
        var bytes = new byte[length];
        var read = stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        return read == bytes.Length ? bytes : bytes[..read];
    }

    /// <summary>Reads the file as <see cref="Read"/> does, as UTF-8 text; some editors start such a file with a byte-order mark.</summary>
    public static string ReadText(string path, int mostBytes) => Encoding.UTF8.GetString(Read(path, mostBytes)).TrimStart('\uFEFF');

    /// <summary>Adds the text at the end of the file, which is made if it is not there; anything but an ordinary file is refused.</summary>
    public static void Append(string path, string text)
    {
        RegularFile.EnsureOrdinaryOrAbsent(path);
        File.AppendAllText(path, text);
    }

    /// <summary>Whether the exception says that the disk, rather than the program, is at fault.</summary>
    public static bool IsDiskFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>What the player is told of a failed write.</summary>
    public static DiskFault FaultOf(Exception exception) => exception switch
    {
        TimeoutException => DiskFault.NotAnswering,
        NotAFileException => DiskFault.InTheWay,
        DirectoryNotFoundException => DiskFault.Missing,
        UnauthorizedAccessException => DiskFault.NotPermitted,
        IOException when OperatingSystem.IsWindows() => (exception.HResult & 0xFFFF) switch
        {
            WINDOWS_DISK_FULL or WINDOWS_HANDLE_DISK_FULL => DiskFault.Full,
            WINDOWS_WRITE_PROTECTED => DiskFault.NotPermitted,
            _ => DiskFault.Other,
        },

        // Elsewhere the runtime hands on the system's error number.
        IOException => exception.HResult switch
        {
            NO_SPACE => DiskFault.Full,
            QUOTA_LINUX when OperatingSystem.IsLinux() => DiskFault.Full,
            QUOTA_MAC when OperatingSystem.IsMacOS() => DiskFault.Full,
            READ_ONLY_DISK or NOT_PERMITTED or ACCESS_DENIED => DiskFault.NotPermitted,
            IS_A_FOLDER or NOT_A_FOLDER => DiskFault.InTheWay,
            _ => DiskFault.Other,
        },
        _ => DiskFault.Other,
    };

    private static void Forget(string temporary)
    {
        try
        {
            File.Delete(temporary);
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            // Then the next write takes it over.
        }
    }
}
