namespace Tarsel.Tests;

/// <summary>Gives each test an empty application on a fake clock. An error in the log that the test does not expect fails it.</summary>
public abstract class AppTest : IDisposable
{
    protected AppDriver app { get; } = new();

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        app.Dispose();
    }

    /// <summary>Builds a scene under one root, wakes it, and returns what the builder returned.</summary>
    protected static T Build<T>(Func<SceneObject, T> build)
    {
        T built = default!;
        Scenes.LoadNow("Test", scene => built = build(scene.Child("Root")));
        return built;
    }

    /// <summary>A live object of its own for one component.</summary>
    protected static T Spawn<T>(T component) where T : Component => Build(root => root.Add(component));
}
