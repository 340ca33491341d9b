namespace Tarsel.Content;

/// <summary>
/// What every airport scene starts with: the resolver, the main game object, the bank, the save, the lifecycle and the services.
/// It must be the first thing built in its scene.
/// </summary>
public sealed class GameWiring
{
    private readonly InitializationList _initialization;

    public GameWiring(Scene scene, GameAssets assets)
    {
        this.assets = assets;
        root = scene.Child("Game");
        root.Add(new DependencyResolver());
        bank = new BankController { module = assets.bank };
        game = root.Add(new TarselGame
        {
            gameConfig = new TarselGame.Config(assets.globalConfig, assets.gameData),
            gameSettings = assets.settings,
            bankController = bank,
            defaultTimeScale = new ScalableAttribute { baseValue = 1, boosters = assets.multipliers.gameSpeed },
        });
        persister = SaveWiring.AddPersister(root, assets);
        root.Add(bank);
        root.Add(new BankPersister { target = bank, state = assets.gameData.bankState });
        _initialization = root.Add(new InitializationList { controllers = [bank] });
        lifecycle = root.Add(new LifecycleManager
        {
            config = assets.globalConfig,
            persister = persister,
            adManagers = [assets.ads.rewarded, assets.ads.interstitial],
        });
        WireLifecycle();
        WireSaving();
        services = new ServicesWiring(this);
    }

    public GameAssets assets { get; }

    /// <summary>The object that carries the main game object and its companions.</summary>
    public SceneObject root { get; }

    public TarselGame game { get; }
    public BankController bank { get; }
    public GameStatePersister persister { get; }
    public LifecycleManager lifecycle { get; }
    public ServicesWiring services { get; }

    /// <summary>Holds the game back until these have initialised; leave out any that starts inactive or waits for play.</summary>
    public void WaitFor(params IEnumerable<ControllerBase> controllers) => _initialization.controllers.AddRange(controllers);

    /// <summary>Asks for a save soon. Every change of a balance does so already, and with it every purchase.</summary>
    public void SaveSoon()
    {
        // Before play the saved exit time still stands for an absence that has not been paid.
        if (lifecycle.state == LifecycleManager.State.Play)
        {
            persister.SaveLazy();
        }
    }

    private void WireLifecycle()
    {
        lifecycle.onStateLoadBegin.Add(persister.StartLoadState);
        persister.onStateLoaded.Add(lifecycle.OnStateLoaded);
        _initialization.onInitializationComplete.Add(game.OnInitializationFinished);
        _initialization.onInitializationComplete.Add(lifecycle.OnGameLogicInitialized);

        var optimizer = root.Add(new PerformanceOptimizer { settings = assets.settings });
        lifecycle.onOptimizationBegin.Add(optimizer.Optimize);
        optimizer.onOptimizationDone.Add(_ => lifecycle.OnOptimizationFinished());
    }

    private void WireSaving()
    {
        lifecycle.onStateSaveBegin.Add(() =>
        {
            // The next start simulates an unpaid absence again, so its quest progress must not be saved now.
            if (lifecycle.simulator is not { hasUnpaidResult: true })
            {
                persister.SaveState();
            }
        });
        lifecycle.onPlayBegin.Add(SaveSoon);
        bank.onCurrencyAmountChanged.Add(_ => SaveSoon());
    }
}
