/*
 * Unpacks the built archives into a temporary folder and checks them from outside: a whole session
 * from resume to quit, the contents of their files, and the answers to the command line. Unpack
 * finds and extracts an archive, and WineFor prepares a Wine prefix under the same root for the
 * Windows one. For the session, LeaveStaffedAirport plays in-process on the data folder that the
 * package will use, and gives back where to click. Dispose stops Wine before it removes the root.
 */
using System.IO;
using System.IO.Compression;
using System.Text;

namespace Tarsel.Tests;

/// <summary>Plays the packages that players download, as they come out of <c>scripts/package</c>: Windows under Wine.</summary>
public sealed class PackageTests : IDisposable
{
    /// <summary>
    /// The rehearsal and the packaged game share this size, so a place found in the one holds in
    /// the other.
    /// </summary>
    private const int WIDTH = 450;
    private const int HEIGHT = 800;

    private readonly string _root = Directory.CreateTempSubdirectory("tarsel-package-").FullName;

    [Theory]
    [InlineData("linux-x64")]
    [InlineData("win-x64")]
    public void A_package_comes_back_to_a_saved_airport_and_quits_through_the_quit_window(string system)
    {
        var isWindows = system.StartsWith("win", StringComparison.Ordinal);
        var game = Unpack(system);
        using var desktop = new VirtualDesktop(hasWindowManager: true);
        (string, string)[] surroundings = isWindows ? WineFor(desktop) : [desktop.variable, ("XDG_DATA_HOME", _root), ("SDL_AUDIO_DRIVER", "none")];
        // The Windows folder can be looked up only after WineFor has made the prefix, so the
        // surroundings come first.
        var data = isWindows ? WindowsDataFolder() : Path.Combine(_root, "Tarsel");
        var quit = LeaveStaffedAirport(data);
        // The rehearsal writes to the same analytics file and has opened the quit window itself.
        // Its length is taken here so that HasOpened looks only at what the package adds.
        var played = Read(data, AnalyticsFile.FILE_NAME).Length;
        bool HasOpened(string panel) => Read(data, AnalyticsFile.FILE_NAME)[played..].Contains($"PANEL OPEN:{panel}");

        using var process = isWindows
            ? new ChildProcess("wine", [Path.Combine(game, "tarsel.exe"), "--window", $"{WIDTH}x{HEIGHT}"], surroundings)
            : new ChildProcess(Path.Combine(game, "tarsel"), ["--window", $"{WIDTH}x{HEIGHT}"], surroundings);
        var window = FindWindow(desktop);
        Eventually.Holds(() => HasOpened(nameof(WelcomeBackWindow)));

        // Escape closes the welcome back and whatever follows it, and then opens the quit window.
        Eventually.Holds(() =>
        {
            // How many windows stand in the way is not known beforehand, so Escape is repeated,
            // with a second for the game to react, until the analytics name the quit window.
            desktop.Do($"mousemove --window {window} {WIDTH / 2} 5 key Escape sleep 1");
            return HasOpened(nameof(QuitGamePopupWindow));
        });
        // Removes the rehearsal's save, so that the one found at the end must have been written by
        // the package.
        File.Delete(Path.Combine(data, SaveWiring.FILE_NAME));
        // The game counts y from the bottom and xdotool from the top: a button at y 300 is clicked
        // at 500.
        desktop.Do($"mousemove --window {window} {(int)quit.X} {HEIGHT - (int)quit.Y} click 1");

        // Waiting for the exit comes first, so that the save and the log are complete when they
        // are read.
        Assert.Equal((0, ""), (process.WaitForExit(), process.errors));
        Assert.True(File.Exists(Path.Combine(data, SaveWiring.FILE_NAME)));
        var log = Read(data, LogFile.FILE_NAME);
        Assert.DoesNotMatch(@"\[(error|exception)\]", log);
        Assert.EndsWith("Tarsel has quit\n", log);
    }

    [Theory]
    [InlineData("linux-x64")]
    [InlineData("win-x64")]
    public void A_package_holds_no_debugging_files_nor_a_folder_of_the_machine_that_built_it(string system)
    {
        var game = Unpack(system);
        // The checkout is four levels above the test's binaries. Without its trailing separator,
        // the path is also found where nothing follows it.
        var checkout = Path.TrimEndingDirectorySeparator(Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "..", "..", "..")));
        var nuget = Environment.GetEnvironmentVariable("NUGET_PACKAGES") ?? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".nuget", "packages");
        // Text in a .NET assembly can be UTF-8 or UTF-16, so the two folders give four byte
        // patterns to look for.
        byte[][] folders = [.. new[] { checkout, nuget }.SelectMany(folder => new[] { Encoding.UTF8.GetBytes(folder), Encoding.Unicode.GetBytes(folder) })];
        var files = Directory.GetFiles(game, "*", SearchOption.AllDirectories);

        // Projecting to relative paths makes a failure name the offending files.
        Assert.Empty(files.Where(file => Path.GetExtension(file) is ".pdb" or ".dbg" or ".debug").Select(file => Path.GetRelativePath(game, file)));
        Assert.Empty(files.Where(file => Holds(File.ReadAllBytes(file))).Select(file => Path.GetRelativePath(game, file)));
        bool Holds(byte[] content) => folders.Any(folder => content.AsSpan().IndexOf(folder) >= 0);
    }

    [Fact]
    public void The_Windows_program_names_the_game_and_shows_its_emblem() =>
        new ProgramResources(Path.Combine(Unpack("win-x64"), "tarsel.exe")).AssertShowTheGame();

    /// <summary>A Windows game has no console, so what the command line asks for comes in a box.</summary>
    [Theory]
    [InlineData("--help", 0, "an idle airport", "Tarsel, an idle airport-management game.")]
    [InlineData("--window 1x1", 2, "size like", "--window needs a size like 1280x800, at least 400x640; try --help.")]
    public void The_Windows_package_answers_the_command_line_in_a_box(string arguments, int exitCode, string words, string answer)
    {
        var game = Unpack("win-x64");
        using var desktop = new VirtualDesktop(hasWindowManager: false);
        // The arguments are split at spaces, so no single argument in the cases above may contain
        // one.
        using var process = new ChildProcess("wine", [Path.Combine(game, "tarsel.exe"), .. arguments.Split(' ')], WineFor(desktop));

        // The box has to be answered before the exit is waited for, since the program stays until
        // then.
        desktop.AnswerBox("Tarsel", words, "_NET_WM_WINDOW_TYPE_NORMAL");
        Assert.Equal(exitCode, process.WaitForExit());
        // The two streams are joined, so the answer counts on either of them.
        Assert.Contains(answer, $"{process.output}\n{process.errors}");
    }

    public void Dispose()
    {
        // Tests that never called WineFor have no prefix. Where there is one, its server is
        // stopped first, so that no Wine process still uses the folder while it is deleted.
        if (Directory.Exists(WinePrefix("")))
        {
            using var wine = new ChildProcess("wineserver", ["--kill"], ("WINEPREFIX", WinePrefix("")));
            wine.WaitForExit();
        }

        // The prefix links its drives to the system's folders, and only the links may go.
        foreach (var drive in Directory.Exists(WinePrefix("dosdevices")) ? Directory.GetFileSystemEntries(WinePrefix("dosdevices")) : [])
            File.Delete(drive);
        Directory.Delete(_root, recursive: true);
    }

    /// <summary>Waits for the window, without waiting for ever on a game that has ended.</summary>
    private static string FindWindow(VirtualDesktop desktop)
    {
        var window = "";
        Eventually.Holds(() =>
        {
            // Without --sync the search returns at once, and it fails while no window matches, so
            // each poll starts a new one.
            using var search = new ChildProcess("xdotool", ["search", "--onlyvisible", "--name", "^Tarsel$"], desktop.variable);
            // The assignment inside the condition carries the window's id out of the lambda.
            return search.WaitForExit() == 0 && (window = search.output) != "";
        });
        return window;
    }

    private static string Read(string folder, string file) => File.Exists(Path.Combine(folder, file)) ? File.ReadAllText(Path.Combine(folder, file)) : "";

    /// <summary>A staffed airport left an hour ago, which has earned enough for the welcome back to show.</summary>
    /// <returns>Where the quit window's button is.</returns>
    private static Vector2 LeaveStaffedAirport(string data)
    {
        Directory.CreateDirectory(data);
        using var player = new Player(new DriverOptions { dataFolder = data, width = WIDTH, height = HEIGHT });
        // Moves the player's clock to one hour before the real time, whatever it showed before.
        player.clock.SetBack(player.clock.GetUtcNow() - DateTimeOffset.UtcNow.AddHours(-1));
        player.EnterAirport(AirportPlans.meadowfield);
        player.UnlockEverything();
        player.Press(Key.Escape);
        player.ClickText("Button.Quit");
        // The click has left the pointer on the button, and its position is read before the player
        // is disposed.
        return Input.mousePosition;
    }

    /// <returns>The folder that the game is in.</returns>
    private string Unpack(string system)
    {
        var packages = Path.Combine(AppContext.BaseDirectory, "..", "..", "..", "packages");
        var archive = Path.Combine(packages, $"tarsel-{App.version}-{system}{(system.StartsWith("win", StringComparison.Ordinal) ? ".zip" : ".tar.gz")}");
        // The test does not build the package itself, so a missing one fails with the way to make
        // it.
        Assert.True(File.Exists(archive), $"{archive} is missing: scripts/package makes it.");
        var unpacked = Path.Combine(_root, system);
        Directory.CreateDirectory(unpacked);
        if (archive.EndsWith(".zip", StringComparison.Ordinal))
        {
            ZipFile.ExtractToDirectory(archive, unpacked);
        }
        else
        {
            // Unlike a plain copy of the bytes, tar restores the execute permission that starting
            // the Linux program needs.
            using var tar = new ChildProcess("tar", ["-xzf", archive, "-C", unpacked]);
            Assert.Equal(0, tar.WaitForExit());
        }

        // The archive has a top folder named after the version, without the system.
        return Path.Combine(unpacked, $"tarsel-{App.version}");
    }

    private string WinePrefix(string path) => Path.Combine(_root, "wine", path);

    /// <summary>A fresh Wine. The runtime's guard on writable code needs what this Wine cannot give, so it is turned off here.</summary>
    private (string, string)[] WineFor(VirtualDesktop desktop)
    {
        (string, string)[] variables =
        [
            desktop.variable, ("WINEPREFIX", WinePrefix("")), ("WINEDEBUG", "-all"), ("WINEDLLOVERRIDES", "mshtml=,winedbg.exe=d"),
            ("DOTNET_EnableWriteXorExecute", "0"), ("SDL_AUDIO_DRIVER", "none"),
        ];
        // Creates the prefix with its user folders, which WindowsDataFolder searches afterwards.
        using var boot = new ChildProcess("wineboot", ["--init"], variables);
        Assert.Equal(0, boot.WaitForExit());
        return variables;
    }

    /// <summary>
    /// Wine names the user's folder after whoever runs the test, so it is found as the one that is
    /// not Public; none or several would throw.
    /// </summary>
    private string WindowsDataFolder() =>
        Path.Combine(Directory.GetDirectories(WinePrefix("drive_c/users")).Single(user => !user.EndsWith("Public", StringComparison.Ordinal)), "AppData", "Local", "Tarsel");
}
