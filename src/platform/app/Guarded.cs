namespace Tarsel.Platform;

/// <summary>Calls game code so that its exception is logged and the frame goes on.</summary>
public static class Guarded
{
    public static void Run<T>(T target, Action<T> action)
    {
        try
        {
            action(target);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
