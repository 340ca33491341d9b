using System.Buffers.Binary;
using System.Globalization;
using System.IO;
using System.Text;
using System.Text.RegularExpressions;

namespace Tarsel.Tests;

/// <summary>An X server of a test's own, with or without a window manager.</summary>
internal sealed class VirtualDesktop : IDisposable
{
    public const int WIDTH = 1400;
    public const int HEIGHT = 1000;
    private const int OCR_SCALE = 3;

    /// <summary>
    /// The X fonts that a box may draw its letters with: those that the test script installs, and the server's own, so that
    /// the box looks alike whatever else a machine has installed.
    /// </summary>
    private const string FONTS = "/usr/share/fonts/X11/misc,built-ins";

    private readonly DirectoryInfo _screenFolder = Directory.CreateTempSubdirectory("tarsel-screen-");
    private readonly ChildProcess _server;
    private readonly ChildProcess? _windowManager;

    public VirtualDesktop(bool hasWindowManager)
    {
        _server = new ChildProcess("Xvfb", ["-displayfd", "1", "-noreset", "-screen", "0", $"{WIDTH}x{HEIGHT}x24", "-fbdir", _screenFolder.FullName, "-fp", FONTS]);
        Eventually.Holds(() => _server.output.Length > 0);
        variable = ("DISPLAY", $":{_server.output.Trim()}");
        if (hasWindowManager)
        {
            _windowManager = new ChildProcess("openbox", ["--startup", "echo ready"], variable);
            Eventually.Holds(() => _windowManager.output.Contains("ready"));
        }
    }

    /// <summary>Ends the X server at once, as a crash of it or a lost remote connection does.</summary>
    public void Vanish() => _server.Kill();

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
    public HashSet<int> ColoursIn(int left, int top, int width, int height) => [.. Pixels(left, top, width, height)];

    /// <summary>Waits for the box that a program shows to say those words, and closes it as a player would, by its usual button.</summary>
    /// <param name="kind">What the box calls itself to a window manager: Wine's boxes are ordinary windows.</param>
    public void AnswerBox(string title, string words, string kind = "_NET_WM_WINDOW_TYPE_DIALOG")
    {
        var box = ReadBox(title, words, kind);
        Do($"windowfocus {box} key Return");
        Eventually.Holds(() => FindBox(title, kind) == "");
    }

    /// <summary>
    /// Waits until a box is shown that says those words. The reader takes whole words surely, but not digits, marks or a
    /// single letter, whose shapes differ from font to font: a test finds those where the program writes the same sentence.
    /// </summary>
    /// <returns>The box's window.</returns>
    public string ReadBox(string title, string words, string kind = "_NET_WM_WINDOW_TYPE_DIALOG")
    {
        Assert.Matches(@"^\p{L}{2,}( \p{L}{2,})*$", words);
        var (box, text) = ("", "");
        Eventually.Holds(() => (box = FindBox(title, kind)) != "" && (text = Read(box)) != "");
        Assert.Matches($@"\b{words}\b", text);
        return box;
    }

    /// <summary>A window of that title and kind on the screen, or nothing.</summary>
    private string FindBox(string title, string kind)
    {
        using var tree = new ChildProcess("xwininfo", ["-root", "-tree"], variable);
        tree.WaitForExit();
        return Regex.Matches(tree.output, $@"^\s*(0x[0-9a-f]+) ""{Regex.Escape(title)}""", RegexOptions.Multiline)
            .Select(match => match.Groups[1].Value)
            .FirstOrDefault(window =>
            {
                using var type = new ChildProcess("xprop", ["-id", window, "_NET_WM_WINDOW_TYPE"], variable);
                return type.WaitForExit() == 0 && type.output.Contains(kind);
            }) ?? "";
    }

    /// <summary>Where a window is on the screen, in pixels.</summary>
    private (int left, int top, int width, int height) Geometry(string window)
    {
        using var info = new ChildProcess("xwininfo", ["-id", window], variable);
        info.WaitForExit();
        int Field(string name) => int.Parse(Regex.Match(info.output, $@"{name}:\s+(-?\d+)").Groups[1].Value, CultureInfo.InvariantCulture);
        return (Field("Absolute upper-left X"), Field("Absolute upper-left Y"), Field("Width"), Field("Height"));
    }

    /// <summary>The words that a window shows, read from the screen.</summary>
    private string Read(string window)
    {
        var (left, top, width, height) = Geometry(window);
        (left, top) = (Math.Clamp(left, 0, WIDTH - 1), Math.Clamp(top, 0, HEIGHT - 1));
        (width, height) = (Math.Min(width, WIDTH - left), Math.Min(height, HEIGHT - top));
        var pixels = Pixels(left, top, width, height).ToArray();
        var picture = Path.Combine(_screenFolder.Parent!.FullName, $"{_screenFolder.Name}.ppm");
        using (var file = File.Create(picture))
        {
            // Three times larger, whose letters the reader takes for the words far more surely than a box's small ones.
            file.Write(Encoding.ASCII.GetBytes($"P6\n{width * OCR_SCALE} {height * OCR_SCALE}\n255\n"));
            for (var y = 0; y < height * OCR_SCALE; y++)
            {
                for (var x = 0; x < width * OCR_SCALE; x++)
                {
                    var colour = pixels[(y / OCR_SCALE * width) + (x / OCR_SCALE)];
                    file.Write([(byte)(colour >> 16), (byte)(colour >> 8), (byte)colour]);
                }
            }
        }

        try
        {
            using var reader = new ChildProcess("tesseract", [picture, "stdout"]);
            reader.WaitForExit();
            return Regex.Replace(reader.output, @"\s+", " ").Trim();
        }
        finally
        {
            File.Delete(picture);
        }
    }

    /// <summary>Row by row, as 0xRRGGBB.</summary>
    private IEnumerable<int> Pixels(int left, int top, int width, int height)
    {
        var pixels = File.ReadAllBytes(_screenFolder.GetFiles().Single().FullName)[^(WIDTH * HEIGHT * sizeof(int))..];
        return
            from y in Enumerable.Range(top, height)
            from x in Enumerable.Range(left, width)
            select BinaryPrimitives.ReadInt32LittleEndian(pixels.AsSpan((y * WIDTH + x) * sizeof(int))) & 0xFFFFFF;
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
