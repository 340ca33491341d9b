using System.IO;
using System.Text;

namespace Tarsel.Platform;

/// <summary>
/// Writes a file so that a crash at any moment leaves either the old or the new one, whole, and reads one only when it
/// is an ordinary file of a sensible size.
/// </summary>
public static class SafeFile
{
    /// <param name="previousPath">Where to keep the file that is replaced, if anywhere.</param>
    /// <remarks>A write that fails leaves the folder as it was.</remarks>
    public static void Write(string path, ReadOnlySpan<byte> bytes, string? previousPath = null)
    {
        var temporary = path + ".tmp";
        var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write);
        try
        {
            using (stream)
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            if (previousPath != null && File.Exists(path))
            {
                File.Replace(temporary, path, previousPath);
            }
            else
            {
                File.Move(temporary, path, overwrite: true);
            }
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            // The copy is this write's own: it was made, or emptied from an earlier failure, just now.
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
