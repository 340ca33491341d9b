/*
 * Builds the window that compares two saved games and asks which to keep. Game makes one card for
 * each side and returns its changeable parts as a CloudStateItem. Build passes both items to
 * CloudStateSelectPanel with the save provider and the airport set, and the button reports the
 * confirmation to the panel.
 */
using static Tarsel.Content.Ui;

namespace Tarsel.Content;

/// <summary>The window in which the player chooses between the cloud's game and this machine's.</summary>
public static class CloudConflictScreen
{
    private static readonly ImageShape _chosenShape = new(14) { ring = 4 };

    public static CloudStateSelectPanel Build(SceneObject root, CloudSaveProvider provider, AirportSet airports)
    {
        var games = Column(Game(out var cloud, "Cloud.CloudGame", Icons.CLOUD), Game(out var local, "Cloud.LocalGame", Icons.DEVICE));
        // The local game starts as the chosen one, so there is a selection even if the player
        // confirms without touching a card.
        local.toggle.isOn = true;
        var window = new CloudStateSelectPanel
        {
            priority = Panel.Priority.High,
            cloudStateItem = cloud,
            localStateItem = local,
            airportSet = airports,
            cloudSaveProvider = provider,
        };
        return Windows.Window(root, window, Windows.Title("Panel.Title.CloudConflict", Icons.CLOUD), Column(
            Text("Cloud.Question", Theme.body, Align.Center),
            games,
            Buttons.TextButton("Cloud.Keep", window.OnStateSelectionConfirmed)).Gap(14));
    }

    private static Widget Game(out CloudStateItem item, string title, string icon)
    {
        // The ring and check stretch over the whole card and serve as the toggle's mark, which
        // shows the card as chosen.
        var mark = Group("Chosen", null, Icon(Icons.CHECK, 36).Anchor(1, 1, 10)).Stretch().Fill(Theme.accent, _chosenShape);
        // Serves twice: as the card's background and as the graphic the toggle acts on.
        var face = new Image { shape = Theme.cardShape, color = Theme.card };
        var card = Column(
            Row(Icon(icon, 32), Column(Text(title, Theme.heading), Text(out var saved, Theme.caption, term: "Cloud.SavedAt")).Gap(2).Grow()),
            Row(
                Icon(out var banner, 0).Size(150, 96),
                Column(
                    Meters.Stars(out var stars, 22).Aligned(Align.Start),
                    Balance(Icons.COIN, out var coins),
                    Balance(Icons.SUPER_CASH, out var superCash),
                    Balance(Icons.RESEARCH_POINTS, out var researchPoints)).Gap(2).Grow()).Gap(16),
            mark).Pad(14).Named(title).With(face);
        (banner.shape, banner.covers) = (new ImageShape(10), true);
        // Only references are stored. The picture, balances, stars and saved time have no values
        // yet, so a card says nothing about its game until the item is filled.
        item = new CloudStateItem
        {
            toggle = card.sceneObject.Add(new Toggle { targetGraphic = face, mark = mark.sceneObject }),
            airportImage = banner,
            coinsText = coins,
            superCashText = superCash,
            researchPointsText = researchPoints,
            prestigeProgressBar = stars,
            descriptionText = saved,
        };
        // The item joins the toggle on the card's own object.
        return card.With(item);
    }

    private static Widget Balance(string icon, out Label amount) => Row(Icon(icon, 24), Value(out amount)).Gap(6);
}
