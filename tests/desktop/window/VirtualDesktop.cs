using System.Buffers.Binary;
using System.IO;

namespace Tarsel.Tests;

/// <summary>An X server of a test's own, with or without a window manager.</summary>
internal sealed class VirtualDesktop : IDisposable
{
    public const int WIDTH = 1400;
    public const int HEIGHT = 1000;

    private readonly DirectoryInfo _screenFolder = Directory.CreateTempSubdirectory("tarsel-screen-");
    private readonly ChildProcess _server;
    private readonly ChildProcess? _windowManager;

    public VirtualDesktop(bool hasWindowManager)
    {
        _server = new ChildProcess("Xvfb", ["-displayfd", "1", "-noreset", "-screen", "0", $"{WIDTH}x{HEIGHT}x24", "-fbdir", _screenFolder.FullName]);
        Eventually.Holds(() => _server.output.Length > 0);
        variable = ("DISPLAY", $":{_server.output.Trim()}");
        if (hasWindowManager)
        {
            _windowManager = new ChildProcess("openbox", ["--startup", "echo ready"], variable);
            Eventually.Holds(() => _windowManager.output.Contains("ready"));
        }
    }

    /// <summary>Sends a program to this desktop.</summary>
    public (string, string) variable { get; }

    /// <summary>Runs xdotool, and returns what it printed.</summary>
    public string Do(string command) => Ask("xdotool", command.Split(' '));

    /// <summary>Runs a program of the X server's, and returns what it printed.</summary>
    public string Ask(string program, params string[] arguments)
    {
        using var tool = new ChildProcess(program, arguments, variable);
        Assert.True(tool.WaitForExit() == 0, $"{program} {string.Join(' ', arguments)}: {tool.errors}");
        return tool.output.Trim();
    }

    /// <summary>Opens a program's window on this desktop, which lasts until the program is disposed of.</summary>
    public ChildProcess Open(string program, params string[] arguments) => new(program, arguments, variable);

    /// <summary>The colours in a part of the screen, which is black where nothing is drawn.</summary>
    public HashSet<int> ColoursIn(int left, int top, int width, int height)
    {
        var pixels = File.ReadAllBytes(_screenFolder.GetFiles().Single().FullName)[^(WIDTH * HEIGHT * sizeof(int))..];
        return
        [
            .. from y in Enumerable.Range(top, height)
               from x in Enumerable.Range(left, width)
               select BinaryPrimitives.ReadInt32LittleEndian(pixels.AsSpan((y * WIDTH + x) * sizeof(int))) & 0xFFFFFF,
        ];
    }

    public void Dispose()
    {
        _windowManager?.Dispose();
        _server.Signal("TERM");
        _server.WaitForExit();
        _server.Dispose();
        _screenFolder.Delete(recursive: true);
    }
}
