using static Tarsel.Content.Ui;

namespace Tarsel.Content;

/// <summary>The pieces that indicators in the world are made of.</summary>
internal static class Bubbles
{
    public static readonly ImageShape shape = Theme.pillShape with { shadow = new Shadow(2, 1.5f, Color.Hex(0x0B1420, 0.3f)) };
    public static readonly TextStyle count = Theme.badge with { color = Theme.ink };

    /// <summary>Makes a template's root a widget that is as large as its content and follows an anchor at some height.</summary>
    public static Widget Floating(SceneObject root, float height, Widget content) =>
        root.Add(new Widget { layout = new OverlayLayout() }).Holding(content).KeepsClear().With(new WorldSpaceTracker { offset = Vector3.UnitY * height });

    /// <summary>A ring that fills around an icon, or around nothing.</summary>
    public static Widget Ring(out ImageProgressBar bar, string? icon, Color color, float size = 28, float thickness = 3)
    {
        var ring = Theme.pillShape with { ring = thickness };
        var fill = new Image { shape = ring, color = color };
        return Centre(icon == null ? null : Icon(icon, size * 0.6f)).Size(size, size).Fill(Theme.well, ring).With(fill)
            .With(bar = new ImageProgressBar { image = fill, progress = 0 });
    }

    /// <summary>A ring that is open at the bottom and empties as time runs out.</summary>
    public static Widget Gauge(out QuarterCircleProgressBar bar, float size, Color track, Widget content)
    {
        var ring = Theme.pillShape with { ring = size / 13 };
        var fill = new Image { shape = ring, color = Theme.buy, fillOrigin = -135 };
        return Centre(content).Size(size, size)
            .With(new Image { shape = ring, color = track, fillMethod = FillMethod.Radial360, fillOrigin = -135, fillAmount = 0.75f })
            .With(fill).With(bar = new QuarterCircleProgressBar { image = fill });
    }

    /// <summary>A ring with a number beside it, on a white pill.</summary>
    public static Widget Counter(Widget ring, Widget number) => CounterRow(ring, number).Fill(Theme.card, shape);

    public static Widget CounterRow(Widget ring, Widget number) => Row(ring, number.AtLeast(width: 12)).Gap(4).Pad(new Insets(2, 2, 9, 2));
}
