using System.Diagnostics;
using System.IO;

namespace Tarsel.Tests;

/// <summary>What may lie where the game keeps a file of its own.</summary>
public static class OddFile
{
    public const string FOLDER = "a folder";
    public const string NAMED_PIPE = "a named pipe";
    public const string ENDLESS_DEVICE = "a link to a device that never ends";
    public const string EMPTY_DEVICE = "a link to a device that holds nothing";
    public const string HUGE = "a file of 1.5 GB";

    public static TheoryData<string> kinds => [FOLDER, NAMED_PIPE, ENDLESS_DEVICE, EMPTY_DEVICE, HUGE];

    /// <summary>Puts one of the <see cref="kinds"/> at the path, in place of whatever was there.</summary>
    public static void Make(string path, string kind)
    {
        File.Delete(path);
        switch (kind)
        {
            case FOLDER:
                Directory.CreateDirectory(path);
                break;
            case NAMED_PIPE:
                using (var mkfifo = Process.Start("mkfifo", [path]))
                {
                    mkfifo.WaitForExit();
                    Assert.Equal(0, mkfifo.ExitCode);
                }

                break;
            case ENDLESS_DEVICE:
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case EMPTY_DEVICE:
                File.CreateSymbolicLink(path, "/dev/null");
                break;
            case HUGE:
                // Sparse: it takes no room on the disk.
                using (var huge = File.Create(path))
                {
                    huge.SetLength(1500L << 20);
                }

                break;
        }
    }
}
