namespace Tarsel.Platform;

/// <summary>The scenes that the application knows, and those that are loaded.</summary>
public static class Scenes
{
    private const string PERSISTENT = "Persistent";

    private static readonly List<SceneDefinition> _definitions = [];
    private static readonly List<Scene> _loaded = [];
    private static readonly Queue<SceneOperation> _operations = new();
    private static Scene? _active;

    static Scenes() => App.ResetOnShutdown(() =>
    {
        _definitions.Clear();
        _loaded.Clear();
        _operations.Clear();
        _active = null;
        persistent = new Scene(PERSISTENT, -1);
    });

    /// <summary>Holds the objects that survive every load.</summary>
    public static Scene persistent { get; private set; } = new(PERSISTENT, -1);

    public static IReadOnlyList<Scene> loaded => _loaded;

    /// <summary>Where objects without a parent are made: the scene last chosen, else the oldest one.</summary>
    public static Scene active
    {
        get => _active ?? (_loaded.Count > 0 ? _loaded[0] : persistent);
        set => _active = value;
    }

    public static IReadOnlyList<SceneDefinition> registered => _definitions;

    public static void Register(SceneDefinition definition) => _definitions.Add(definition);

    /// <summary>A scene's place among the <see cref="registered"/> ones, or -1.</summary>
    public static int IndexOf(string path) => _definitions.FindIndex(definition => definition.path == path);

    /// <summary>The loaded scene of that path, if there is one.</summary>
    public static Scene? Get(string path) => _loaded.Find(scene => scene.path == path);

    public static bool IsLoadedOrLoading(string path) => Get(path) != null || _operations.Any(operation => operation.loadedPath == path);

    /// <summary>Loads a registered scene beside the others or, when not additive, in place of them all.</summary>
    public static SceneOperation Load(string path, bool additive)
    {
        var index = IndexOf(path);
        var definition = index >= 0 ? _definitions[index] : throw new ArgumentException($"No scene is registered as {path}.", nameof(path));
        return Enqueue(new SceneOperation(path, definition.prepare, () =>
        {
            if (!additive)
            {
                UnloadAll();
            }

            var scene = new Scene(path, index);
            _loaded.Add(scene);
            scene.Build(definition.build);
            return scene.Wake;
        }));
    }

    /// <summary>Builds and wakes a scene at once, beside the others, without registering it.</summary>
    public static Scene LoadNow(string path, Action<Scene> build) => Open(new Scene(path, -1), build);

    public static SceneOperation Unload(string path) => Enqueue(new SceneOperation(null, null, () =>
    {
        if (Get(path) is { } scene)
        {
            Close(scene);
        }

        return null;
    }));

    /// <summary>Searches every loaded scene, which is slow, for components on active objects.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        foreach (var root in _loaded.Append(persistent).SelectMany(scene => scene.roots))
        {
            if (includeInactive || root.active)
            {
                root.Collect(found, includeInactive);
            }
        }

        return found;
    }

    /// <inheritdoc cref="FindAll{T}"/>
    public static T? Find<T>(bool includeInactive = false) where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    internal static void RunOperations()
    {
        for (var left = _operations.Count; left > 0 && _operations.Peek().isPrepared; left--)
        {
            if (!_operations.Peek().CarryOut())
            {
                return;
            }

            _operations.Dequeue();
        }
    }

    internal static void UnloadEverything()
    {
        UnloadAll();
        persistent.DestroyObjects();
    }

    private static SceneOperation Enqueue(SceneOperation operation)
    {
        _operations.Enqueue(operation);
        return operation;
    }

    private static Scene Open(Scene scene, Action<Scene> build)
    {
        _loaded.Add(scene);
        scene.Build(build);
        scene.Wake();
        return scene;
    }

    private static void Close(Scene scene)
    {
        scene.DestroyObjects();
        _loaded.Remove(scene);
        if (_active == scene)
        {
            _active = null;
        }
    }

    private static void UnloadAll()
    {
        while (_loaded.Count > 0)
        {
            Close(_loaded[^1]);
        }
    }
}
