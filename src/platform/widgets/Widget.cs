namespace Tarsel.Platform;

/// <summary>
/// The rectangle of an interface element, in canvas units with y up and its pivot at the transform's position. The parent's
/// <see cref="layout"/> places it; without one, or when <see cref="floating"/>, its anchors do.
/// </summary>
public sealed class Widget : Component
{
    private static readonly Vector2 _middle = new(0.5f);

    private readonly List<Widget> _children = [];
    private readonly List<Widget> _flow = [];

    /// <summary>The flow with the children that are switched off, for a layout that places them too.</summary>
    private readonly List<Widget> _flowWithHidden = [];
    private readonly List<Graphic> _graphics = [];
    private readonly Extent?[] _measured = new Extent?[2];
    private readonly bool[] _arranged = new bool[2];
    private bool _partsKnown;
    private IContentSize? _content;
    private Canvas? _ownCanvas;
    private CanvasGroup? _group;
    private Vector2 _size = Vector2.Zero;
    private Vector2 _restingPoint = Vector2.Zero;
    private HeldPlaces? _held;

    /// <summary>Raised after the layout pass in which the size changed.</summary>
    public event Action? onResized;

    /// <summary>The corner of the parent that the lower left edge keeps to, as fractions. Anchors that differ stretch the widget.</summary>
    public Vector2 anchorMin { get; set => Change(ref field, value); } = _middle;

    public Vector2 anchorMax { get; set => Change(ref field, value); } = _middle;

    public Vector2 pivot { get; set => Change(ref field, value); } = _middle;

    /// <summary>Distances kept inwards from the anchors.</summary>
    public Insets margin { get; set => Change(ref field, value); }

    /// <summary>A fixed width; without one the content decides.</summary>
    public float? width { get; set => Change(ref field, value); }

    public float? height { get; set => Change(ref field, value); }

    public Vector2 minSize { get; set => Change(ref field, value); }

    public Vector2 maxSize { get; set => Change(ref field, value); } = new(float.MaxValue);

    /// <summary>This widget's share of the spare room in its row or column.</summary>
    public float grow { get; set => Change(ref field, value); }

    /// <summary>Overrides how the parent's layout aligns this widget.</summary>
    public Align? alignX { get; set => Change(ref field, value); }

    public Align? alignY { get; set => Change(ref field, value); }

    /// <summary>Keeps to its anchors, and takes no room, even though the parent has a layout.</summary>
    public bool floating { get; set => Change(ref field, value); }

    public Layout? layout { get; set => Change(ref field, value); }

    /// <summary>Room between the edges and what the <see cref="layout"/> places.</summary>
    public Insets padding { get; set => Change(ref field, value); }

    /// <summary>Whether a pointer stops here rather than reaching what lies behind.</summary>
    public bool catchesPointer { get; set; }

    public bool clipsChildren { get; set; }

    /// <summary>On a world canvas: this label keeps clear of the others that do, and steps up out of their way.</summary>
    public bool keepsClear { get; set; }

    /// <summary>Pixels by which a label is moved from its point of the world to keep clear of others.</summary>
    internal Vector2 crowdShift { get; set; }

    /// <summary>Falls to 0 while a label lies under the interface, where it could neither be read nor clicked whole.</summary>
    internal float crowdAlpha { get; set; } = 1;

    /// <summary>
    /// While set, the children that the layout has placed keep their places: one that goes leaves a gap, and one that comes
    /// joins the end of the row or column. A pointer that aims at one of them then finds it where it was.
    /// </summary>
    public bool holdsPlaces
    {
        get => _held is not null;
        set
        {
            if (value == holdsPlaces)
                return;

            _held = value ? HeldPlaces.Of(this) : null;
            InvalidateParts();
        }
    }

    /// <summary>The size as of the last layout pass.</summary>
    public Vector2 size => _size;

    /// <summary>The rectangle in the widget's own space.</summary>
    public Rect rect => new(-pivot * _size, _size);

    /// <summary>How far the widget is moved from where anchors or layout put it. Changing it costs no layout pass.</summary>
    public Vector2 anchoredPosition
    {
        get => transform.localPosition.AsVector2() - _restingPoint;
        set => transform.localPosition = new Vector3(_restingPoint + value, 0);
    }

    public Widget? parent => sceneObject.parent?.Get<Widget>();

    /// <summary>The nearest canvas at or above this widget.</summary>
    public Canvas? canvas => sceneObject.Get<Canvas>() ?? parent?.canvas;

    /// <summary>Maps the widget's own space to screen pixels.</summary>
    public Matrix3x2 toScreen => parent is { } above
        ? ToScreen(above, above.toScreen)
        : sceneObject.Get<Canvas>()?.rootToScreen ?? Matrix3x2.Identity;

    public Rect screenRect => WidgetGeometry.Bounds(rect, toScreen);

    /// <summary>How opaque the widget is drawn, after the fading of the groups that hold it and of a crowd of labels.</summary>
    public float drawnAlpha => (group?.alpha ?? 1) * crowdAlpha * (parent?.drawnAlpha ?? 1);

    /// <summary>No canvas group at or above this widget has switched its controls off.</summary>
    public bool allowsInteraction => group is not { interactable: false } && parent is not { allowsInteraction: false };

    internal Canvas? ownCanvas => WithParts()._ownCanvas;

    internal CanvasGroup? group => WithParts()._group;

    /// <summary>The active child widgets, back to front.</summary>
    internal List<Widget> children => WithParts()._children;

    internal List<Graphic> graphics => WithParts()._graphics;

    /// <summary>Makes a sleeping scene object that is a widget.</summary>
    public static Widget Create(string name) => new SceneObject(name, Scenes.persistent, parent: null, asleep: true).Add(new Widget());

    /// <summary>Moves this widget to the end of an object's children. One that was built asleep wakes if that object is awake.</summary>
    public Widget PlaceUnder(SceneObject holder)
    {
        sceneObject.SetParent(holder);
        if (sceneObject.isAsleep && !holder.isAsleep)
            SceneObject.Wake([sceneObject]);
        return this;
    }

    /// <summary>Asks for this widget, and with it all that hold it, to be measured and placed again.</summary>
    public void InvalidateLayout()
    {
        for (var widget = this; widget is not null; widget = widget.parent)
        {
            Array.Clear(widget._measured);
            Array.Clear(widget._arranged);
        }
    }

    protected override void OnEnable() => InvalidateParts();

    protected override void OnDisable() => InvalidateParts();

    internal override void OnPartsChanged() => InvalidateParts();

    /// <summary>Tells that this widget's components or children, or its place among its siblings, have changed.</summary>
    internal void InvalidateParts()
    {
        _partsKnown = false;
        parent?._partsKnown = false;
        InvalidateLayout();
    }

    internal Matrix3x2 ToScreen(Widget above, in Matrix3x2 aboveToScreen) => above.ownCanvas is { isWorld: true } world
        ? WidgetGeometry.Pose(transform, Vector2.Zero) * world.Billboard(transform.position) * Matrix3x2.CreateTranslation(crowdShift)
        : WidgetGeometry.Pose(transform, transform.localPosition.AsVector2()) * aboveToScreen;

    internal float? FixedSize(Axis axis) => axis == Axis.X ? width : height;

    internal Extent Measure(Axis axis) => _measured[(int)axis] ??= MeasureAnew(axis);

    /// <summary>Takes the place that the parent's layout gives, counted from the parent's left or top padding.</summary>
    internal void PlaceInFlow(Axis axis, float start, float length)
    {
        if (parent is not { } above)
            return;

        var low = axis == Axis.X ? above.rect.min.X + above.padding.left + start : above.rect.max.Y - above.padding.top - start - length;
        Place(axis, low + pivot[(int)axis] * length, length);
    }

    internal void Arrange(Axis axis, float length)
    {
        var index = (int)axis;
        if (_size[index] != length)
        {
            _size[index] = length;
            _arranged[index] = false;
            if (onResized is not null)
                WidgetSystem.instance.ReportResized(this);
        }

        if (_arranged[index])
            return;

        _arranged[index] = true;
        if (axis == Axis.X)
            (_measured[1], _arranged[1]) = (null, false);

        if (_held?.Holds(axis) == true)
            _held.Arrange(this, axis);
        else
            layout?.Arrange(WithParts().flowOfLayout, axis, InnerSize(axis), InnerSize(Axis.X));

        foreach (var child in children)
        {
            if (layout is null || child.floating)
                child.PlaceByAnchors(axis, this);
        }
    }

    internal void RaiseResized() => onResized?.Invoke();

    private void PlaceByAnchors(Axis axis, Widget above)
    {
        var index = (int)axis;
        var low = (above.rect.min + anchorMin * above._size + margin.low)[index];
        var high = (above.rect.min + anchorMax * above._size - margin.high)[index];
        var stretched = anchorMin[index] != anchorMax[index];
        var length = stretched ? Math.Clamp(high - low, 0, maxSize[index]) : Measure(axis).wanted;
        Place(axis, float.Lerp(low, high, pivot[index]), length);
    }

    // The transform moves by as much as the resting point does, so that whatever an animation has added to it stays.
    private void Place(Axis axis, float pivotAt, float length)
    {
        var index = (int)axis;
        if (_restingPoint[index] != pivotAt)
        {
            var position = transform.localPosition;
            position[index] = position[index] - _restingPoint[index] + pivotAt;
            transform.localPosition = position;
            _restingPoint[index] = pivotAt;
        }

        Arrange(axis, length);
    }

    private Extent MeasureAnew(Axis axis)
    {
        if (FixedSize(axis) is { } length)
            return new Extent(length, length);

        var index = (int)axis;
        if (_held?.Holds(axis) == true)
            return _held.extents[index];

        var extent = WithParts()._content?.Measure(axis) ?? default;
        if (layout is not null)
            extent = Extent.Max(extent, layout.Measure(flowOfLayout, axis, InnerSize(Axis.X)) + (padding.low + padding.high)[index]);
        return new Extent(Math.Clamp(extent.least, minSize[index], maxSize[index]), Math.Clamp(extent.wanted, minSize[index], maxSize[index]));
    }

    private List<Widget> flowOfLayout => layout is { placesHidden: true } ? _flowWithHidden : _flow;

    private float InnerSize(Axis axis) => Math.Max(0, (_size - padding.low - padding.high)[(int)axis]);

    private Widget WithParts()
    {
        if (_partsKnown)
            return this;

        _partsKnown = true;
        (_ownCanvas, _group, _content) = (sceneObject.Get<Canvas>(), sceneObject.Get<CanvasGroup>(), sceneObject.Get<IContentSize>());
        _graphics.Clear();
        for (var index = 0; index < sceneObject.components.Count; index++)
        {
            if (sceneObject.components[index] is Graphic graphic)
                _graphics.Add(graphic);
        }

        _children.Clear();
        _flow.Clear();
        _flowWithHidden.Clear();
        for (var index = 0; index < sceneObject.children.Count; index++)
        {
            if (sceneObject.children[index] is not { isDestroyed: false } child || child.Get<Widget>() is not { floating: var floating } widget)
                continue;

            if (!floating)
                _flowWithHidden.Add(widget);
            if (!child.active)
                continue;

            _children.Add(widget);
            if (!floating)
                _flow.Add(widget);
        }

        return this;
    }

    private void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        if (isAttached)
            InvalidateParts();
    }

    /// <summary>Where the children in the flow were when a widget began to hold them.</summary>
    private sealed class HeldPlaces
    {
        private readonly Dictionary<Widget, (Vector2 restingPoint, Vector2 size)> _places = [];
        private readonly List<Widget> _newcomers = [];

        /// <summary>A row or column holds only along its line: across it, a child may grow without moving the others.</summary>
        private Axis? _along;

        public Extent[] extents { get; } = new Extent[2];

        public static HeldPlaces Of(Widget widget)
        {
            var held = new HeldPlaces { _along = (widget.layout as LineLayout)?.direction };
            foreach (var child in widget.WithParts()._flow)
                held._places[child] = (child._restingPoint, child._size);
            for (var index = 0; index < 2; index++)
                held.extents[index] = widget.Measure((Axis)index);
            return held;
        }

        public bool Holds(Axis axis) => _along is not { } along || along == axis;

        public void Arrange(Widget widget, Axis axis)
        {
            var index = (int)axis;
            _newcomers.Clear();
            foreach (var child in widget._flow)
            {
                if (_places.TryGetValue(child, out var place))
                    child.Place(axis, place.restingPoint[index], place.size[index]);
                else
                    _newcomers.Add(child);
            }

            if (_newcomers.Count == 0)
                return;

            if (widget.layout is not LineLayout line)
            {
                widget.layout?.Arrange(_newcomers, axis, widget.InnerSize(axis), widget.InnerSize(Axis.X));
                return;
            }

            // In a line, one after another past all that is held, each as long as it wants to be.
            var start = extents[index].wanted - (widget.padding.low + widget.padding.high)[index] + line.gap;
            foreach (var newcomer in _newcomers)
            {
                var length = newcomer.Measure(axis).wanted;
                newcomer.PlaceInFlow(axis, start, length);
                start += length + line.gap;
            }
        }
    }
}
