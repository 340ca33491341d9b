/*
 * Registered canvases are laid out in the frame's layout stage, after which widgets hear of their
 * new sizes and labels are spaced. Draw and HitTest both start from the layers that SortLayers
 * orders and walk down the same widget tree, one back to front and the other front to back, so
 * that what is drawn on top is hit first. Both hand the screen matrix down as they descend, which
 * spares each widget from working it out through its parents again.
 */
namespace Tarsel.Platform;

/// <summary>Lays the canvases out at the end of each frame, draws them, and finds what lies under a point.</summary>
public sealed class WidgetSystem : FrameSystem
{
    /// <summary>A listener to a change of size may change sizes again; this many passes settle that within one frame.</summary>
    private const int MAX_PASSES = 4;

    private readonly List<Canvas> _canvases = [];
    /// <summary>
    /// Refilled by each SortLayers call and handed out as it is, so a result holds only until the
    /// next call.
    /// </summary>
    private readonly List<Canvas> _layers = [];
    private readonly Queue<Widget> _resized = [];
    private readonly LabelSpacing _spacing = new();

    public static WidgetSystem instance => PerApp<WidgetSystem>.instance;

    protected internal override FrameStage stage => FrameStage.Layout;

    /// <summary>Brings every place and size up to date now.</summary>
    public void UpdateLayout()
    {
        for (var pass = 0; pass < MAX_PASSES; pass++)
        {
            // Counting by index, unlike an enumerator, does not throw if a canvas is added or
            // removed during the loop.
            for (var index = 0; index < _canvases.Count; index++)
            {
                if (_canvases[index].isRoot)
                    _canvases[index].UpdateLayout();
            }

            if (_resized.Count == 0)
                return;
            while (_resized.TryDequeue(out var widget))
            {
                // A widget may have been destroyed since it was queued, for instance by an earlier
                // listener.
                if (widget.IsAlive())
                    Guarded.Run(widget, static resized => resized.RaiseResized());
            }
        }
    }

    public void Draw(IPainter painter)
    {
        // Draw multiplies in the layer's own group, so the alpha from above starts at the parent;
        // otherwise that group would count twice.
        foreach (var layer in SortLayers())
            Draw(painter, layer.widget, layer.widget.toScreen, AlphaOf(layer.widget.parent));
    }

    /// <summary>The foremost widget that catches a pointer at this pixel.</summary>
    public Widget? HitTest(Vector2 point)
    {
        var layers = SortLayers();
        for (var index = layers.Count - 1; index >= 0; index--)
        {
            var widget = layers[index].widget;
            if (LetsPointerIn(widget.parent) && HitTest(widget, widget.toScreen, point) is { } hit)
                return hit;
        }

        return null;
    }

    internal void Add(Canvas canvas) => _canvases.Add(canvas);

    internal void Remove(Canvas canvas) => _canvases.Remove(canvas);

    internal void ReportResized(Widget widget) => _resized.Enqueue(widget);

    protected internal override void Run()
    {
        UpdateLayout();
        _spacing.Run(_canvases);
    }

    /// <summary>The canvases that are drawn in their own turn, back to front; among equals the one enabled last is in front.</summary>
    private List<Canvas> SortLayers()
    {
        _layers.Clear();
        foreach (var canvas in _canvases)
        {
            if (!canvas.overrideSorting && !canvas.isRoot)
                continue;

            var place = _layers.Count;
            // Only a greater order is stepped over: with 0 and 5 in the list, another 0 goes
            // between them, giving 0, 0, 5.
            while (place > 0 && _layers[place - 1].sortingOrder > canvas.sortingOrder)
                place--;
            _layers.Insert(place, canvas);
        }

        return _layers;
    }

    private static void Draw(IPainter painter, Widget widget, in Matrix3x2 toScreen, float alpha)
    {
        // Fading multiplies on the way down: a group at 0.5 inside another at 0.5 draws at 0.25.
        // At 0 the whole branch is skipped.
        alpha *= (widget.group?.alpha ?? 1) * widget.crowdAlpha;
        if (alpha <= 0)
            return;

        if (widget.graphics.Count > 0 || widget.clipsChildren)
            painter.Begin(widget, toScreen);
        foreach (var graphic in widget.graphics)
        {
            if (graphic.enabled)
                graphic.Draw(painter, alpha);
        }

        if (widget.clipsChildren)
            painter.PushClip(widget.rect);
        foreach (var child in widget.children)
        {
            // A child canvas that overrides sorting is a layer of its own; drawn here too, it
            // would appear twice.
            if (child.ownCanvas is not { overrideSorting: true })
                Draw(painter, child, child.ToScreen(widget, toScreen), alpha);
        }

        if (widget.clipsChildren)
            painter.PopClip();
    }

    private static Widget? HitTest(Widget widget, in Matrix3x2 toScreen, Vector2 point)
    {
        if (widget.group is { blocksRaycasts: false } || widget.crowdAlpha < 0.5f)
            return null;

        var isInside = (widget.catchesPointer || widget.clipsChildren) && WidgetGeometry.Bounds(widget.rect, toScreen).Contains(point);
        // Clipped children are not drawn out here, so they cannot be hit either. Without clipping,
        // children that reach beyond the widget are still searched.
        if (widget.clipsChildren && !isInside)
            return null;

        var children = widget.children;
        // The last child is drawn on top, so it is asked first; the widget itself comes after them
        // all.
        for (var index = children.Count - 1; index >= 0; index--)
        {
            var child = children[index];
            if (child.ownCanvas is not { overrideSorting: true } && HitTest(child, child.ToScreen(widget, toScreen), point) is { } hit)
                return hit;
        }

        return widget.catchesPointer && isInside ? widget : null;
    }

    private static float AlphaOf(Widget? widget) => widget is null ? 1 : (widget.group?.alpha ?? 1) * AlphaOf(widget.parent);

    /// <summary>
    /// A layer is tested apart from its parents, so their groups are checked here, up to the root.
    /// </summary>
    private static bool LetsPointerIn(Widget? widget) => widget is null || (widget.group is not { blocksRaycasts: false } && LetsPointerIn(widget.parent));
}
