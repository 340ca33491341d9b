using System.IO;

namespace Tarsel.Platform;

/// <summary>Writes a file so that a crash at any moment leaves either the old or the new one, whole.</summary>
public static class SafeFile
{
    /// <param name="previousPath">Where to keep the file that is replaced, if anywhere.</param>
    public static void Write(string path, ReadOnlySpan<byte> bytes, string? previousPath = null)
    {
        var temporary = path + ".tmp";
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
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

    /// <summary>Whether the exception says that the disk, rather than the program, is at fault.</summary>
    public static bool IsDiskFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
