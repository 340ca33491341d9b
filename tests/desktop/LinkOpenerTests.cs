using System.IO;
using System.Runtime.Versioning;
using System.Threading.Tasks;

namespace Tarsel.Tests;

public sealed class LinkOpenerTests : IDisposable
{
    private const string LINK = "https://example.org/a";

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("tarsel-opener-");

    public void Dispose() => _folder.Delete(recursive: true);

    [Theory]
    [InlineData("test \"$1\" = " + LINK, true)]
    // What the system's opener ends with when it finds no browser or mail program for the link.
    [InlineData("exit 3", false)]
    // A browser that the opener runs in the foreground keeps it until the browser closes.
    [InlineData("sleep 2", true)]
    [InlineData(null, false)]
    [UnsupportedOSPlatform("windows")]
    public async Task The_system_opener_tells_whether_a_program_took_the_link(string? script, bool isOpened)
    {
        var opener = Path.Combine(_folder.FullName, "opener");
        if (script != null)
        {
            File.WriteAllText(opener, $"#!/bin/sh\n{script}\n");
            File.SetUnixFileMode(opener, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        }

        Assert.Equal(isOpened, await LinkOpener.Run(opener, LINK, TimeSpan.FromSeconds(0.5)));
    }
}
