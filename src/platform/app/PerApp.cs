namespace Tarsel.Platform;

/// <summary>One <typeparamref name="T"/> for each application, made on the main thread at its first use.</summary>
public static class PerApp<T> where T : class, new()
{
    private static T? _instance;

    static PerApp() => App.ResetOnShutdown(() =>
    {
        (_instance as IDisposable)?.Dispose();
        _instance = null;
    });

    public static T instance => _instance ?? Create();

    private static T Create()
    {
        _instance = new T();
        if (_instance is FrameSystem system)
        {
            App.AddSystem(system);
        }

        return _instance;
    }
}
