namespace Tarsel.Desktop;

/// <summary>Starts the game on a desktop, and says plainly why when it cannot.</summary>
internal static class Program
{
    private const int FAILURE = 1;

    /// <summary>How long a crash on another thread waits for the frames to stop.</summary>
    private static readonly TimeSpan _framesPatience = TimeSpan.FromSeconds(1);

    private static int Main(string[] arguments) => Options.ParseAndRun(arguments, options =>
    {
        LogFile? log = null;
        try
        {
            using var folder = new DataFolder(options.dataFolder);
            log = new LogFile(folder.path);
            var isSaved = true;
            var (hasRun, isEndedBySignal) = Play(options, folder, log, saved => isSaved = saved);
            if (!hasRun)
            {
                // Its own window has said why, and a launcher or a script must not take the end for a good one.
                Console.Error.WriteLine($"Tarsel could not go on; what happened is in {log.path}.");
                return FAILURE;
            }

            if (isSaved)
            {
                return 0;
            }

            // A launcher or a script must not take a game that lost its latest progress for one that ended well. No window is
            // left to say so; but a system that ends the game may be shutting down, and a box would hold it up.
            log.Write(LogLevel.Error, "Tarsel has quit without saving the game");
            var sentence = $"Tarsel could not save your game when it quit; what happened is in {log.path}.";
            if (isEndedBySignal)
            {
                Console.Error.WriteLine(sentence);
            }
            else
            {
                Complaint.Tell(sentence);
            }

            return FAILURE;
        }
        catch (StartException failure)
        {
            log?.Write(LogLevel.Error, $"{failure.Message} {failure.detail}");
            Complaint.Tell(failure.Message);
            return FAILURE;
        }
    });

    private static (bool hasRun, bool isEndedBySignal) Play(Options options, DataFolder folder, LogFile log, Action<bool> onSaveWritten)
    {
        AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
        {
            log.Write(LogLevel.Exception, $"Tarsel {App.version} crashed: {crash.ExceptionObject}");
            MainLoop.Halt(_framesPatience);
            Complaint.Tell($"Tarsel has crashed; what happened is in {log.path}.");
            Environment.Exit(FAILURE);
        };

        SpriteImages.ReadAhead();
        using var signals = MainLoop.ListenForSignals();
        using var window = GlWindow.Open(options.windowSize, log);
        var isSaved = true;
        DisplayLoss.Watch(log, () => isSaved);

        void OnSaveWritten(bool saved)
        {
            isSaved = saved;
            onSaveWritten(saved);
        }

        using var renderer = new FrameRenderer(window.gl);
        log.Write(LogLevel.Log, $"Tarsel {App.version} started, drawing with {window.gl.GetStringS(Silk.NET.OpenGL.StringName.Renderer)}");
        var loop = new MainLoop(window, renderer, log, options.logsClicks);
        var hasRun = loop.Run(DesktopHost.Create(options, folder, log) with { onSaveWritten = OnSaveWritten }, () =>
        {
            TarselContent.Boot();
            if (options.showsFrameRate)
            {
                FrameRateOverlay.Show();
            }
        });
        log.Write(LogLevel.Log, hasRun ? "Tarsel has quit" : "Tarsel has quit, since it could not go on");
        return (hasRun, loop.isEndedBySignal);
    }
}
