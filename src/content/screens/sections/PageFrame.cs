/*
 * Builds the shell of one section's page: a header with the figures and the carousel buttons, and
 * two tabs if the section has them. The constructor makes the labels and tab buttons first, so
 * that a caller can hand them to its panel; Finish then takes that panel with its built views,
 * wires the tabs and puts everything in one window. A frame serves a single page, since Finish
 * adds click handlers to its buttons and places its header.
 */
using static Tarsel.Content.Buttons;
using static Tarsel.Content.Ui;

namespace Tarsel.Content;

/// <summary>What every page of the carousel has: a header with the section's figures, and two tabs.</summary>
internal sealed class PageFrame
{
    private const float SECONDS_BETWEEN_UPDATES = 0.25f;

    private static readonly StateColors _unselected = new(Theme.card, Color.white, Theme.card.Darker(0.1f), Theme.card);
    private static readonly TextStyle _figure = Theme.badge with { size = 15, weight = FontWeight.SemiBold };

    private readonly Widget _header;
    private readonly Tab? _sectionTab;
    private readonly Tab? _standsTab;

    /// <summary>
    /// The carousel comes as a function because the pages are built before it exists. It is called
    /// in the click handlers below, not while the header is built.
    /// </summary>
    public PageFrame(SectionLook look, Func<PanelCarousel> carousel, bool earns = true, bool hasTabs = true)
    {
        this.look = look;
        var figures = Row(Icon(look.unitIcon, 18), Value(out var throughput, _figure)).Gap(4);
        performance = throughput;
        // A section that doesn't earn leaves profit null, and its builder sets no profit label on
        // the panel, as for the street and the tower.
        if (earns)
        {
            figures.Holding(Widget.Create("Gap").Size(6), Icon(Icons.COIN, 18), Value(out var perUnit, _figure));
            profit = perUnit;
        }

        _header = Windows.Header(
            Icon(look.icon, 42),
            Column(Text(look.Term("Title"), Theme.title), figures).Gap(0).Grow(),
            Row(IconButton(Icons.BACK, () => carousel().Previous(), size: 40), IconButton(Icons.NEXT, () => carousel().Next(), size: 40)).Gap(4),
            Windows.CloseButton(() => carousel().Dismiss())).Gap(8).Pad(new Insets(12, 8, 10, 8));
        // Both tabs exist or neither does, and sectionTab and standsTab pass the null on to the
        // panel.
        _sectionTab = hasTabs ? new Tab("Section.Overview", look.icon) : null;
        _standsTab = hasTabs ? new Tab(look.Term("Stands"), look.standIcon) : null;
    }

    public SectionLook look { get; }
    public Label performance { get; }
    public Label? profit { get; }
    public Button? sectionTab => _sectionTab?.button;
    public Button? standsTab => _standsTab?.button;

    /// <summary>Keeps a panel's figures fresh while it is shown.</summary>
    public static T Updating<T>(T panel) where T : Panel
    {
        (panel.autoUpdate, panel.updateInterval) = (true, SECONDS_BETWEEN_UPDATES);
        return panel;
    }

    /// <summary>
    /// Without a stands view, as for duty-free, tabs stays null and the deck holds the section view
    /// alone.
    /// </summary>
    public T Finish<T>(T page, Widget sectionView, Widget? standsView = null) where T : SectionPropertiesPanel
    {
        Widget? tabs = null;
        if (_sectionTab != null && _standsTab != null && standsView != null)
        {
            _sectionTab.button.onClick.Add(() => Select(stands: false));
            _standsTab.button.onClick.Add(() => Select(stands: true));
            // Selects the overview before the page is first shown, so that tab colours and visible
            // view agree from the start.
            Select(stands: false);
            tabs = Group("Tabs", new GridLayout(2) { gap = 8 },
                _sectionTab.widget.MarkedWhen(() => page.sectionView is { hasAffordableOffer: true }),
                _standsTab.widget.MarkedWhen(() => page.standsView is { hasAffordableOffer: true }));
        }

        // As tall as the taller tab, so that nothing moves under the pointer from one tab to the other.
        Windows.Frame(_header, Column(tabs, Deck(sectionView, standsView).Grow()).Pad(Theme.GAP)).Named(look.key).With(Updating(page));
        return page;

        // Reached only from inside the block above, where both tabs and the stands view are known
        // not to be null.
        void Select(bool stands)
        {
            _sectionTab.Show(!stands);
            _standsTab.Show(stands);
            sectionView.sceneObject.active = !stands;
            standsView.sceneObject.active = stands;
        }
    }

    private sealed class Tab
    {
        private readonly Label _label;

        public Tab(string term, string icon)
        {
            widget = PushButton(out var pressed, Theme.accent, null, Icon(icon, 24), Text(out var text, Theme.button with { size = 16 }, term: term))
                .AtLeast(height: 42).Named(term);
            (button, _label) = (pressed, text.label);
        }

        public Widget widget { get; }
        public Button button { get; }

        public void Show(bool selected) => (button.colors, _label.color) = selected ? (Theme.ButtonColors(Theme.accent), Color.white) : (_unselected, Theme.ink);
    }
}
