using static Tarsel.Content.Ui;

namespace Tarsel.Content;

/// <summary>Buttons, which all answer to hover and press and make a sound.</summary>
public static class Buttons
{
    public static Widget TextButton(string term, Action onClick, Color? color = null) =>
        PushButton(out _, color ?? Theme.accent, onClick, Text(term, Theme.button, Align.Center)).Named(term);

    public static Widget IconButton(string icon, Action onClick, Color? color = null, float size = 44) =>
        PushButton(out _, color ?? Theme.headerButton, onClick, Icon(icon, size * 0.55f)).Pad(new Insets(0, 0, 0, Theme.buttonShape.lip)).AtLeast()
            .Size(size, size).Named(icon);

    /// <summary>A thick button around a row of content.</summary>
    public static Widget PushButton(out Button button, Color color, Action? onClick, params ReadOnlySpan<Widget?> content) =>
        Row(content).Gap(6).Centred().Pad(new Insets(14, 4, 14, 4 + Theme.buttonShape.lip)).AtLeast(height: Theme.BUTTON_HEIGHT)
            .Clickable(out button, Theme.ButtonColors(color), Theme.buttonShape, onClick);

    /// <summary>Makes any widget a button, on a shape in the colours of its states.</summary>
    public static Widget Clickable(this Widget widget, out Button button, StateColors colors, ImageShape shape, Action? onClick = null)
    {
        var face = new Image { shape = shape };
        button = new Button { targetGraphic = face, colors = colors };
        button.onClick.Add(() => GameAssets.current.sounds.tap.Play());
        if (onClick != null)
        {
            button.onClick.Add(onClick);
        }

        return widget.With(face).With(button);
    }
}
