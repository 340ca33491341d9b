/*
 * Connects the progression systems to their windows and HUD controls while an airport scene is set
 * up. The constructor does all the work, one group after another, and afterwards events alone
 * drive it. Windows are tied to the connectors in ProgressionAssets, so quests, HUD buttons and
 * other screens can open them without knowing the panels. Anything that leaves this area, such as
 * the way to the world map, goes out through onMapRequested.
 */
using static Tarsel.Content.Ui;

namespace Tarsel.Content;

/// <summary>Puts the windows of quests, research, prestige, boosts and welcome-back into an airport scene, with their HUD buttons.</summary>
public sealed class ProgressionScreens
{
    private readonly GameWiring _game;
    private readonly ProgressionWiring _progression;
    private readonly InterfaceWiring _ui;

    /// <summary>
    /// The fields are set before the Add methods, which read them. The order of the calls is also
    /// the order in which buttons are added to the HUD.
    /// </summary>
    public ProgressionScreens(GameWiring game, ProgressionWiring progression, InterfaceWiring ui, SectionScreens sections)
    {
        (_game, _progression, _ui) = (game, progression, ui);
        AddQuests(sections);
        AddResearch();
        AddBoosts();
        AddPrestige();
        AddWelcomeBack();
    }

    /// <summary>The player, with all stars won, asks for the world map.</summary>
    public SceneEvent onMapRequested { get; } = new();

    private GameAssets assets => _game.assets;
    private ProgressionAssets connectors => assets.progression;

    private void AddQuests(SectionScreens sections)
    {
        var events = _progression.quests.events;
        AddPanel(connectors.questsPanel, "QuestsPanel", root => QuestScreen.Build(root, _progression.quests));
        var hud = _ui.hud.container;
        // The notification part is taken from the new button and stored in the container, because
        // the two quest events below switch the mark through the container.
        hud.questsButton = _ui.hud.AddButton(Icons.QUESTS, "Hud.Quests", connectors.questsPanel.OpenPanel).sceneObject.Get<NotificationButton>();
        events.onQuestCompleted.Add(_ => hud.OnQuestsNotification(true));
        events.onNoActionNeeded.Add(() => hud.OnQuestsNotification(false));
        // A quest can send the player to its place: first the section opens, then a tower is also
        // switched to its stands.
        events.onGoToSection.Add(place =>
        {
            sections.Open(place);

            // The tower's page always opens on its stands.
            if (place is TowerController)
            {
                sections.tower.OnDisplaySectionView();
            }
        });
        events.onGoToLockedStand.Add(assets.sections.carousel.ShowLockedStand);
        // These bind to the connectors, not to panels. That is why they can be set up here,
        // although AddPrestige and AddResearch attach the windows only later.
        events.onGoToPrestige.Add(connectors.prestigeWindow.OpenPanel);
        events.onGoToTechnology.Add(connectors.researchPanel.OpenPanel);
    }

    private void AddResearch()
    {
        AddPanel(connectors.researchPanel, "TechnologyPanel", root => ResearchScreen.Build(root, _progression.research, assets));
        var tile = Hud.Tile(Icons.RESEARCH, "Hud.Research", connectors.researchPanel.OpenPanel).Holding(Hud.Badge(out var badge));
        // The timer stands beside the tile and not inside it, so the component goes on the row
        // that holds both.
        var button = Row(tile, Pill(Theme.research, Value(out var timeLeft, Theme.badge)).As(out var timer)).Gap(6);
        _ui.hud.AddButton(button.With(new TechnologiesButton
        {
            module = connectors.researchBadge,
            notificationIcon = badge,
            timer = timer,
            timerText = timeLeft,
            technologyController = _progression.research,
        }));
    }

    private void AddBoosts()
    {
        // Opening the shop counts as having seen the news: false goes out on boostBadge, the same
        // connector that feeds the HUD button added below.
        AddPanel(connectors.boostShop, "BoostShopPanel", root => BoostScreens.BuildShop(root, assets, _progression.simulator))
            .events.onShow.Add(_ => connectors.boostBadge.Dispatch(false));
        AddPanel(connectors.boosterList, "BoosterListPanel", root => BoostScreens.BuildList(root, assets.boosters));
        _ui.hud.AddButton(Icons.BOOSTS, "Hud.Boosts", connectors.boostShop.OpenPanel, connectors.boostBadge);

        // A second way in, shown only while a speed-up runs. It starts hidden and opens the list
        // of running boosts, not the shop.
        _ui.hud.offers.Holding(Hud.Tile(Icons.SPEED_UP, "Booster.SpeedUp.Title", connectors.boosterList.OpenPanel).Hidden().As(out var running));
        _game.game.events.onSpeedUpActive.Add(isActive => running.active = isActive);

        // A free speed-up changes no balance, which is what otherwise asks for a save.
        _game.game.events.onSpeedUpActive.Add(_ => _game.SaveSoon());
    }

    private void AddPrestige()
    {
        // The window is given the connector of the panel for all stars, so it can hand over to
        // that panel although it is attached one line later.
        AddPanel(connectors.prestigeWindow, "PrestigeWindow", root => PrestigeScreen.Build(root, _progression.prestige, connectors.allStarsPanel));
        // The event exists before the constructor's body runs, so its Raise can be bound here;
        // whoever opens the map may subscribe after construction.
        AddPanel(connectors.allStarsPanel, "MaxPrestigePanel", root => PrestigeScreen.BuildAllStars(root, _progression.prestige, onMapRequested.Raise));
        // The bar under the stars shows progress towards the next one. Plate, badge and gleam all
        // listen to the one prestige connector, so they change together.
        var plate = Column(Meters.Stars(out var stars, 21), Bar(out var bar, Theme.coins, 6), Hud.Badge(out var badge))
            .Gap(3).Pad(new Insets(8, 6)).Size(height: Hud.COUNTER_HEIGHT).Named("Prestige");
        _ui.hud.topBar.Holding(Hud.Plate(plate, connectors.prestigeWindow.OpenPanel)
            .With(new NotificationButton { module = connectors.prestige, notificationIcon = badge })
            .With(new PrestigeIndicator { module = connectors.prestige, stars = stars, nextPrestigeProgress = plate.sceneObject.Add(new SliderProgressBar { slider = bar }) }));

        // The stars gleam for as long as the next one can be paid.
        var shine = plate.sceneObject.Require<Shine>();
        // The connector's true or false goes straight to SetPlaying, so the gleam stops as soon as
        // the star can no longer be paid.
        plate.sceneObject.Add(new BoolDispatchClient { module = connectors.prestige }).onDispatch.Add(shine.SetPlaying);
    }

    private void AddWelcomeBack()
    {
        var simulator = _progression.simulator;
        // The cover hides the airport while the simulator catches up. The shop's time travel is
        // given the same simulator, so the cover appears for its runs too.
        var cover = WelcomeBackScreen.Cover(simulator).PlaceUnder(_ui.canvases.main.sceneObject).sceneObject;
        simulator.onSimulationStarted.Add(() => cover.active = true);
        simulator.onSimulationFinished.Add(_ => cover.active = false);
        // There is no connector, because nothing but this event opens the window.
        _game.lifecycle.onWelcomeBack.Add(AddPanel(null, "WelcomeBackWindow", root => WelcomeBackScreen.Build(root, _game, _progression.rewards)).OpenPanel);
    }

    /// <summary>
    /// Pass a connector when other code has to open the panel, or null when the returned opener is
    /// enough.
    /// </summary>
    private PanelOpener AddPanel<T>(PanelConnector? connector, string name, Func<SceneObject, T> build) where T : Panel => _ui.canvases.AddPanel(connector, name, build);
}
