/*
 * Builds the tutorial as arrays of lessons whose delegates read the airport, the bank and the open
 * panel anew whenever they are asked. Acts() calls one builder per lesson, and the builders get
 * their targets and camera shots from the shared Directions object. Lessons that cost coins go
 * through Purchase, which swaps the cue for one about earning while the bank cannot pay. Building
 * is not free of effects: ClaimQuest subscribes to a quest event, and some posts are looked up on
 * the spot, so the airport has to be in place before Acts() is called.
 */
namespace Tarsel.Content;

/// <summary>What the first airport teaches, in three acts: the terminal, the first flight, and how to grow.</summary>
public sealed class TutorialScript(AirportScene airport)
{
    /// <summary>
    /// Has to equal the number of arrays that Acts() returns.
    /// </summary>
    public const int ACTS = 3;

    /// <summary>The lesson of the first act until whose end no staff are offered.</summary>
    internal const int WORK_BY_HAND = 1;

    private const int PASSENGERS_BY_HAND = 2;
    /// <summary>
    /// Ends both Upgrade and CallTaxis.
    /// </summary>
    private const int UPGRADED_LEVEL = 3;
    /// <summary>
    /// Serves as the size of a view and also as a distance along X, in Landing and IsOverAirfield.
    /// </summary>
    private const float STAND_VIEW = 26;

    private readonly Directions _way = new(airport);

    /// <summary>
    /// Hire receives the gateway itself rather than a delegate, so this list, like those of the
    /// lane and the gate, needs an entry by the time Acts() runs.
    /// </summary>
    private BuiltGateway desk => airport.landside.checkIn.children[0];
    private BuiltGateway lane => airport.landside.security.children[0];
    private BuiltGateway gate => airport.landside.boarding.children[0];
    private PropertyHandlerController cart => airport.airside.baggage.controller.GetHandler(0);
    private TowerController tower => airport.airside.tower.controller;
    private Delay? taxiInterval => airport.landside.street.controller.GetAttribute<Delay>();
    private QuestController quests => airport.progression.quests;
    private Action standShot => _way.ShotOf(airport.airside.stands[0].gate, STAND_VIEW);
    /// <summary>
    /// Made on first use and then kept, including the stand shot of that moment. The stand shot
    /// runs first and FollowAircraft after it.
    /// </summary>
    private Action aircraftShot => field ??= standShot + airport.airside.tower.presentation.FollowAircraft;
    private Action towerShot => _way.ShotOf(airport.touch.SignOf(airport.sections.tower), STAND_VIEW);
    private Rect runway => airport.airside.layout.airfield.runway;
    /// <summary>
    /// Once true, it ends Landing, SendCart, SendOff and TakeOff whatever the aircraft are doing,
    /// so none of them waits for a flight that is over.
    /// </summary>
    private bool hasFlown => Handled(QuestSubject.Tower) > 0;

    /// <summary>
    /// Order matters: CheckIn sits at index 1, the value of WORK_BY_HAND. Each call makes new
    /// lessons and adds another handler to onQuestClaimed.
    /// </summary>
    internal Lesson[][] Acts() =>
    [
        [
            new("Welcome", Icons.AIRCRAFT, () => new Cue("Welcome")),
            CheckIn(),
            Hire("HireDesk", desk, "OfferDesk"),
            Retired("Screen"),
            Hire("HireLane", lane),
            Hire("HireGate", gate),
            Upgrade(),
        ],
        [
            Landing(),
            SendCart(),
            Retired("CartUnloads"),
            HireDriver(),
            CallTaxis(),
            SendOff(),
            TakeOff(),
            HireController(),
        ],
        [
            ClaimQuest(),
            Close("CloseQuests", Icons.QUESTS),
            Research(),
            Close("CloseResearch", Icons.RESEARCH),
            new("OpenPrestige", Icons.STAR, () => new Cue("OpenPrestige", Scenes.Find<PrestigeIndicator>())) { isDone = () => Open<PrestigeWindow>() != null },
            Close("ClosePrestige", Icons.STAR) with { continuesPrevious = true },
            new("Farewell", Icons.UPGRADE, () => new Cue("Farewell", shot: airport.view.ShowFirstSight)),
        ],
    ];

    /// <summary>The terminal works by itself, so the first aircraft need not wait.</summary>
    internal bool isTerminalStaffed => gate.controller.isAutomationEnabled;

    /// <summary>A lesson no longer taught keeps its place, so that a saved place still names the same lessons.</summary>
    private static Lesson Retired(string name) => new(name, Icons.CHECK, () => default) { isDone = () => true };

    /// <summary>
    /// Null when no panel is open and also when the current one is of another type.
    /// </summary>
    private static T? Open<T>() where T : Panel => MainCanvas.instance?.current as T;

    /// <summary>
    /// Any of the three panels keeps the step open, so going from the quests straight to the
    /// technologies does not end CloseQuests. No panel, or one of another type, ends it.
    /// </summary>
    private static Lesson Close(string name, string icon) =>
        new(name, icon, () => new Cue(name, Windows.CloseButtonOf(Open<Panel>()))) { isDone = () => Open<Panel>() is not (QuestsPanel or TechnologyPanel or PrestigeWindow) };

    /// <summary>
    /// With 0 passengers handled it says "CheckIn", with 1 "CheckInAgain", and at 2 the step is
    /// done.
    /// </summary>
    private Lesson CheckIn() => new("CheckIn", Icons.CHECK_IN, () =>
        new Cue(Handled(QuestSubject.CheckInSection) == 0 ? "CheckIn" : "CheckInAgain", _way.TapAt(desk.controller), _way.ShotOf(desk.controller)) { hasOwnHand = true })
    {
        isDone = () => desk.controller.isAutomationEnabled || Handled(QuestSubject.CheckInSection) >= PASSENGERS_BY_HAND,
    };

    /// <summary>One sentence from the offer over the post to the button on its page.</summary>
    private Lesson Hire(string name, BuiltGateway post, string? sentence = null) => Purchase(name, Icons.STAFF,
        isDone: () => post.controller.isAutomationEnabled,
        price: () => post.controller.automationCost,
        () => _way.ToStandOffer(sentence ?? name, post.controller, list => list.offers.standAutomateButton,
            new Cue(sentence ?? name, airport.indicators.HireOfferOf(post.controller), _way.ShotOf(post.controller))));

    /// <summary>
    /// A desk without automation ends the step as well. The level and price come from power but the
    /// button from the first attribute display, so the two have to stay the same attribute.
    /// </summary>
    private Lesson Upgrade() => Purchase("Upgrade", Icons.UPGRADE,
        isDone: () => desk.controller.config.power.level >= UPGRADED_LEVEL || !desk.controller.isAutomationEnabled,
        price: () => desk.controller.config.power.upgradeCost,
        () => _way.ToStandOffer("Upgrade", desk.controller, list => list.attributeDisplays[0].upgradeButton, _way.ToSign("OpenCheckIn", airport.sections.checkIn)));

    private Lesson Landing()
    {
        // Looks at a point 26 inward from the runway's low X end, on its centre line, until the
        // aircraft is over the airfield.
        Action approach = () => airport.view.Show((runway.center with { X = runway.min.X + STAND_VIEW }).AtHeight(), STAND_VIEW);
        return new("Landing", Icons.LANDING, () => new Cue("AwaitAircraft", shot: IsOverAirfield() ? aircraftShot : approach))
        {
            // Compares by the order of the enum, so moving or inserting an AircraftState changes
            // what counts as landed.
            isDone = () => hasFlown || tower.aircraftInfos.Any(info => info.aircraft.state >= AircraftState.Handling),
        };
    }

    private Lesson SendCart() => new("SendCart", Icons.CART, () => _way.TapAtCart() is { } send
        ? new Cue("SendCart", send, _way.ShotOf(cart))
        : Meanwhile("AwaitAircraft", standShot))
    {
        isDone = () => cart.isAutomationEnabled || hasFlown || cart.handler.IsHandling(),
    };

    /// <summary>
    /// Purchase leaves fills unset, so it is added to the finished lesson, with the driver's post
    /// read once, as the lesson is built.
    /// </summary>
    private Lesson HireDriver() => Purchase("HireDriver", Icons.STAFF,
        isDone: () => cart.isAutomationEnabled,
        price: () => cart.automationCost,
        () => _way.ToStandOffer("HireDriver", cart, list => list.offers.standAutomateButton, _way.ToSign("OpenBaggage", airport.sections.baggage))) with
    {
        fills = airport.airside.baggage.firstDriver,
    };

    /// <summary>
    /// Level 2 keeps the step open and 3 ends it. Without a Delay attribute the pattern does not
    /// match, so the step counts as done instead of waiting forever.
    /// </summary>
    private Lesson CallTaxis() => Purchase("CallTaxis", Icons.TAXI,
        isDone: () => taxiInterval is not { level: < UPGRADED_LEVEL },
        price: () => taxiInterval?.upgradeCost ?? default,
        () => _way.ToSectionOffer("CallTaxis", airport.sections.street, view => view.mainAttributeDisplay.upgradeButton,
            _way.ToSign("OpenStreet", airport.sections.street)));

    private Lesson SendOff() => new("SendOff", Icons.TAKE_OFF, () => _way.TapAt(tower.GetImportantAircraftInfo()) is { } tap
        ? new Cue("SendOff", tap, standShot)
        : Meanwhile("Turnaround", standShot))
    {
        isDone = () => tower.isAutomationEnabled || hasFlown || IsLeaving(),
    };

    /// <summary>Ends at the tower, from which the aircraft's payment rises.</summary>
    private Lesson TakeOff() => new("TakeOff", Icons.TAKE_OFF, () => new Cue("TakeOff", shot: IsOverAirfield() ? aircraftShot : towerShot))
    {
        // Also done when nothing is on its way out, as when an automated tower ended SendOff
        // without a departure.
        isDone = () => hasFlown || !IsLeaving(),
    };

    /// <summary>
    /// The cast throws for any other view, so this delegate only suits the tower's section.
    /// </summary>
    private Lesson HireController() => Purchase("HireController", Icons.TOWER,
        isDone: () => tower.isAutomationEnabled,
        price: () => tower.automationCost,
        () => _way.ToSectionOffer("HireController", airport.sections.tower, view => ((TowerSectionView)view).automateButton,
            _way.ToSign("OpenTower", airport.sections.tower, STAND_VIEW))) with
    {
        fills = airport.airside.tower.vacancy,
    };

    private Lesson ClaimQuest()
    {
        // Belongs to this one lesson and starts out false, so only claims made after the lesson
        // was built count.
        var hasClaimed = false;
        quests.events.onQuestClaimed.Add(_ => hasClaimed = true);
        // With two complete quests, claiming one leaves the step open until the panel closes or
        // the second is claimed. With none complete it is done even while the panel is open.
        return new("ClaimQuest", Icons.QUESTS, Cue) { isDone = () => (hasClaimed && Open<QuestsPanel>() == null) || !quests.quests.Exists(quest => quest.isComplete) };

        Cue Cue()
        {
            if (Open<QuestsPanel>() is not { } panel)
            {
                return new Cue("OpenQuests", airport.ui.hud.container.questsButton);
            }

            // Takes the lowest index among rows whose button shows. If there is none, the row is
            // null and the cue has a sentence but no target.
            var row = panel.sceneObject.GetAllInChildren<QuestListItem>().Where(row => row.button.sceneObject.active).MinBy(row => row.index);
            return new Cue("ClaimQuest", row?.button);
        }
    }

    /// <summary>Passed over by a player who has too few points.</summary>
    private Lesson Research()
    {
        var (research, bank) = (airport.progression.research, airport.game.assets.bank);
        return new("Research", Icons.RESEARCH, Cue)
        {
            isDone = () => research.currentTechnology != null || !bank.CanSpend(research.terminalTechnologiesRoot.upgradePrice),
        };

        // While the research button cannot be paid for, the first technology in the list is
        // pointed at instead.
        static Cue Cue() => Open<TechnologyPanel>() is { } panel
            ? new Cue("Research", panel.researchButton.canSpend ? panel.researchButton : panel.sceneObject.GetInChildren<TechnologyListItem>()?.button)
            : new Cue("OpenResearch", Scenes.Find<TechnologiesButton>()?.sceneObject.GetInChildren<Button>());
    }

    /// <summary>Whoever has spent the coins on something else is shown how to earn them again.</summary>
    private Lesson Purchase(string name, string icon, Func<bool> isDone, Func<currency> price, Func<Cue> cue) =>
        new(name, icon, () => airport.game.assets.bank.CanSpend(price()) ? cue() : Meanwhile("Earn", shot: null)) { isDone = isDone, price = price };

    /// <summary>
    /// A chore replaces both the sentence and the shot, which are used only when there is none.
    /// </summary>
    private Cue Meanwhile(string sentence, Action? shot) => _way.Chore() ?? new Cue(sentence, shot: shot);

    /// <summary>
    /// A runway from X 100 to 300 counts from 100 to 326, both ends excluded. Without an aircraft
    /// it is false, and callers use their other shot.
    /// </summary>
    private bool IsOverAirfield() => tower.GetAircraftInfo()?.instance.transform.position.X is { } x && x > runway.min.X && x < runway.max.X + STAND_VIEW;

    /// <summary>
    /// Turning true ends SendOff, and turning false again ends TakeOff, so both lessons depend on
    /// this one threshold.
    /// </summary>
    private bool IsLeaving() => tower.aircraftInfos.Any(info => info.aircraft.state >= AircraftState.TaxiToRunway);

    /// <summary>
    /// Asking about a subject without data creates that data, so the result is a number even before
    /// anything was handled.
    /// </summary>
    private int Handled(QuestSubject subject) => quests.factory.GetOrCreateData(subject, QuestActivity.Handled).value;
}
