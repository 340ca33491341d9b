/*
 * Builds the prestige window, which shows the stars won, the income multiplier now and next, and
 * the price of the next star. Paying runs the window's UpgradePrestige. The second panel is for an
 * airport with all its stars: the first window holds a connector to it, and it leads on to the
 * world map unless this is the last airport.
 */
using static Tarsel.Content.Buttons;
using static Tarsel.Content.Ui;
using static Tarsel.Content.Windows;

namespace Tarsel.Content;

/// <summary>The window that sells the next star, and the one that takes its place when all are won.</summary>
public static class PrestigeScreen
{
    private const float STAR_SIZE = 56;

    public static PrestigeWindow Build(SceneObject root, PrestigeController prestige, PanelConnector allStars)
    {
        // The body comes before the window because it yields the two multiplier labels and the
        // price button that the window is made of.
        var body = Column(
            Card(
                Stars(prestige.currentPrestige),
                Text("Prestige.Description", Theme.body, Align.Center),
                Row(Multiplier("Prestige.Now", out var current, Theme.ink), Icon(Icons.NEXT, 28), Multiplier("Prestige.Next", out var next, Theme.buy)).Gap(20).Centred()).Pad(16),
            Card(Note(Icons.WARNING, "Prestige.Resets"), Note(Icons.CHECK, "Prestige.Keeps")),
            PriceButton(out var price, null, Caption("Button.Prestige")).AtLeast(height: 62));
        var window = new PrestigeWindow
        {
            prestige = prestige,
            currentBoostValueText = current,
            nextBoostValueText = next,
            upgradeButton = price,
            maxPrestigePanelOpener = allStars,
        };
        price.shineWhenCanSpend = true;
        // UpgradePrestige is reached only through the price button's onCurrencySpent, so the star
        // is paid for before it is given.
        price.onCurrencySpent.Add(window.UpgradePrestige);
        return Window(root, window, Title("Panel.Title.Prestige", Icons.STAR), body);
    }

    public static Panel BuildAllStars(SceneObject root, PrestigeController prestige, Action openMap)
    {
        // Created before the body, since the map button inside has to dismiss it.
        var panel = new Panel();
        // The last airport is looked up once, while the panel is built. It changes the text and
        // also leaves out the map button, as there is no further airport to go to.
        var body = Column(
            Card(
                Stars(PrestigeTuning.STARS),
                Text("Prestige.Complete", Theme.heading, Align.Center),
                Text(prestige.isLastAirport ? "Prestige.LastAirport" : "Prestige.NextAirport", Theme.body, Align.Center)).Pad(20),
            prestige.isLastAirport ? null : TextButton("Prestige.ToMap", () =>
            {
                // The panel goes first, so it is not left open over the scene when the map is
                // closed again.
                panel.Dismiss();
                openMap();
            }));
        return Window(root, panel, Title("Panel.Title.Prestige", Icons.STAR), body);
    }

    // An airport's stars change only with its scene.
    private static Widget Stars(int won) => Meters.Stars(out var stars, STAR_SIZE).Set(_ => stars.value = won);

    /// <summary>
    /// The fixed width of 130 is the same on both sides, so the arrow stays in the middle however
    /// long the numbers get.
    /// </summary>
    private static Widget Multiplier(string term, out Label value, Color color) =>
        Column(Text(term, Theme.caption, Align.Center), Value(out value, Theme.figure with { size = 36, color = color }, Align.Center)).Gap(0).Size(130);

    /// <summary>
    /// The text takes the width that the icon leaves, so long notes have room to wrap.
    /// </summary>
    private static Widget Note(string icon, string term) => Row(Icon(icon, 30), Text(term).Grow());
}
