/*
 * Puts together a panel, its views and their widgets for each kind of section. Each builder makes
 * a PageFrame first, gives the frame's labels and tabs to a new panel, builds the tab contents
 * with the panel as parent, and lets the frame's Finish join them. Check-in, security and boarding
 * share one builder, and so do the facilities. The carousel is asked for through a function, since
 * it is made from these pages and so comes after them.
 */
using static Tarsel.Content.Buttons;
using static Tarsel.Content.Ui;
using static Tarsel.Content.UpgradeCards;

namespace Tarsel.Content;

/// <summary>Builds the page of each kind of section.</summary>
internal sealed class SectionPages(AirportSections sections, Func<PanelCarousel> carousel)
{
    /// <summary>
    /// Shows throughput but no profit, so the panel gets no profit label.
    /// </summary>
    public ParkingPanel Street(PassengerProviderSectionController street)
    {
        var look = SectionLook.street;
        var frame = new PageFrame(look, carousel, earns: false);
        var page = new ParkingPanel { section = street, performanceIndicatorText = frame.performance, sectionViewTab = frame.sectionTab, standsViewTab = frame.standsTab };
        var overview = new OverviewTab(look, boosterSlots: 3, Icons.DELAY);
        // The street's stands drive, so displays holds three entries: power, capacity and speed.
        // They are made before the view, which takes them in its initializer.
        var stands = new StandsTab(look, StandsTab.Attributes(look, drives: true, out var displays));
        return frame.Finish(page,
            overview.Finish(new StreetSectionView { parent = page, mainAttributeDisplay = overview.main, boostersDisplays = overview.slots }),
            stands.Finish(new PassengerProviderStandsView
            {
                parent = page,
                dataAdapter = stands.adapter,
                offers = stands.offers,
                attributeDisplays = displays,
                icons = [.. sections.stops.Select(IconOf)],
            }));
    }

    /// <param name="dependency">Says why the next desk cannot be had yet.</param>
    public TerminalSectionPropertiesPanel Gateways(SectionLook look, GatewaySectionController section, Widget? dependency = null)
    {
        // Serves check-in, security and boarding alike; what differs between them is the look, the
        // dependency card and the overview that GatewayOverview picks.
        var frame = new PageFrame(look, carousel);
        var page = new TerminalSectionPropertiesPanel
        {
            section = section,
            performanceIndicatorText = frame.performance,
            profitIndicatorText = frame.profit,
            sectionViewTab = frame.sectionTab,
            standsViewTab = frame.standsTab,
        };
        // These stands stay in place, so displays holds power and capacity without a speed card.
        var stands = new StandsTab(look, StandsTab.Attributes(look, drives: false, out var displays), dependency);
        // GatewayOverview reads the section from the page, so the panel must have its section set
        // before this call.
        return frame.Finish(page,
            GatewayOverview(look, page),
            stands.Finish(new GatewaySectionStandsView { parent = page, dataAdapter = stands.adapter, offers = stands.offers, attributeDisplays = displays }));
    }

    /// <summary>The stores come with the airport, so this page only tells of them.</summary>
    public DutyFreePanel DutyFree(DutyFreeSectionController dutyFree)
    {
        var look = SectionLook.dutyFree;
        // Without tabs and without a stands view in Finish, the scrolled cards are the whole page.
        // The panel has no sectionView either, so the camera wiring treats it separately.
        var frame = new PageFrame(look, carousel, hasTabs: false);
        var page = new DutyFreePanel { section = dutyFree, performanceIndicatorText = frame.performance, profitIndicatorText = frame.profit };
        var shoppers = Row(Icon(Icons.COUNT, 28), Text(out var share, Theme.body, term: look.Term("Shoppers")).Grow());
        // Fills the shopping chance into the "Shoppers" text once, when the page is built. The
        // cast throws if the section carries another kind of config.
        share.SetParameters(((DutyFreeSectionConfig)dutyFree.config).shoppingChance);
        return frame.Finish(page, Scroll(Column(OfferCard(look.icon, look.Term("Stores"), look.Term("Description"), shoppers), Flow())));
    }

    /// <param name="showNextGate">Leads to where another stand is bought.</param>
    public TowerPanel Tower(TowerController tower, AircraftClassSprites sprites, Action showNextGate)
    {
        // Unlike the other pages, this one offers a card for hiring staff on its overview and
        // sells aircraft classes instead of power and capacity.
        var look = SectionLook.tower;
        var frame = new PageFrame(look, carousel, earns: false);
        var page = new TowerPanel { section = tower, performanceIndicatorText = frame.performance, sectionViewTab = frame.sectionTab, standsViewTab = frame.standsTab };

        var overview = new OverviewTab(look, boosterSlots: 2, Icons.SPEED);
        // Alternative leaves the card hidden and hands out its scene object, which goes to the
        // view as automateView together with the price button.
        var hireCard = OfferCard(Icons.STAFF, look.Term("Automate"), look.Term("AutomateInfo"), PriceButton(out var hire)).Alternative(out var hireView);
        var towerView = new TowerSectionView
        {
            parent = page,
            mainAttributeDisplay = overview.main,
            boostersDisplays = overview.slots,
            automateView = hireView,
            automateButton = hire,
            sectionView = overview.upgrades,
        };
        // Subscribed after the view is made, because the handler is the view's own method; it runs
        // once the price has been paid.
        hire.onCurrencySpent.Add(towerView.Automate);

        // The label of the button is discarded along with the button itself, as the click action
        // is passed in and later code reaches it through the widget.
        var more = PushButton(out _, Theme.headerButton, showNextGate, Icon(Icons.BOARDING, 26), Text(look.Term("MoreStands"), Theme.button with { size = 16 })).AtLeast(height: 44);
        var cards = Column(ClassCards.Upgrade(out var upgrade, sprites), ClassCards.Top(out var top, sprites), more).Gap(8);
        // The tab passes these cards through Alternative, which gives them the arrival clip. The
        // replay at the end of this method depends on that.
        var stands = new StandsTab(look, cards, classSprites: sprites);
        var standsView = new TowerStandsView { parent = page, dataAdapter = stands.adapter, offers = stands.offers, classUpgradeView = upgrade, maxClassView = top };
        // The class card is not among any attribute displays given to the view, so its upgrade is
        // wired here instead of in StandsTab.Finish.
        upgrade.onAttributeUpgrade.Add(standsView.UpgradeAttribute);
        // Checked each time the view is shown: with 5 of 8 gates active the button appears, with 8
        // of 8 it is hidden, as there is no further gate to lead to.
        standsView.onShow.Add(_ => more.sceneObject.active = tower.activeGatesCount < tower.totalGateCount);

        // The picture changes under the pointer, and the button must not sell the class after it to a double click.
        upgrade.onAttributeUpgrade.Add(_ => cards.sceneObject.Require<ClipPlayer>().Play());
        return frame.Finish(page, overview.Finish(towerView, hireCard), stands.Finish(standsView));
    }

    /// <summary>
    /// Serves baggage and fuel, whose stands are vehicles: they drive, so a speed card joins power
    /// and capacity. Only a caller that passes a dependency gets the card that explains a blocked
    /// stand.
    /// </summary>
    public HandlingFacilityPanel Facility(SectionLook look, HandlingFacilityController facility, Widget? dependency = null)
    {
        var frame = new PageFrame(look, carousel);
        var page = new HandlingFacilityPanel
        {
            section = facility,
            performanceIndicatorText = frame.performance,
            profitIndicatorText = frame.profit,
            sectionViewTab = frame.sectionTab,
            standsViewTab = frame.standsTab,
        };
        var overview = new OverviewTab(look, boosterSlots: 3);
        var stands = new StandsTab(look, StandsTab.Attributes(look, drives: true, out var displays), dependency);
        return frame.Finish(page,
            overview.Finish(new HandlingFacilitySectionView { parent = page, mainAttributeDisplay = overview.main, boostersDisplays = overview.slots }),
            stands.Finish(new PropertyHandlersView { parent = page, dataAdapter = stands.adapter, offers = stands.offers, attributeDisplays = displays }));
    }

    /// <summary>
    /// Taxi is also the fallback, so a transport added later shows a taxi until it gets a case of
    /// its own.
    /// </summary>
    private static string IconOf(Transport transport) => transport switch
    {
        Transport.Train => Icons.TRAIN,
        Transport.Bus => Icons.BUS,
        _ => Icons.TAXI,
    };

    // Check-in and security earn a fixed fee: the save has a profit level for boarding alone.
    private Widget GatewayOverview(SectionLook look, SectionPropertiesPanel page)
    {
        // Decided by the type of the controller, not by the look. For check-in and security the
        // page's sectionView stays unset, and SectionScreens.WireCamera focuses the camera for
        // such pages itself.
        if (page.section is not BoardingSectionController)
        {
            return Scroll(Column(OverviewTab.Note(look.Term("Description")), Flow()).Gap(8)).Named("Overview");
        }

        // Only boarding gets here, with its main attribute and two booster slots.
        var overview = new OverviewTab(look, boosterSlots: 2);
        return overview.Finish(new GatewaySectionView { parent = page, mainAttributeDisplay = overview.main, boostersDisplays = overview.slots });
    }

    /// <summary>
    /// Builds a new card on each call, as a widget has one place in the tree. The carousel is
    /// looked up when a section in the card is chosen.
    /// </summary>
    private Widget Flow() => FlowCard.Build(sections, section => carousel().ShowPage(section));
}
