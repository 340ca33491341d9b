using static Tarsel.Content.Ui;

namespace Tarsel.Content;

/// <summary>What frames the airport: balances and stars along the top, buttons down the left edge, offers on the right.</summary>
public sealed class Hud
{
    public const float TOP_BAR_HEIGHT = 72;
    public const float COUNTER_HEIGHT = 44;

    private const float EDGE = 10;
    private const float BUTTON_SIZE = 68;
    private const float FLYING_ITEM_SIZE = 36;

    private static readonly ImageShape _plateShape = new(14) { shadow = new Shadow(6, 3, Color.Hex(0x0B1420, 0.3f)) };
    private static readonly StateColors _plateColors = Theme.ButtonColors(Theme.header);

    private readonly GameAssets _assets;
    private readonly Canvas _canvas;
    private readonly Widget _flyingItems = Widget.Create("Flying items").Stretch().Layer(Orders.FLYING_ITEMS);

    public Hud(Canvas canvas, GameAssets assets)
    {
        (_canvas, _assets) = (canvas, assets);
        var counters = Row(Counter(CurrencyType.Coin, 138), Counter(CurrencyType.SuperCash, 98), Counter(CurrencyType.ResearchPoints, 98)).Gap(6);
        topBar = Row(counters, Spacer()).Gap(3).Set(bar =>
            (bar.floating, bar.anchorMin, bar.anchorMax, bar.pivot, bar.margin) = (true, Vector2.UnitY, Vector2.One, Vector2.UnitY, new Insets(EDGE, 12, EDGE, 0)));
        root = Group("HUD", null, topBar, buttons, offers, bottomBar).Stretch().With(container).PlaceUnder(canvas.sceneObject);
        foreach (var column in new[] { buttons, offers, bottomBar })
        {
            column.With(new StillUnderPointer());
        }

        _flyingItems.PlaceUnder(canvas.sceneObject);
    }

    public Widget root { get; }
    public HUD container { get; } = new();

    /// <summary>A row; what is added to it stands at its right end.</summary>
    public Widget topBar { get; }

    /// <summary>The column of buttons down the left edge; a button's row may hold more beside it, such as the research's time.</summary>
    public Widget buttons { get; } = Column().Gap(8).Across(Align.Start).Anchor(0, 1, new Insets(EDGE, TOP_BAR_HEIGHT, 0, 0));

    /// <summary>A column at the right edge, which steps aside for a section's panel.</summary>
    public Widget offers { get; } = Column().Gap(8).Across(Align.End).Anchor(1, 1, new Insets(0, TOP_BAR_HEIGHT, EDGE, 0));

    /// <summary>A row at the lower left, which a section's panel covers in a tall window.</summary>
    public Widget bottomBar { get; } = Row().Gap(8).Anchor(0, 0, EDGE);

    /// <summary>A dark, rounded plate that can be pressed.</summary>
    public static Widget Plate(Widget content, Action onClick) => content.Clickable(out _, _plateColors, _plateShape, onClick);

    /// <summary>A square button with an icon over its name.</summary>
    public static Widget Tile(string icon, string term, Action onClick) => Plate(
        Column(Icon(icon, 40), Text(out var name, Theme.badge with { size = 12.5f }, Align.Center, term).Set(_ => name.label.wraps = false).Aligned(Align.Stretch))
            .Gap(1).Centred().Pad(3).Size(BUTTON_SIZE, BUTTON_SIZE).Named(term),
        onClick);

    /// <summary>The mark on a button's corner that asks to be pressed; hidden at first.</summary>
    public static Widget Badge(out SceneObject badge) =>
        Centre(Value(out var mark, Theme.badge).Set(_ => mark.text = "!")).Size(24, 24)
            .Fill(Theme.alert, Theme.pillShape with { border = 2, borderColor = Color.white })
            .Anchor(1, 1, new Insets(0, -7, -7, 0)).Playing(Clips.popIn).Hidden().As(out badge);

    /// <summary>Adds a button under those at the left edge.</summary>
    /// <param name="badge">Switches the button's badge.</param>
    public Widget AddButton(string icon, string term, Action onClick, BoolDispatch? badge = null) =>
        AddButton(Tile(icon, term, onClick).Holding(Badge(out var mark)).With(new NotificationButton { module = badge, notificationIcon = mark }));

    public Widget AddButton(Widget button) => button.PlaceUnder(buttons.sceneObject);

    private Widget Counter(CurrencyType type, float width)
    {
        var sprite = Theme.currencyIcons[(int)type];
        var icon = Icon(sprite, 32);
        var plate = Row(icon, Value(out var text, Theme.button, Align.End).Grow()).Gap(4).Pad(new Insets(6, 0, 10, 0))
            .Size(width, COUNTER_HEIGHT).Fill(Theme.header, _plateShape).Solid().Named($"{type}");
        var counter = new CurrencyIndicator { module = _assets.bank, currencyType = type, text = text, animationTarget = icon.transform };

        var items = new ItemAnimatorSpawner
        {
            animationTarget = counter,
            parent = _flyingItems.sceneObject,
            template = new Template<ItemCollectAnimator>("Flying item", item =>
            {
                item.Add(new Widget()).Size(FLYING_ITEM_SIZE, FLYING_ITEM_SIZE).With(new Image { sprite = sprite });
                return item.Add(new ItemCollectAnimator());
            }),
        };
        var animator = new HUDItemAnimator { module = _assets.bank, canvas = _canvas, spawner = items };
        animator.onItemAnimationFinished.Add(_ => _assets.sounds.coin.Play());
        _flyingItems.With(items).With(animator);
        return plate.With(counter);
    }
}
