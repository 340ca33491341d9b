using static Tarsel.Content.Ui;

namespace Tarsel.Content;

/// <summary>Widgets that show how far something is.</summary>
public static class Meters
{
    /// <summary>A bar with a text on it.</summary>
    public static Widget LabelledBar(out SliderProgressBar bar, Color color, float height = 22) =>
        Stack(Bar(out var slider, color, height), Centre(Value(out var label, Theme.caption with { color = Theme.ink })))
            .With(bar = new SliderProgressBar { slider = slider, valueText = label });

    /// <summary>An airport's prestige stars, of which those not yet won are grey.</summary>
    public static Widget Stars(out StarProgressBar bar, float size)
    {
        var row = Row().Gap(size * 0.06f).Centred();
        var stars = new Selectable[PrestigeTuning.STARS];
        for (var i = 0; i < stars.Length; i++)
        {
            var lit = Icon(out var image, size, Icons.STAR);
            stars[i] = new Star { targetGraphic = image, colors = new(Color.white, Color.white, Color.white, Color.clear), interactable = false };
            row.Holding(Stack(Icon(Icons.STAR_EMPTY, size), lit.With(stars[i])));
        }

        return row.With(bar = new StarProgressBar { images = stars });
    }

    /// <summary>Only shows its state, and leaves the pointer to what it lies on.</summary>
    private sealed class Star : Selectable
    {
        protected override void OnCreate() { }
    }
}
