/*
 * Holds what the pieces of the airside share: the root object, the layout, the tuning, the road
 * and the means to load assets. Pieces call Load, Path and Puff while they are being built. Loaded
 * assets are recorded by a component on the root and unloaded when it is destroyed, so the pieces
 * need not release them.
 */
namespace Tarsel.Content;

/// <summary>What every piece of the airside's wiring builds with.</summary>
internal sealed class AirsideSite
{
    private readonly SceneObject _paths;
    private readonly SceneAssets _sceneAssets;
    private readonly GameWiring _game;
    private readonly ParticleEffectSpawnerConnector _puffs;

    public AirsideSite(SceneObject root, GameWiring game, AirsideLayout layout, AirsideTuning tuning)
    {
        (this.root, _game, this.layout, this.tuning) = (root, game, layout, tuning);
        // Comes before the first Load, which goes through it.
        _sceneAssets = root.Add(new SceneAssets());
        _paths = root.Child("Paths");
        road = root.Add(new ServiceRoad());

        var puffs = root.Child("Puffs");
        puffs.transform.localScale = new Vector3(3);
        _puffs = Load(new ParticleEffectSpawnerConnector());
        puffs.Add(new ParticleEffectSpawner { module = _puffs, template = Effects.buildPuff, parent = puffs });
    }

    public SceneObject root { get; }
    public AirsideLayout layout { get; }
    public AirsideTuning tuning { get; }
    public ServiceRoad road { get; }
    public GameAssets assets => _game.assets;

    /// <summary>Loads an asset for as long as the scene lasts.</summary>
    public T Load<T>(T asset) where T : DataAsset => _sceneAssets.Load(asset);

    public PathManager Path(string name, Vector3[] points, Ease ease = Ease.Unset, bool reverse = false) =>
        PathManager.Create(_paths, name, points, reverse, ease);

    /// <summary>Something that throws a puff at the place when called, unless the airport is only being restored.</summary>
    public Action Puff(SceneObject place, Vector3 offset = default)
    {
        var puff = place.Add(new SpawnPuff { spawner = _puffs, offset = offset, enabled = false });
        return () =>
        {
            // Asked at each call, not when Puff runs, so an action wired up during loading starts
            // to show puffs once play begins.
            if (_game.lifecycle.state == LifecycleManager.State.Play)
                puff.Poof();
        };
    }

    private sealed class SceneAssets : Component
    {
        private readonly List<DataAsset> _loaded = [];

        public T Load<T>(T asset) where T : DataAsset
        {
            // Recorded once per call, so an asset loaded twice is also unloaded twice.
            _loaded.Add(asset);
            return Assets.Load(asset);
        }

        protected override void OnDestroy() => _loaded.ForEach(Assets.Unload);
    }
}
