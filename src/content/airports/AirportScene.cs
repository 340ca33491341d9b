/*
 * Assembles a playable airport and describes it to the scene loader. Define loads the data that
 * lasts across visits and returns a definition with two steps: prepare makes the setting, and
 * build takes it, constructs the airport and attaches it to the main game object. In the
 * constructor each wiring receives those it depends on, so the statements form a chain from the
 * game through landside, airside and camera to the screens.
 */
namespace Tarsel.Content;

/// <summary>One airport, assembled from its plan by one wiring class per feature.</summary>
public sealed class AirportScene : Component
{
    private AirportScene(Scene scene, GameAssets assets, AirportPlan plan, AirportSetting setting, PrestigeConfig prestige, QuestSet quests)
    {
        this.plan = plan;
        var layout = setting.airside;
        game = new GameWiring(scene, assets);
        progression = new ProgressionWiring(game, prestige, quests);
        ui = new InterfaceWiring(game);
        landside = new LandsideWiring(game, setting.landside);
        airside = new AirsideWiring(scene.Child("Airside"), game, layout, new AirsideTuning(plan, assets), assets.crowd.passengers);
        // Stands and gates are paired by position, and Zip stops at the shorter list, so both need
        // the same count and order for each stand to get its boarding adapter.
        foreach (var (stand, gate) in airside.stands.Zip(landside.boarding.children))
            stand.Connect(((PassengerBoardingGateController)gate.controller).boardingAdapter);

        // A wide window has room for the first stand beside the terminal.
        var firstSight = Dock.isWide ? layout.stands[0].At(0, -12) / 3 : landside.security.area.center.AtHeight();
        view = new CameraWiring(scene, setting.airport, setting.world, firstSight);
        setting.AddTo(scene, view, progression.prestige);
        ui.controller.cameraCanvas.camera = view.camera;
        SoundWiring.AddAirport(game, landside.security.area.center.AtHeight());
        var sites = AirportSections.Of(landside, airside);
        // The camera property reads view, so the view has to be assigned before this line.
        sections = new SectionScreens(ui.canvases, camera, sites);
        sections.boosterWindow.onUpgradeComplete.Add(progression.OnBoosterUpgraded);
        touch = new WorldTouch(ui.canvases, sections, sites, setting.world);
        _ = new QuestWiring(assets.progression.quests, landside, airside);
        bonuses = new BonusWiring(game, progression, landside, airside);
        var screens = new ProgressionScreens(game, progression, ui, sections);
        screens.onMapRequested.Add(MapWiring.Add(ui, assets).OpenPanel);
        indicators = new IndicatorWiring(game, ui, landside, airside);
        aircraft = new AircraftWiring(ui, indicators.closeUpCanvas, airside, assets);
        OffersWiring.Add(game, bonuses, ui, sections.carousel);
        // The tutorial receives this object while it is still being constructed, so whatever it
        // reads at once must be assigned above.
        tutorial = plan.isManual ? new TutorialWiring(this) : null;
        // The pattern is true without a tutorial (null) and with a finished one; only an
        // unfinished tutorial holds interruptions back. The lambda looks again at each call.
        _ = new SystemScreensWiring(game, progression, ui, mayInterrupt: () => tutorial is not { isFinished: false });
        game.services.ReportOn(airside, sections.boosterWindow, plan.largestClass);
    }

    /// <summary>The airport that is being played.</summary>
    public static AirportScene current => TarselGame.instance.sceneObject.Require<AirportScene>();

    public AirportPlan plan { get; }
    public GameWiring game { get; }
    public ProgressionWiring progression { get; }
    public InterfaceWiring ui { get; }
    public LandsideWiring landside { get; }
    public AirsideWiring airside { get; }
    public IndicatorWiring indicators { get; }
    public AircraftWiring aircraft { get; }
    public BonusWiring bonuses { get; }
    public CameraWiring view { get; }
    public CameraController camera => view.controller;
    public SectionScreens sections { get; }
    public WorldTouch touch { get; }

    /// <summary>Only the airport that starts without staff has one.</summary>
    public TutorialWiring? tutorial { get; }

    public static SceneDefinition Define(AirportPlan plan, GameAssets assets)
    {
        // Loaded once per definition, not per build, so repeated visits to this airport share one
        // prestige config and one quest set.
        var prestige = Assets.Load(PrestigeTuning.Create(plan, assets.airports, assets.boosters));
        var quests = Assets.Load(new QuestTuning(plan).Create());
        // Carries the setting from prepare to build. Build empties it, so a second build without a
        // new prepare throws.
        AirportSetting? prepared = null;
        return new SceneDefinition(plan.scenePath, prepare: () => prepared = new AirportSetting(plan), build: scene =>
        {
            // Only the scene holds on to the meshes, so that they go when it does.
            (var setting, prepared) = (prepared ?? throw new InvalidOperationException($"{plan.name} has no setting."), null);
            var airport = new AirportScene(scene, assets, plan, setting, prestige, quests);
            // This root also carries TarselGame, where current looks for the airport, so current
            // cannot find this one while its constructor runs.
            airport.game.root.Add(airport);
        });
    }
}
