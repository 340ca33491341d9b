/*
 * Builds the research window: a board with three columns of technology tiles above a card with the
 * details of one technology. Tile draws a technology for both places, and its inList flag decides
 * whether the link and the selection frame belong to it. Build collects the widgets into a
 * TechnologyPanel, then routes the buttons' events to the panel's methods for starting, finishing
 * and claiming. The panel also updates itself at a fixed interval, which keeps the remaining time
 * and the progress current.
 */
using static Tarsel.Content.Buttons;
using static Tarsel.Content.Ui;
using static Tarsel.Content.Windows;

namespace Tarsel.Content;

/// <summary>The research window: the three chains side by side, and the chosen technology under them.</summary>
public static class ResearchScreen
{
    /// <summary>
    /// Must stay larger than TILE: the difference, 82 - 66 = 16, is the length of the line that
    /// joins a tile to the next one down.
    /// </summary>
    private const float ROW_HEIGHT = 82;
    private const float TILE = 66;
    private const float ACTION_WIDTH = 170;
    private const float REFRESH_SECONDS = 0.25f;

    private static readonly Color _board = Color.Hex(0x3F5670);
    private static readonly ImageShape _levelRing = Theme.pillShape with { ring = 5 };

    public static TechnologyPanel Build(SceneObject root, TechnologyController research, GameAssets assets)
    {
        // The grid of names and the list both have three columns, so each name stands over its
        // chain. The two counts have to change together.
        var board = Column(
                Group("Chains", new GridLayout(3), ChainName("Research.Terminal"), ChainName("Research.Airport"), ChainName("Research.Combined")),
                Lists.List(out var adapter, ListTile, new Vector2(0, ROW_HEIGHT), columns: 3, gap: 0))
            .Gap(2).Pad(new Insets(0, 10, 0, 4)).Fill(_board, Theme.cardShape);
        // This row and the next two are the states of one research: not started, running and
        // complete. They share one place in the details card, and the panel receives each as a
        // view of its own.
        var start = Row(Value(out var time, Theme.body).Grow(), PriceButton(out var researchButton, null, Caption("Button.Research")).Size(ACTION_WIDTH));
        var running = Row(Value(out var timeLeft, Theme.body).Grow(), PriceButton(out var finishButton, null, Caption("Button.FinishNow")).Size(ACTION_WIDTH));
        // The panel gets this button's ButtonTransition, while clicks are taken from the Button
        // itself further down.
        var claim = PushButton(out var claimButton, Theme.buy, null, Text("Button.Claim", Theme.button, Align.Center)).Size(ACTION_WIDTH);
        var complete = Row(Text("Research.Complete").Grow(), claim);
        // The fixed heights keep the card from changing size when another technology or another of
        // the three rows is shown.
        var details = Card(
            Row(Tile(out var tile, inList: false), Column(Value(out var name), Value(out var description, Theme.body)).Gap(2).Grow()).Gap(12).Size(height: 90),
            Stack(start.Arriving(), running.Arriving(), complete.Arriving()).Size(height: 56));
        description.wraps = true;

        var panel = new TechnologyPanel
        {
            technologiesController = research,
            dataAdapter = adapter,
            techDisplay = tile,
            technologyName = name,
            technologyDescription = description,
            researchTime = time,
            researchTimeLeft = timeLeft,
            startResearchView = start.sceneObject,
            researchInProgressView = running.sceneObject,
            researchCompleteView = complete.sceneObject,
            researchButton = researchButton,
            finishNowButton = finishButton,
            claimButton = claim.sceneObject.Require<ButtonTransition>(),
            autoUpdate = true,
            updateInterval = REFRESH_SECONDS,
        };
        // Starting and finishing hang on the currency being spent and not on the click, so a click
        // that buys nothing does not reach the panel.
        researchButton.onCurrencySpent.Add(panel.StartResearch);
        finishButton.onCurrencySpent.Add(panel.FinishNow);
        claimButton.onClick.Add(panel.ClaimResearch);
        claimButton.onClick.Add(() => assets.sounds.claim.Play());
        // The rush is reported from the panel's own event, not from the button's.
        panel.onResearchRushed.Add(assets.services.analytics.LogResourceSpendTechnologyRush);
        return Window(root, panel, Title("Panel.Title.Research", Icons.RESEARCH), Column(board, details));
    }

    private static Widget ChainName(string term) => Text(term, Theme.badge, Align.Center);

    private static TechnologyListItem ListTile(SceneObject root)
    {
        // The clickable area is clear at rest and only tints faintly, because the tile inside it
        // draws its own background.
        var cell = Centre(Tile(out var display, inList: true))
            .Clickable(out var button, new StateColors(Color.clear, Color.white.WithAlpha(0.08f), Color.white.WithAlpha(0.16f), Color.clear), new ImageShape(14));
        return Lists.Item(root, new TechnologyListItem { techDisplay = display, button = button }, cell);
    }

    /// <summary>
    /// The display is created in the return statement, after the images that it refers to, and
    /// handed out through the parameter.
    /// </summary>
    private static Widget Tile(out TechnologyDisplay display, bool inList)
    {
        var (background, line) = (new Image { shape = Theme.pillShape }, new Image { shape = Theme.squareShape });
        var level = new Image { shape = _levelRing, fillMethod = FillMethod.Radial360 };
        var progress = new Image { shape = Theme.pillShape, fillMethod = FillMethod.Radial360, color = Theme.research.WithAlpha(0.85f) };
        // The negative bottom margin, 66 - 82 = -16, hangs the line below the tile. A tile centred
        // in its row has 8 free above and below, so 16 reaches exactly to the next tile, provided
        // the list's gap stays 0.
        var link = Widget.Create("Link").Size(4, ROW_HEIGHT - TILE).Anchor(0.5f, 0, new Insets(0, 0, 0, TILE - ROW_HEIGHT)).With(line);
        var frame = Widget.Create("Selected").Stretch(-5).Fill(Color.white, Theme.pillShape with { ring = 3 });
        // Outside the list the first two children are null and only the remaining ones make up the
        // tile.
        var tile = Centre(
            inList ? link : null,
            inList ? frame : null,
            Widget.Create("Background").Stretch().With(background).Fill(Color.white.WithAlpha(0.14f), _levelRing).With(level),
            Widget.Create("Running").Stretch(7).With(progress).As(out var running),
            Icon(out var icon, 40),
            Hud.Badge(out var badge)).Size(TILE, TILE);
        // The selection frame and the line are null for the tile in the details card, so code that
        // uses this display has to allow for that.
        return tile.With(display = new TechnologyDisplay
        {
            background = background,
            icon = icon,
            levelProgressIndicator = level,
            selected = inList ? frame.sceneObject : null,
            line = inList ? line : null,
            researchInProgress = running,
            researchProgress = progress,
            needActionImage = badge,
        });
    }
}
