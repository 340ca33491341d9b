/*
 * Builds the cards and buttons with which sections sell upgrades and offers. An attribute card
 * joins an emblem, a level bar and a price, and hands its labels and buttons to an
 * AttributeDisplay, returned through an out parameter for the caller to wire. Offer cards instead
 * wrap a button that the caller made. Alternative prepares any widget to share its place with
 * others: it starts hidden and fades in with the arrival clip.
 */
using static Tarsel.Content.Buttons;
using static Tarsel.Content.Ui;

namespace Tarsel.Content;

/// <summary>The cards that sell something: what it is on the left, what it gives in the middle, the price on the right.</summary>
public static class UpgradeCards
{
    private const float PRICE_WIDTH = 124;
    private const float ICON_SIZE = 42;
    private const string VALUE_FORMAT = "{0} <style=\"paramValue\">{1}</style>";

    /// <summary>Deaf to the pointer while it fades in, so that a double click on the card that it replaces buys only once.</summary>
    private static readonly AnimationClip _arrive = new("Arrive", 0.35f, (player, t) =>
    {
        // Starts at 0.3 and is opaque from t = 0.35, about 0.12 seconds in. The pointer is let
        // through only at the end, so the card looks ready before it can be clicked.
        player.alpha = MathEx.Clamp01(0.3f + 2 * t);
        player.sceneObject.Require<CanvasGroup>().blocksRaycasts = t >= 1;
    });

    /// <summary>
    /// The bar and the display are attached to the card as well as linked to each other, and the
    /// same display goes to the caller, who subscribes to its upgrades.
    /// </summary>
    public static Widget AttributeCard(out AttributeDisplay display, string titleTerm, string icon)
    {
        var card = Card(Row(
            Emblem(icon, out var celebrate),
            Column(Heading(titleTerm, out var level), Value(out var value), Bar(out var slider, Theme.accent, 6)).Gap(2).Grow(),
            PriceOrMax(out var price, out var max, celebrate))).Pad(new Insets(10, 7, 10, 9));
        // The level label in the heading belongs to the bar, while the value label below it
        // belongs to the display.
        var bar = new SliderProgressBar { slider = slider, valueText = level };
        display = new AttributeDisplay { levelBar = bar, upgradeButton = price, maxUpgradeButton = max, valueText = value, valueFormat = VALUE_FORMAT };
        return card.With(bar).With(display);
    }

    /// <summary>An attribute card whose bar leads to the next milestone.</summary>
    public static Widget ProfitCard(out AttributeDisplay display, string titleTerm)
    {
        // Sits under the main row: the bar, then the bonus and the level at which it comes. The
        // MultiplierProgressBar below receives all three.
        var milestone = Row(
            Bar(out var slider, Theme.coins).Grow(),
            Row(Value(out var bonus, Theme.caption with { color = Theme.ink }), Text("Attribute.AtLevel", Theme.caption), Value(out var target, Theme.caption)).Gap(4));
        var card = Card(
            Row(
                Emblem(Icons.PROFIT, out var celebrate),
                Column(Heading(titleTerm, out var level), Value(out var value)).Gap(2).Grow(),
                PriceOrMax(out var price, out var max, celebrate)),
            milestone).Gap(6).Pad(10);
        var bar = new MultiplierProgressBar { slider = slider, valueText = level, multiplierBonusLabel = bonus, targetLevelLabel = target };
        // Kept in a variable of its own type because the milestone event is subscribed before it
        // goes out as a plain AttributeDisplay. Interpolation inserts VALUE_FORMAT as it is, so
        // its {0} and {1} survive for the display to fill, now behind a coin sprite.
        var multiplied = new MultipliedAttributeDisplay
        {
            levelBar = bar,
            upgradeButton = price,
            maxUpgradeButton = max,
            valueText = value,
            valueFormat = $"<sprite name=\"{Icons.COIN}\"> {VALUE_FORMAT}",
        };
        multiplied.onLevelMultiplierUpgrade.Add(_ => GameAssets.current.sounds.claim.Play());
        display = multiplied;
        return card.With(bar).With(display);
    }

    /// <summary>A large card that explains one thing, above the button that gets it.</summary>
    public static Widget OfferCard(string icon, string titleTerm, string textTerm, Widget button) => Card(
        Row(Icon(icon, 76), Column(Text(titleTerm, Theme.heading), Text(textTerm, Theme.body with { color = Theme.softInk })).Gap(4).Grow()).Gap(14),
        button).Gap(14).Pad(Theme.PADDING).Named(titleTerm);

    /// <summary>One of several things that take turns in the same place.</summary>
    public static Widget Alternative(this Widget view, out SceneObject sceneObject) => view.Arriving().Hidden().As(out sceneObject);

    /// <summary>
    /// Also usable alone, for a widget that should fade in without starting hidden.
    /// </summary>
    public static Widget Arriving(this Widget view) => view.Playing(_arrive);

    /// <summary>
    /// Has no click action and is not interactable; it only fills the place of the price when there
    /// is nothing more to buy.
    /// </summary>
    public static Widget MaxButton(out Button button) =>
        PushButton(out button, Theme.disabled, null, Icon(Icons.STAR, 22), Text("Button.Max", Theme.button)).Set(widget => widget.sceneObject.Require<Button>().interactable = false);

    /// <summary>
    /// The title takes the spare width and stays on one line, which keeps the level at the right
    /// edge and the card's height constant for long titles.
    /// </summary>
    private static Widget Heading(string titleTerm, out Label level) => Row(
        Text(titleTerm, Theme.caption).Set(widget => widget.sceneObject.Require<Label>().wraps = false).Grow(),
        Text("Attribute.Level", Theme.caption with { color = Theme.accent }),
        Value(out level, Theme.caption with { color = Theme.accent, weight = FontWeight.Bold })).Gap(3);

    /// <summary>
    /// Hands out the player's Play method, so that the price button can make the icon bump on
    /// payment without knowing the icon.
    /// </summary>
    private static Widget Emblem(string icon, out Action celebrate)
    {
        var player = new ClipPlayer { clip = Clips.bump };
        celebrate = player.Play;
        return Icon(icon, ICON_SIZE).With(player);
    }

    /// <summary>
    /// Both buttons lie in the same place at a fixed width of 124, so that reaching the maximum
    /// doesn't shift the card. The display receives both of them. A payment runs onPaid, here the
    /// emblem's bump.
    /// </summary>
    private static Widget PriceOrMax(out CurrencyButton price, out Button max, Action onPaid) =>
        Stack(PriceButton(out price, onPaid, repeats: true), MaxButton(out max)).Size(PRICE_WIDTH);
}
