namespace Tarsel.UI;

/// <summary>The scrolling map with its pins, of which one is selected.</summary>
public sealed class MapView : Component
{
    /// <summary>Of the remaining way, in each frame.</summary>
    private const float SCROLL_SHARE = 0.18f;

    private const float CLOSE_ENOUGH = 1;

    private Routine? _scrollRoutine;
    private int _selected;

    public required ScrollView scrollRect { get; init; }

    /// <summary>Like the pins, a child of the scrolled content.</summary>
    public required Widget selectionGraphic { get; init; }

    public required IReadOnlyList<LocationPin> pins { get; init; }

    public NumberEvent onPinSelected { get; } = new();

    public int pinsCount => pins.Count;

    public LocationPin GetLocationPin(int index) => pins[index];

    public void SelectPin(int pinIndex, bool smooth)
    {
        _selected = pinIndex;
        selectionGraphic.anchorMin = selectionGraphic.anchorMax = pins[pinIndex].widget.anchorMin;
        ScrollToPin(pinIndex, smooth);
        onPinSelected.Raise(pinIndex);
    }

    /// <summary>Selects the pin so many places on, going round at the ends.</summary>
    public void SelectNeighbour(int step) => SelectPin((_selected + step + pinsCount) % pinsCount, smooth: true);

    public void ScrollToPin(int pinIndex, bool smooth)
    {
        var pin = pins[pinIndex];
        var x = pin.transform.localPosition.X + pin.cameraAnchor.localPosition.X - scrollRect.viewport.size.X / 2;
        var target = Math.Clamp(x, 0, scrollRect.maxOffset);
        _scrollRoutine?.Stop();
        if (smooth)
        {
            _scrollRoutine = StartRoutine(Scroll(target));
        }
        else
        {
            scrollRect.offset = target;
        }
    }

    protected override void OnCreate()
    {
        foreach (var (index, pin) in pins.Index())
        {
            pin.onClick.Add(() => SelectPin(index, smooth: true));
        }

        // The first pin is selected before anything has a size.
        scrollRect.viewport.onResized += KeepSelectionInView;
        scrollRect.content.onResized += KeepSelectionInView;
    }

    private void KeepSelectionInView() => ScrollToPin(_selected, smooth: false);

    private IEnumerator<Wait> Scroll(float target)
    {
        while (MathF.Abs(target - scrollRect.offset) > CLOSE_ENOUGH)
        {
            scrollRect.offset = float.Lerp(scrollRect.offset, target, SCROLL_SHARE);
            yield return Wait.Frame;
        }
    }
}
