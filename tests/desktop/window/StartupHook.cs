using System.Threading;

/// <summary>Runs inside the real game's process, to watch or break it. The runtime looks for a class of this name, outside any namespace.</summary>
internal static class StartupHook
{
    private const string VARIABLE = "TARSEL_TEST_ERRAND";

    public enum Errand { PrintLifecycle, PrintDrawing, LoseAssets, ThrowOnThread }

    /// <summary>The environment variables that send the hook into a game.</summary>
    public static (string, string)[] For(Errand errand) => [("DOTNET_STARTUP_HOOKS", typeof(StartupHook).Assembly.Location), (VARIABLE, $"{errand}")];

    public static void Initialize()
    {
        var errand = Enum.Parse<Errand>(Environment.GetEnvironmentVariable(VARIABLE) ?? "");
        if (errand == Errand.LoseAssets)
            AppContext.SetData("APP_CONTEXT_BASE_DIRECTORY", "/nowhere");
        else
            new Thread(() => Accompany(errand)) { IsBackground = true }.Start();
    }

    /// <summary>The frame clock, the airport's clock, and the pictures shown.</summary>
    private static void PrintDrawing() =>
        Console.WriteLine(FormattableString.Invariant($"{Clock.time:0.000} {(TarselGame.isStarted ? Engine.time.now.Ticks : 0)} {GlWindow.picturesShown}"));

    private static void Accompany(Errand errand)
    {
        SpinWait.SpinUntil(() => Clock.frame > 0);
        if (errand == Errand.ThrowOnThread)
            throw new InvalidOperationException("Sabotaged");

        for (; ; Thread.Sleep(100))
            MainThread.Post(errand == Errand.PrintDrawing ? PrintDrawing : () => Console.WriteLine(TarselGame.isStarted ? AirportScene.current.game.lifecycle.state : null));
    }
}
