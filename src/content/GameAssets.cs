namespace Tarsel.Content;

/// <summary>The data assets of one application, grouped by feature. They outlive every scene.</summary>
public sealed class GameAssets
{
    public GameAssets()
    {
        settings = Assets.Load(new GameSettings());
        utils = Assets.Load(new UtilsModule());
        boosters = new BoosterAssets();
        globalConfig = Assets.Load(GlobalTuning.Create());
        airports = Assets.Load(AirportList.Create());
        bank = Assets.Load(new Bank { initialValues = airports.GetAirportAt(0).bankDefaults });
        gameData = Assets.Load(new GameData
        {
            boostersState = Assets.Load(new AttributeBoostersData()),
            timedBoostersState = Assets.Load(new TimedBoostersData { boosters = [boosters.speedUp, boosters.doubleIncome] }),
            technologiesState = Assets.Load(new TechnologiesData()),
        });
        ads = new AdAssets(settings);
    }

    public static GameAssets current => PerApp<GameAssets>.instance;

    public GameSettings settings { get; }
    public UtilsModule utils { get; }
    public BoosterAssets boosters { get; }
    public GlobalConfig globalConfig { get; }
    public AirportSet airports { get; }
    public Bank bank { get; }
    public GameData gameData { get; }
    public AdAssets ads { get; }
}
