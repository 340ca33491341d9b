/*
 * Lays out one airport's card and attaches an AirportListItem that holds references to its
 * changeable parts. No airport is named here: the texts, banner picture and choice of view have to
 * come through that item, which the caller receives. The two arrows work apart from the item and
 * call browse directly with -1 or 1.
 */
using static Tarsel.Content.Buttons;
using static Tarsel.Content.Meters;
using static Tarsel.Content.Ui;

namespace Tarsel.Content;

/// <summary>The card on the world map: an airport's banner, name and stars, and one button or one line about it.</summary>
public static class AirportCard
{
    private const float BANNER_HEIGHT = 146;

    /// <param name="browse">Goes so many airports on.</param>
    public static Widget Build(out AirportListItem item, Action<int> browse)
    {
        // Made ahead of the tree because the banner widget and the item must share this one
        // instance; its sprite is not set here.
        var banner = new Image { covers = true, shape = new ImageShape(15) };
        // The two buttons and four status lines lie in one Stack and so share one place. None is
        // hidden here, so whatever drives the item must leave only one showing. The minimum height
        // keeps that place as tall as a button even when a lower status line fills it.
        var card = Column(
                Group(
                        "Banner",
                        null,
                        IconButton(Icons.BACK, () => browse(-1), Theme.header).Anchor(0, 0, margin: 6),
                        IconButton(Icons.NEXT, () => browse(1), Theme.header).Anchor(1, 0, margin: 6),
                        Pill(Theme.alert, Text("Map.NewOffer", Theme.badge)).Anchor(0, 1, margin: 12).As(out var newOffer))
                    .Size(height: BANNER_HEIGHT).With(banner),
                Column(
                        Row(Value(out var name, Theme.figure).Grow(), Stars(out var stars, 26).As(out var starBar)),
                        Stack(
                                PriceButton(out var buy, caption: Caption("Map.Open")),
                                PushButton(out var upgrade, Theme.accent, null, Icon(Icons.STAR, 28), Text("Map.NextStar", Theme.button)),
                                Status(Icons.LOCK, "Map.Locked").As(out var locked),
                                Status(Icons.TROPHY, "Map.Completed").As(out var completed),
                                Status(Icons.TROPHY, "Map.Mastered").As(out var mastered),
                                Status(Icons.CLOCK, "Airport.ComingSoon").As(out var comingSoon))
                            .AtLeast(height: Theme.BUTTON_HEIGHT))
                    .Gap(4).Pad(new Insets(8, 0, 8, 6)))
            .Gap(4).Pad(6).Fill(Theme.card, Theme.windowShape).Solid().Size(width: Theme.WINDOW_WIDTH);
        // The CanvasGroup sits on the card itself, so what is set on it reaches the browse arrows
        // too.
        return card.With(item = new AirportListItem
        {
            bannerImage = banner,
            nameText = name,
            starBar = starBar,
            progressBar = stars,
            upgradeButton = upgrade,
            buyButton = buy,
            lockedView = locked,
            completedView = completed,
            masteredView = mastered,
            comingSoonView = comingSoon,
            newOfferText = newOffer,
            selectables = card.sceneObject.Add(new CanvasGroup()),
        });
    }

    private static Widget Status(string icon, string term) => Row(Icon(icon, 32), Text(term).Grow()).Pad(new Insets(12, 4)).Fill(Theme.well, new ImageShape(12));
}
