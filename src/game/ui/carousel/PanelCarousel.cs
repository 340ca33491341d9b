namespace Tarsel.UI;

/// <summary>The panel whose pages are the airport's sections. The camera frames a section while its page is shown.</summary>
public sealed class PanelCarousel : Panel
{
    private int _index;
    private float _originalZoom;
    private ControllerBase? _focused;

    public interface Page
    {
        bool MatchContext(object? context);

        object GetFocusContext();
    }

    public required IReadOnlyList<Panel> panels { get; init; }

    /// <summary>The least size, in metres, that anything is framed as.</summary>
    public float minFocusSize { get; init; } = 10;

    /// <summary>The camera's size for each metre of what it frames.</summary>
    public float focusScale { get; set; } = 1;

    /// <summary>The camera goes no farther out than this size, even if a section then does not fit.</summary>
    public float maxFocusZoom { get; init; } = float.PositiveInfinity;

    [Resolve]
    public CameraController? cameraController { get; set; }

    public Panel? GetCurrentPage() => panels.ElementAtOrDefault(_index);

    public void ShowPage(ControllerBase pageContext) => ShowPageIfAny(GetPageIndex(pageContext));

    public void ShowPage(Panel page) => ShowPageIfAny(panels.ToList().IndexOf(page));

    public void ShowPage(int index, object? pageContext)
    {
        if (!isShown)
        {
            Show();
        }

        if (index != _index)
        {
            GetCurrentPage()?.Dismiss();
        }

        _index = index;
        panels[index].Show(pageContext);
    }

    public void Next() => ShowPage((_index + 1) % panels.Count, null);

    public void Previous() => ShowPage((_index + panels.Count - 1) % panels.Count, null);

    public void FocusOnContext(Panel? page) => FocusOnContext(page?.context as ControllerBase);

    public void FocusOnContext(ControllerBase? controller)
    {
        // A page's delayed selection may still arrive while the carousel slides away.
        if (controller == null || !isShown)
        {
            return;
        }

        _focused = controller;
        var collider = controller.sceneObject.GetInChildren<Collider>();
        var size = MathF.Max(minFocusSize, collider == null ? 0 : Utils.Diagonal(collider.worldBounds));
        var screenPoint = MainCanvas.focusFrame is { } frame ? UIUtils.CanvasToScreenPoint(frame.transform.position).AsVector2() : UIController.screenCenter;
        cameraController?.LockZoom(collider ?? (Component)controller, screenPoint, MathF.Min(size * focusScale, maxFocusZoom));
    }

    /// <summary>Frames the same thing again, for when the focus frame has moved.</summary>
    public void Refocus() => FocusOnContext(_focused);

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var page in panels)
        {
            page.sceneObject.active = false;
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (!sceneObject.active)
        {
            GetCurrentPage()?.Dismiss();
        }
    }

    protected override void OnBeforeShow() => _originalZoom = cameraController?.zoom ?? 0;

    protected override void ApplyContext(object? context) => ShowPage(GetPageIndex(context) is >= 0 and var index ? index : _index, context);

    protected override void OnDismiss()
    {
        cameraController?.ReleaseLock();
        cameraController?.ZoomTo(_originalZoom, 1);
    }

    private int GetPageIndex(object? context) =>
        context == null ? -1 : panels.ToList().FindIndex(panel => panel is Page page && page.MatchContext(context));

    private void ShowPageIfAny(int index)
    {
        if (index >= 0)
        {
            ShowPage(index, null);
        }
    }
}
