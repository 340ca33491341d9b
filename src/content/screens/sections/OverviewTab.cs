/*
 * Assembles the overview tab of a section's page in two steps. The constructor builds the main
 * upgrade card and the booster slots, whose displays are exposed so that the page can connect
 * them. Finish then ties the main upgrade to the view and wraps everything in a scrolling tab,
 * with an optional offer above the upgrades.
 */
using static Tarsel.Content.Ui;

namespace Tarsel.Content;

/// <summary>The parts of a page's first tab: a sentence on the section, its main upgrade and its booster slots.</summary>
internal sealed class OverviewTab
{
    private readonly SectionLook _look;
    private readonly Widget _upgrades;
    private readonly List<BoosterAttributeDisplay> _slots = [];

    /// <param name="mainIcon">Of the main attribute, when that is not the profit.</param>
    public OverviewTab(SectionLook look, int boosterSlots, string? mainIcon = null)
    {
        _look = look;
        // Without an icon the main attribute is taken to be the profit. Either branch fills the
        // same display variable.
        var card = mainIcon == null
            ? UpgradeCards.ProfitCard(out var display, look.Term("Main"))
            : UpgradeCards.AttributeCard(out display, look.Term("Main"), mainIcon);
        main = display;
        // The array makes the slots be built here, once each, so the list of displays is complete
        // and in grid order when the constructor ends.
        var slots = Enumerable.Range(0, boosterSlots).Select(_ => Slot()).ToArray();
        _upgrades = Column(card, Note("Section.Boosters"), Group("Boosters", new GridLayout(boosterSlots) { gap = 8 }, slots)).Gap(8);
    }

    public AttributeDisplay main { get; }
    public IReadOnlyList<BoosterAttributeDisplay> slots => _slots;
    /// <summary>
    /// Exposed so that the page can hide the upgrades while an offer stands in their place.
    /// </summary>
    public SceneObject upgrades => _upgrades.sceneObject;

    public static Widget Note(string term) => Stack(Text(term, Theme.caption)).Pad(new Insets(4, 0));

    /// <param name="offer">Shown in place of the upgrades until it is taken.</param>
    public Widget Finish(SectionView view, Widget? offer = null)
    {
        // Call Finish once per tab: a second call would add this handler again, and one upgrade
        // would reach the view twice.
        main.onAttributeUpgrade.Add(view.UpgradeAttribute);
        // The arrival animation is only wanted when the upgrades take over from an offer.
        var upgradesView = offer == null ? _upgrades : _upgrades.Arriving();
        return Scroll(Column(Note(_look.Term("Description")), offer, upgradesView).Gap(8)).Named("Overview").With(PageFrame.Updating(view));
    }

    private Widget Slot()
    {
        var slot = Column(
                Icon(out var icon, 40),
                Text(out var title, Theme.caption with { color = Theme.ink }, Align.Center),
                Value(out var boost, Theme.heading with { color = Theme.buy.Darker(0.2f) }),
                Icon(Icons.LOCK, 22).As(out var locked),
                Pill(Theme.accent, Value(out var level, Theme.badge)).Anchor(0, 1, 6).As(out var levelBadge),
                OfferMarks.Plus(22).Anchor(1, 1, 6).As(out var mark))
            .Gap(2).Centred().Pad(new Insets(6, 8, 6, 10))
            .Clickable(out var button, Theme.ButtonColors(Theme.card), Theme.buttonShape);
        var display = new BoosterAttributeDisplay
        {
            buttonTransition = slot.sceneObject.Lockable(Theme.ButtonColors(Theme.well.Darker(0.07f))),
            boosterIcon = icon,
            text = boost,
            localizedText = title,
            lockedIcon = locked,
            upgradeAvailableIcon = mark,
            levelIndicator = levelBadge,
            levelText = level,
        };
        // A click goes to the display first, and the window opens only if the display raises its
        // own event.
        button.onClick.Add(display.OnItemClicked);
        // The booster window is looked up now, not on the click, so it has to exist before a tab
        // with slots is built.
        display.onClicked.Add(GameAssets.current.sections.boosterWindow.OpenPanel);
        _slots.Add(display);
        return slot.With(display);
    }
}
