using System.Diagnostics;
using System.IO;

namespace Tarsel.Tests;

/// <summary>A file system of a few pages of its own, which a test can fill as a disk fills up. Mounting it takes the rights of root.</summary>
internal sealed class SmallDisk : IDisposable
{
    public const int PAGE = 4096;
    private const int PAGES = 4;

    private SmallDisk(string path) => this.path = path;

    public string path { get; }

    private string filler => Path.Combine(path, "filler");

    /// <summary>Skips the test where no file system may be mounted.</summary>
    public static SmallDisk Mount()
    {
        var folder = Directory.CreateTempSubdirectory("tarsel-disk-").FullName;
        if (Run("mount", "-t", "tmpfs", "-o", $"size={PAGES * PAGE}", "tmpfs", folder) != 0)
        {
            Directory.Delete(folder);
            Assert.Skip("No small file system could be mounted, which needs the rights of root.");
        }

        return new SmallDisk(folder);
    }

    /// <summary>Takes every page that is left.</summary>
    public void Fill()
    {
        try
        {
            File.WriteAllBytes(filler, new byte[PAGES * PAGE]);
        }
        catch (IOException)
        {
            // Full, as it should be.
        }
    }

    public void Empty() => File.Delete(filler);

    public void Dispose()
    {
        Run("umount", path);
        Directory.Delete(path, recursive: true);
    }

    private static int Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardError = true };
        using var process = Process.Start(start)!;
        process.WaitForExit();
        return process.ExitCode;
    }
}
