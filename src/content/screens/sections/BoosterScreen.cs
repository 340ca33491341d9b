/*
 * Builds the window for upgrading a booster: its icon, texts and value, with a price button and a
 * button for the highest level below. The BoosterWindow receives these widgets to fill in, and a
 * purchase comes back to it through the price button's event.
 */
using static Tarsel.Content.Buttons;
using static Tarsel.Content.Ui;

namespace Tarsel.Content;

/// <summary>The window that sells a booster's next level. It opens over the carousel, which stays where it is.</summary>
internal static class BoosterScreen
{
    private const float WIDTH = 400;

    public static BoosterWindow Build(SceneObject root)
    {
        // One player serves two places: it is attached to the icon, which it bumps, and its Play
        // is handed to the price button.
        var celebration = new ClipPlayer { clip = Clips.bump };
        var heading = Row(Icon(Icons.BOOSTER, 36), Value(out var title, Theme.title));
        var body = Column(
            Card(
                Icon(out var icon, 88).With(celebration),
                Text(out var name, Theme.heading with { size = 22 }, Align.Center),
                Text(out var description, Theme.body, Align.Center),
                Value(out var boost, Theme.figure, Align.Center)).Gap(6).Pad(Theme.PADDING),
            Text("Booster.Kept", Theme.caption, Align.Center),
            PriceButton(out var upgrade, celebration.Play, repeats: true),
            UpgradeCards.MaxButton(out var max));
        var window = new BoosterWindow
        {
            priority = Panel.Priority.Notify,
            boosterIcon = icon,
            titleText = title,
            nameText = name,
            descriptionText = description,
            boostValueText = boost,
            upgradeButton = upgrade,
            maxUpgradeButton = max.sceneObject,
        };
        // The level goes up on payment, not on the click.
        upgrade.onCurrencySpent.Add(window.UpgradeBooster);
        return Windows.Window(root, window, heading, body, WIDTH);
    }
}
