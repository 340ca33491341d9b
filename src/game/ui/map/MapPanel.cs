namespace Tarsel.UI;

/// <summary>Lays the world map over a running airport. The map is made anew for each showing, since it is filled only once.</summary>
public sealed class MapPanel : Panel
{
    private MapController? _map;

    public required Template<MapController> template { get; init; }

    protected override void OnAfterShow()
    {
        _map?.sceneObject.Destroy();
        _map = template.Instantiate(sceneObject);
        _map.closeButton.onClick.Add(Dismiss);
        _map.onUpgradeClick.Add(Dismiss);
        Invoke(HideWorld, animationSet?.showPanelClip?.length ?? 0);
    }

    protected override void OnDismiss()
    {
        CancelInvoke(HideWorld);
        MainCanvas.instance?.OnRenderingOpaque(false);
    }

    private void HideWorld() => MainCanvas.instance?.OnRenderingOpaque(true);
}
