using System.Threading;

/// <summary>
/// Runs inside the real game's process for the window bench, and prints the frames that it has begun, the pictures that it
/// has shown and the state of its airport. The runtime looks for a class of this name, outside any namespace.
/// </summary>
internal static class StartupHook
{
    private static readonly TimeSpan _interval = TimeSpan.FromMilliseconds(250);

    public static void Initialize() => new Thread(() =>
    {
        SpinWait.SpinUntil(() => Clock.frame > 0);
        for (; ; Thread.Sleep(_interval))
        {
            MainThread.Post(() => Console.WriteLine($"{Clock.frame} {GlWindow.picturesShown} {(TarselGame.isStarted ? AirportScene.current.game.lifecycle.state : null)}"));
        }
    })
    { IsBackground = true }.Start();
}
