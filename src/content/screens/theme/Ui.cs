namespace Tarsel.Content;

/// <summary>The pieces that screens are written in. Each is built asleep, and wakes with whatever it is put under.</summary>
public static class Ui
{
    /// <summary>Children side by side, centred on one line. Those that are null are left out.</summary>
    public static Widget Row(params ReadOnlySpan<Widget?> children) =>
        Group("Row", new LineLayout(Axis.X) { gap = Theme.GAP, across = Align.Center }, children);

    /// <summary>Children under one another, each as wide as the column.</summary>
    public static Widget Column(params ReadOnlySpan<Widget?> children) => Group("Column", new LineLayout(Axis.Y) { gap = Theme.GAP }, children);

    /// <summary>Children over one another, the last in front.</summary>
    public static Widget Stack(params ReadOnlySpan<Widget?> children) => Group("Stack", new OverlayLayout(), children);

    /// <summary>Widgets of which one shows at a time, over one another, in the room of the largest of them.</summary>
    public static Widget Deck(params ReadOnlySpan<Widget?> children) => Group("Deck", new DeckLayout(), children);

    /// <summary>Children in the middle of whatever size it is given.</summary>
    public static Widget Centre(params ReadOnlySpan<Widget?> children) => Group("Centre", new OverlayLayout(Align.Center, Align.Center), children);

    public static Widget Group(string name, Layout? layout, params ReadOnlySpan<Widget?> children)
    {
        var group = Widget.Create(name);
        group.layout = layout;
        return group.Holding(children);
    }

    /// <summary>Two children side by side, equally wide and high.</summary>
    public static Widget Pair(Widget left, Widget right) => Group("Pair", new GridLayout(2) { gap = Theme.GAP }, left, right);

    /// <summary>Takes up the spare room of its row or column.</summary>
    public static Widget Spacer() => Widget.Create("Spacer").Grow();

    public static Widget Card(params ReadOnlySpan<Widget?> children) => Column(children).Pad(12).Fill(Theme.card, Theme.cardShape);

    /// <summary>Scrolls its content when there is not enough height for it.</summary>
    public static Widget Scroll(Widget content) => Group("Scroll", null, content).With(new ScrollView { content = content });

    public static Widget Icon(string? sprite, float size) => Icon(out _, size, sprite);

    public static Widget Icon(out Image image, float size, string? sprite = null) =>
        Widget.Create("Icon").Size(size, size).With(image = new Image { sprite = sprite });

    /// <summary>A term, in the current language.</summary>
    public static Widget Text(string term, TextStyle? style = null, Align align = Align.Start) => Text(out _, style, align, term);

    public static Widget Text(out LocalizedText text, TextStyle? style = null, Align align = Align.Start, string? term = null) =>
        Widget.Create(term ?? "Text").With(new Label { style = style ?? Theme.body, align = align, text = term == null ? "" : Localization.Translate(term) })
            .With(text = new LocalizedText { term = term });

    /// <summary>A text that code fills in. It keeps to one line, and shrinks when that is too short.</summary>
    public static Widget Value(out Label label, TextStyle? style = null, Align align = Align.Start) =>
        Widget.Create("Value").With(label = new Label { style = style ?? Theme.heading, align = align, wraps = false });

    public static Widget Pill(Color color, params ReadOnlySpan<Widget?> children) =>
        Row(children).Gap(4).Centred().Pad(new Insets(8, 2)).Fill(color, Theme.pillShape);

    /// <summary>A bar whose <see cref="Slider.value"/> shows how far something is.</summary>
    public static Widget Bar(out Slider slider, Color color, float height = 10)
    {
        var fill = new Image { shape = Theme.pillShape, color = color, fillMethod = FillMethod.Horizontal, fillAmount = 0 };
        return Widget.Create("Bar").Size(height: height).Fill(Theme.well, Theme.pillShape).With(fill)
            .With(slider = new Slider { fill = fill, interactable = false });
    }
}
