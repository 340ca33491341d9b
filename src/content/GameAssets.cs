/*
 * Builds the application's shared data assets in one constructor, whose statements stand in the
 * order of their dependencies: boosters and technologies feed the multipliers, the multipliers
 * feed the global config, and the airport list supplies the bank's initial values. Properties with
 * an initialiser take nothing from the others and are made before the constructor body runs.
 * Scenes reach the one set through current.
 */
namespace Tarsel.Content;

/// <summary>The data assets of one application, grouped by feature. They outlive every scene.</summary>
public sealed class GameAssets
{
    public GameAssets()
    {
        settings = Assets.Load(new GameSettings());
        utils = Assets.Load(new UtilsModule());
        boosters = new BoosterAssets();
        technologies = new TechnologyAssets();
        multipliers = new Multipliers(boosters, technologies);
        globalConfig = Assets.Load(GlobalTuning.Create(multipliers));
        airports = Assets.Load(AirportList.Create());
        // The first airport sets the opening balances, so the list must be built by now. Its price
        // scale of 1 gives 100 coins.
        bank = Assets.Load(new Bank { initialValues = airports.GetAirportAt(0).bankDefaults });
        // SaveWiring hands this object to the serializer as its target, so progress that has to be
        // kept must hang on it.
        gameData = Assets.Load(new GameData
        {
            boostersState = Assets.Load(new AttributeBoostersData { boosters = boosters.bought }),
            timedBoostersState = Assets.Load(new TimedBoostersData { boosters = boosters.timed }),
            technologiesState = Assets.Load(new TechnologiesData
            {
                airportTechnologies = technologies.airportRoot,
                terminalTechnologies = technologies.terminalRoot,
                combinedTechnologies = technologies.combinedRoot,
            }),
        });
        ads = new AdAssets(settings);
        services = new ServiceAssets(settings, globalConfig, boosters.doubleIncome);
    }

    public static GameAssets current => PerApp<GameAssets>.instance;

    public GameSettings settings { get; }
    public SoundAssets sounds { get; } = new();
    public ProgressionAssets progression { get; } = new();
    public SectionAssets sections { get; } = new();
    public UtilsModule utils { get; }
    public BoosterAssets boosters { get; }
    public TechnologyAssets technologies { get; }
    public Multipliers multipliers { get; }
    public GlobalConfig globalConfig { get; }
    public AirportSet airports { get; }
    public Bank bank { get; }
    public GameData gameData { get; }
    public AdAssets ads { get; }
    public CrowdAssets crowd { get; } = new();
    public ServiceAssets services { get; }
    public SystemAssets system { get; } = new();
}
