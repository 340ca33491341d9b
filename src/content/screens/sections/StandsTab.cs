/*
 * Builds a horizontal list of stands above a deck of cards for unlocking, hiring, waiting on a
 * dependency or upgrading. The constructor makes the widgets and collects the cards and buttons in
 * StandOffers; the caller puts adapter and offers into its StandsView and passes that to Finish,
 * which wires purchases to the view's methods. Where a stand has power and capacity to sell,
 * Attributes is called before the constructor to make the upgrade cards.
 */
using static Tarsel.Content.Buttons;
using static Tarsel.Content.Ui;
using static Tarsel.Content.UpgradeCards;

namespace Tarsel.Content;

/// <summary>The parts of a page's second tab: a row of stands, and under it whatever the selected one offers.</summary>
internal sealed class StandsTab
{
    private static readonly Vector2 _itemSize = new(68, 62);

    private readonly SectionLook _look;
    private readonly Widget _list;
    private readonly Widget _cards;

    /// <param name="upgrades">What a stand with staff shows.</param>
    /// <param name="dependency">What shows while the next stand cannot be had.</param>
    public StandsTab(SectionLook look, Widget upgrades, Widget? dependency = null, AircraftClassSprites? classSprites = null)
    {
        _look = look;
        // The list is 70 high: 62 for an item and 4 of padding above and below. Change the padding
        // and the added 8 together.
        _list = Lists.List(out var listAdapter, root => Item(root, classSprites), _itemSize, gap: 6, axis: Axis.X, padding: new Vector2(4))
            .Size(height: _itemSize.Y + 8);
        adapter = listAdapter;

        // One of them shows at a time, in the room of the largest, so that choosing another stand moves nothing.
        SceneObject? blocked = null;
        // Alternative hides every card as it is added, so nothing shows until one of the scene
        // objects in StandOffers is activated.
        _cards = Deck(
            OfferCard(look.standIcon, look.Term("Unlock"), look.Term("UnlockInfo"), PriceButton(out var unlock)).Alternative(out var unlockCard),
            OfferCard(Icons.STAFF, look.Term("Hire"), "Section.HireInfo", PriceButton(out var hire)).Alternative(out var hireCard),
            dependency?.Alternative(out blocked),
            upgrades.Alternative(out var upgradeCards));
        // Without a dependency the conditional call is skipped and blocked keeps its null, which
        // tells StandOffers that there is no such card.
        offers = new StandOffers(unlockCard, unlock, hireCard, hire, upgradeCards, blocked);
    }

    public RecyclerAdapter adapter { get; }
    public StandOffers offers { get; }

    /// <summary>The cards for a stand's power and capacity, and for its speed if it drives.</summary>
    public static Widget Attributes(SectionLook look, bool drives, out AttributeDisplay[] displays)
    {
        // Static, because its result is an argument of the constructor. Capacity counts people
        // with one icon and goods with another, judged by the section's unit icon.
        var cards = Column(
            AttributeCard(out var power, look.Term("Power"), Icons.POWER),
            AttributeCard(out var capacity, look.Term("Capacity"), look.unitIcon == Icons.PASSENGER ? Icons.COUNT : Icons.CAPACITY)).Gap(6);
        displays = [power, capacity];
        if (drives)
        {
            // Holding adds the third card to the column that already exists, and the array is
            // replaced so that its order still matches the cards from top to bottom.
            cards.Holding(AttributeCard(out var speed, "Section.DrivingSpeed", Icons.SPEED));
            displays = [power, capacity, speed];
        }

        return cards;
    }

    /// <summary>
    /// Call once per view, after its attributeDisplays are set: the loop subscribes to the displays
    /// present now and would miss later ones.
    /// </summary>
    public Widget Finish(StandsView view)
    {
        offers.standUnlockButton.onCurrencySpent.Add(view.UpgradeStandsCount);
        offers.standAutomateButton.onCurrencySpent.Add(view.AutomateStand);
        foreach (var display in view.attributeDisplays)
        {
            display.onAttributeUpgrade.Add(view.UpgradeAttribute);
        }

        return Column(_list, Scroll(_cards)).Gap(4).Named("Stands").With(PageFrame.Updating(view));
    }

    /// <summary>
    /// Builds one entry of the list; the list calls it for each item root it needs. The entry holds
    /// both an unlocked face and a plus sign, and the StandItem gets both to switch between.
    /// </summary>
    private StandItem Item(SceneObject root, AircraftClassSprites? classSprites)
    {
        var face = new Image { shape = Theme.cardShape };
        // Both branches assign icon. With class sprites it is the larger picture of an aircraft,
        // in a box of 58 by 40; otherwise it is the section's stand icon.
        var picture = classSprites == null ? Icon(out var icon, 36, _look.standIcon) : Icon(out icon, 44).Size(58, 40);
        root.Add(new Widget { layout = new OverlayLayout() }).With(face).Holding(
            Widget.Create("Selected").Fill(Theme.accent, Theme.cardShape with { ring = 3 }).As(out var selected),
            Column(picture, Value(out var number, Theme.caption with { color = Theme.ink })).Gap(0).Centred().As(out var unlocked),
            Centre(OfferMarks.Plus(36)).As(out var locked),
            OfferMarks.Mark(out var mark));
        // Works on the same image that the StandItem holds as its icon, so the class picture
        // replaces the empty icon in place.
        if (classSprites != null)
        {
            picture.With(new AircraftClassDisplay { sprites = classSprites, image = icon });
        }

        var colors = Theme.ButtonColors(Theme.card) with { hovered = Theme.accent.Lighter(0.9f), disabled = Theme.accent.Lighter(0.8f) };
        var item = new StandItem
        {
            itemToggle = root.Add(new Toggle { targetGraphic = face, colors = colors, mark = selected }),
            icon = icon,
            number = number,
            upgradeAvailable = mark,
            standLockedIndicators = locked,
            standUnlockedIndicators = unlocked,
        };
        // Connected after construction because the handler belongs to the item itself.
        item.itemToggle.onValueChanged.Add(item.OnItemSelected);
        return root.Add(item);
    }
}
