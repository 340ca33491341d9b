using static Tarsel.Content.Ui;

namespace Tarsel.Content;

/// <summary>Buttons, which all answer to hover and press and make a sound.</summary>
public static class Buttons
{
    private const float PRESS_STRENGTH = 0.3f;

    public static Widget TextButton(string term, Action onClick, Color? color = null) =>
        PushButton(out _, color ?? Theme.accent, onClick, Text(term, Theme.button, Align.Center)).Named(term);

    public static Widget IconButton(string icon, Action onClick, Color? color = null, float size = 44) =>
        PushButton(out _, color ?? Theme.headerButton, onClick, Icon(icon, size * 0.55f)).Pad(new Insets(0, 0, 0, Theme.buttonShape.lip)).AtLeast()
            .Size(size, size).Named(icon);

    /// <summary>A price that is green while the bank can pay it. A click pays, and then calls <paramref name="onPaid"/>.</summary>
    /// <param name="caption">A line over the price; see <see cref="Caption"/>.</param>
    /// <param name="repeats">Holding the button buys again and again.</param>
    public static Widget PriceButton(out CurrencyButton price, Action? onPaid = null, Widget? caption = null, bool repeats = false)
    {
        var (assets, group) = (GameAssets.current, new CanvasGroup());
        var widget = PushButton(out var button, Theme.buy, null, Column(caption, Value(out var text, Theme.button, Align.Center)).Gap(0));
        price = new CurrencyButton
        {
            bank = assets.bank,
            canvasGroup = group,
            priceText = text,
            label = caption?.sceneObject.Get<Label>(),
            currencySpriteNames = Theme.currencyIcons,
            shine = widget.sceneObject.Get<Shine>(),
        };
        button.onClick.Add(price.OnClick);
        price.onCurrencySpent.Add(() => assets.sounds.buy.Play());
        if (onPaid != null)
        {
            price.onCurrencySpent.Add(onPaid);
        }

        widget.Named("Price").With(group).With(price);
        return repeats ? widget.With(new ButtonAccelerator()) : widget;
    }

    /// <summary>The small line of a price button: a term, or without one whatever <see cref="CurrencyButton.text"/> is given.</summary>
    public static Widget Caption(string? term = null) => term == null ? Value(out _, Theme.badge, Align.Center) : Text(term, Theme.badge, Align.Center);

    /// <summary>A thick button around a row of content.</summary>
    public static Widget PushButton(out Button button, Color color, Action? onClick, params ReadOnlySpan<Widget?> content) =>
        Row(content).Gap(6).Centred().Pad(new Insets(14, 4, 14, 4 + Theme.buttonShape.lip)).AtLeast(height: Theme.BUTTON_HEIGHT)
            .Clickable(out button, Theme.ButtonColors(color), Theme.buttonShape, onClick);

    /// <summary>Gives a button the colours that it takes while it is locked; those that it has now are its unlocked ones.</summary>
    public static ButtonTransition Lockable(this SceneObject button, StateColors locked)
    {
        var transition = button.Require<ButtonTransition>();
        transition.buttonLockedColorSet = new ColorBlock { colorBlock = locked };
        transition.buttonUnlockedColorSet = new ColorBlock { colorBlock = button.Require<Button>().colors };
        return transition;
    }

    /// <summary>Makes any widget a button, on a shape in the colours of its states.</summary>
    public static Widget Clickable(this Widget widget, out Button button, StateColors colors, ImageShape shape, Action? onClick = null)
    {
        var face = new Image { shape = shape };
        var shine = new Shine { corners = shape.corners };
        button = new Button { targetGraphic = face, colors = colors };
        button.onClick.Add(() => GameAssets.current.sounds.tap.Play());
        if (onClick != null)
        {
            button.onClick.Add(onClick);
        }

        return widget.With(face).With(button).With(shine).With(new ButtonTransition { button = button, shine = shine, strength = PRESS_STRENGTH });
    }
}
