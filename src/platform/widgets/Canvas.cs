namespace Tarsel.Platform;

/// <summary>Where a root canvas lies.</summary>
public enum CanvasMode
{
    /// <summary>Covers the screen; its widgets' world positions are screen pixels.</summary>
    Overlay,

    /// <summary>Covers the screen; its widgets' world positions lie on a plane before its camera.</summary>
    Camera,

    /// <summary>Each direct child stands at its own position in the world and faces the viewer.</summary>
    World,
}

/// <summary>The root of a tree of widgets, or a part of one that is drawn out of turn.</summary>
public sealed class Canvas : WidgetComponent
{
    public CanvasMode mode { get; set; }

    /// <summary>The camera of a camera or world canvas. A world canvas without one uses the main camera.</summary>
    public Camera? camera { get; set; }

    public float planeDistance { get; init; } = 10;

    /// <summary>Pixels in a canvas unit. Only a root canvas's counts.</summary>
    public float scaleFactor { get; set; } = 1;

    /// <summary>Makes a nested canvas sort by its own <see cref="sortingOrder"/> and escape the clipping above it.</summary>
    public bool overrideSorting { get; set; }

    /// <summary>Higher orders are drawn later, and are hit first.</summary>
    public int sortingOrder { get; set; }

    /// <summary>On a world canvas: the metres that a unit measures, as long as that keeps within <see cref="zoomRange"/>.</summary>
    public float metresPerUnit { get; init; } = 0.1f;

    /// <summary>On a world canvas: the least and the most that zooming scales its widgets by.</summary>
    public Vector2 zoomRange { get; init; } = Vector2.One;

    public Canvas rootCanvas => widget.parent?.canvas?.rootCanvas ?? this;

    public bool isWorld => mode == CanvasMode.World;

    /// <summary>Whether world positions on this canvas are screen pixels.</summary>
    public bool isFlat => rootCanvas is { mode: CanvasMode.Overlay } or { mode: CanvasMode.Camera, camera: null };

    /// <summary>The order in which this canvas is really drawn: its own, or that of the canvas it is a part of.</summary>
    public int effectiveOrder => overrideSorting ? sortingOrder : widget.parent?.canvas?.effectiveOrder ?? sortingOrder;

    public Rect pixelRect => new(Vector2.Zero, Screen.size);

    internal bool isRoot => widget.parent is null;

    internal Matrix3x2 rootToScreen => Matrix3x2.CreateScale(scaleFactor) * Matrix3x2.CreateTranslation(Screen.size / 2);

    /// <summary>Where a component is seen on the screen, be it a widget on any canvas or a thing in the world.</summary>
    public static Vector2 ScreenPointOf(Component component) => component.sceneObject.Get<Widget>() is { canvas: not null } widget
        ? widget.screenRect.center
        : Camera.main?.WorldToScreen(component.transform.position).AsVector2() ?? Screen.size / 2;

    protected override void OnEnable()
    {
        widget.InvalidateParts();
        WidgetSystem.instance.Add(this);
    }

    protected override void OnDisable() => WidgetSystem.instance.Remove(this);

    /// <summary>Maps the units of something standing at a world point to screen pixels.</summary>
    internal Matrix3x2 Billboard(Vector3 worldPoint)
    {
        if ((camera ?? Camera.main) is not { } viewer)
            return default;

        var zoom = Math.Clamp(metresPerUnit / MetresPerPixel(viewer) / scaleFactor, zoomRange.X, zoomRange.Y);
        return Matrix3x2.CreateScale(zoom * scaleFactor) * Matrix3x2.CreateTranslation(viewer.WorldToScreen(worldPoint).AsVector2());
    }

    /// <summary>Fits a root canvas to the screen and lays out what has changed on it.</summary>
    internal void UpdateLayout()
    {
        sceneObject.Get<CanvasScaler>()?.Apply(this);
        if (isFlat)
        {
            Pose(new Vector3(Screen.size / 2, 0), Quaternion.Identity, scaleFactor);
        }
        else if (!isWorld && camera is not null)
        {
            var view = camera.transform;
            Pose(view.position + view.forward * planeDistance, view.rotation, scaleFactor * MetresPerPixel(camera));
        }

        var size = isWorld ? Vector2.Zero : Screen.size / scaleFactor;
        widget.Arrange(Axis.X, size.X);
        widget.Arrange(Axis.Y, size.Y);
    }

    private static float MetresPerPixel(Camera viewer) => 2 * viewer.orthographicSize / Screen.height;

    private void Pose(Vector3 position, Quaternion rotation, float scale)
    {
        if (transform.position == position && transform.localScale.X == scale)
            return;

        transform.position = position;
        transform.rotation = rotation;
        transform.localScale = new Vector3(scale);
    }
}
