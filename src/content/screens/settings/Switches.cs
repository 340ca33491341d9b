/*
 * Makes the controls of the settings and consent windows: a labelled line, an on-off switch and a
 * drop-down choice. Switch and Choice return the widget to lay out and give the component that
 * holds the state through an out parameter, so the caller can pass it to its window.
 */
using static Tarsel.Content.Ui;

namespace Tarsel.Content;

/// <summary>The controls that settings are made with.</summary>
public static class Switches
{
    private const float KNOB = 26;

    // Far larger than any screen, to catch the click that closes an open list.
    private const float EVERYWHERE = 8000;

    private static readonly ImageShape _listShape = new(12) { shadow = Theme.windowShape.shadow };

    /// <summary>A named setting with its control at the end of the line.</summary>
    public static Widget Setting(string icon, string term, Widget control, string? explanation = null) =>
        Row(Icon(icon, 34), Column(Text(term, Theme.heading), explanation == null ? null : Text(explanation, Theme.caption)).Gap(2).Grow(), control)
            .AtLeast(height: 44);

    /// <summary>
    /// Both knobs are always built, one at each end, and the toggle receives the pair with the
    /// accent background. A click anywhere on the track calls ToggleState.
    /// </summary>
    public static Widget Switch(out SimpleToggle toggle)
    {
        var background = new Image { color = Theme.accent, shape = Theme.pillShape };
        var track = Group("Switch", null, Widget.Create("On").Stretch().With(background), Knob(out var off, side: 0), Knob(out var on, side: 1));
        toggle = new SimpleToggle { background = background, handler1 = off, handler2 = on };
        return track.Size(62, 34).Clickable(out _, Theme.ButtonColors(Theme.disabled), Theme.pillShape, toggle.ToggleState).With(toggle);
    }

    public static Widget Choice(out Dropdown dropdown, int optionCount)
    {
        var labels = new Label[optionCount];
        var options = Column().Gap(2).Pad(6).Fill(Theme.card, _listShape).Solid();
        var outside = new Button();
        var list = Stack(Widget.Create("Outside").Size(EVERYWHERE, EVERYWHERE).Anchor(0.5f, 0.5f).With(outside), options);
        var face = Buttons.PushButton(out var button, Theme.accent, null, Value(out var caption, Theme.button).Grow(), Icon(Icons.DOWN, 18));
        // The local is needed because a lambda cannot capture an out parameter. The label array is
        // still empty here; the loop below fills its slots in place.
        var choice = dropdown = new Dropdown { caption = caption, list = list.sceneObject, items = labels };
        // Each pass has its own index for the lambda to keep; the variable of a plain for loop
        // would be shared, and all options would pick the final count.
        foreach (var index in Enumerable.Range(0, optionCount))
        {
            options.Holding(Row(Value(out labels[index])).Pad(new Insets(10, 9))
                .Clickable(out _, new StateColors(Theme.card, Theme.well, Theme.disabled, Theme.card), new ImageShape(8), () => choice.Pick(index)));
        }

        button.onClick.Add(choice.Open);
        outside.onClick.Add(choice.Close);
        // The list hangs 48 from the top edge, which leaves a gap of 4 under a face 44 high.
        return Stack(face.AtLeast(height: 44), list.Size(width: 150).Anchor(0.5f, 1, new Insets(0, 48, 0, 0)).Layer(Orders.OVERLAY)).Size(width: 150).With(choice);
    }

    /// <summary>
    /// The side is the horizontal anchor, 0 for one end and 1 for the other. The inset of 4 matches
    /// the room above and below: (34 - 26) / 2.
    /// </summary>
    private static Widget Knob(out Image knob, float side) =>
        Widget.Create("Knob").Size(KNOB, KNOB).Anchor(side, 0.5f, 4).With(knob = new Image { shape = Theme.pillShape });
}
