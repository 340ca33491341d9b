using System.Text.RegularExpressions;

namespace Tarsel.Driver;

/// <summary>Reads the screen as it would be drawn now, and names every text that a player could not read.</summary>
public static class TextCheck
{
    /// <summary>In canvas units, which are pixels in a window 800 high.</summary>
    private const float SMALLEST_SIZE = 12;

    private const float TOLERANCE = 1;

    // A folder in a path, such as "/Tarsel.Desktop/", is no key.
    private static readonly Regex _termKey = new(@"(?<!/)\b[A-Z][A-Za-z]+(\.[A-Z][A-Za-z0-9]+)+");
    private static readonly Regex _placeholder = new(@"\{\d+(:[^}]*)?\}");

    /// <summary>One line for each text that is clipped, overlapped or too small, or that shows a term's key or a placeholder.</summary>
    public static List<string> Faults()
    {
        WidgetSystem.instance.UpdateLayout();
        var recorder = new TextRecorder();
        WidgetSystem.instance.Draw(recorder);

        var faults = new List<string>();
        foreach (var (index, text) in recorder.texts.Index())
        {
            faults.AddRange(FaultsOf(text).Select(fault => $"{Describe(text)} {fault}"));
            faults.AddRange(recorder.texts.Take(index)
                .Where(earlier => Overlap(earlier, text) is { } point && !recorder.IsCovered(earlier, point))
                .Select(earlier => $"{Describe(text)} overlaps {Describe(earlier)}"));
        }

        return faults;
    }

    /// <summary>Throws when there are <see cref="Faults"/>.</summary>
    public static void Demand()
    {
        if (Faults() is [_, ..] faults)
        {
            throw new InvalidOperationException($"Unreadable at {Screen.width}x{Screen.height} in '{Localization.language}':\n{string.Join('\n', faults)}");
        }
    }

    private static IEnumerable<string> FaultsOf(DrawnText text)
    {
        var label = text.label;
        if (_termKey.IsMatch(label.text) || Localization.HasTerm(label.text))
            yield return "shows a term's key";
        if (_placeholder.IsMatch(label.text))
            yield return "shows a placeholder";
        if (text.lacksGlyph)
            yield return "has a character that the typeface lacks";
        if (text.smallestSize < SMALLEST_SIZE - 0.05f)
            yield return $"is only {text.smallestSize:F1} high";
        if (!Holds(label.widget.rect, label.inkRect))
            yield return "does not fit its widget";
        if (Breached(text) is { } holder)
            yield return $"sticks out of {holder.name}";
    }

    /// <summary>The first card, button, scroll view or screen around the text that does not hold all of it, unless it is sliding in.</summary>
    private static Widget? Breached(DrawnText text)
    {
        var (ink, isAttached) = (text.ink, true);
        for (var inner = text.label.widget; inner.parent is { } outer && !text.isInWorld; inner = outer)
        {
            // What floats may jut out of its parent, as a badge does.
            isAttached &= !inner.floating;
            if (inner.sceneObject.Get<ClipPlayer>() is { isPlaying: true, clip.loops: false })
                return null;

            var frame = outer.screenRect;
            var scroll = outer.sceneObject.Get<ScrollView>();
            if (scroll != null)
            {
                if (scroll.axis == Axis.X && scroll.maxOffset > 0)
                    ink = ink with { x = frame.x, width = frame.width };
                if (scroll.axis == Axis.Y && scroll.maxOffset > 0)
                    ink = ink with { y = frame.y, height = frame.height };
            }

            var isBound = outer.clipsChildren || outer.parent == null || (isAttached && outer.sceneObject.Get<Image>() is { shape: not null });
            if (isBound && !Holds(frame, ink))
                return outer;
        }

        return null;
    }

    // Things in the world pass behind one another, and the room above and below a line holds no ink.
    private static Vector2? Overlap(DrawnText a, DrawnText b)
    {
        var (low, high) = (Vector2.Max(a.visible.min, b.visible.min), Vector2.Min(a.visible.max, b.visible.max));
        return !a.isInWorld && !b.isInWorld && high - low is { X: > TOLERANCE, Y: > 4 * TOLERANCE } ? (low + high) / 2 : null;
    }

    private static bool Holds(Rect outer, Rect inner) => outer.Grown(TOLERANCE) is var room && room.Contains(inner.min) && room.Contains(inner.max);

    private static string Describe(DrawnText text) => $"\"{text.label.text}\" ({PathOf(text.label.sceneObject)})";

    private static string PathOf(SceneObject named) => named.parent?.parent == null ? named.name : $"{PathOf(named.parent)}/{named.name}";
}
