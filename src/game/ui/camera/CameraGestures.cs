using InputState = Tarsel.UI.CameraController.InputState;

namespace Tarsel.UI;

/// <summary>
/// What the player's pointer does to where the view heads: a drag pans it, a release flings it, and the wheel or a
/// pinch zooms it about the pointer, stretching a little beyond the range for as long as the gesture lasts.
/// </summary>
internal sealed class CameraGestures(CameraController controller, CameraMount mount)
{
    /// <summary>The share of a normal step that the zoom takes beyond its range.</summary>
    private const float RUBBER_BAND_STEP = 0.3f;

    private readonly CameraInput _input = new();
    private readonly PanMomentum _momentum = new();

    public InputState state => _input.state;

    public bool isZooming => _input.isZooming;

    /// <summary>The frame before this one zoomed.</summary>
    public bool wasZooming { get; private set; }

    /// <summary>The press has moved too far to be a click.</summary>
    public bool isDragging => _input.isDragging;

    public void Read() => _input.Read(controller.allowZoomOnUI);

    public void EndFrame() => wasZooming = _input.isZooming;

    /// <summary>A new press takes hold of the view where it is, and keeps a little of the last fling.</summary>
    public void Press()
    {
        mount.target.lookAt = mount.current.lookAt;
        _momentum.smoothPan /= 10;
    }

    public void Drag()
    {
        _momentum.Add(_input.movement);
        mount.Pan(_input.movement);
    }

    /// <summary>The view carries on as the pointer lifts, unless it was hardly moving, when it stops at once.</summary>
    public void Release()
    {
        _momentum.Add(_input.movement);
        if (_momentum.isAtRest)
        {
            mount.target.lookAt = mount.current.lookAt;
        }
        else
        {
            mount.Pan(_input.movement + _momentum.smoothPan * controller.settleMultiplier);
        }
    }

    public void StopFling() => _momentum.smoothPan = Vector2.Zero;

    /// <returns>Whether the zoom changed.</returns>
    public bool Zoom()
    {
        if (_input.zoom == 0)
        {
            return false;
        }

        var (min, max) = (controller.minZoom, controller.maxZoom);
        var step = _input.zoom * controller.zoomSpeed;
        var size = mount.target.zoom;
        var wanted = size * (1 - step);
        var reach = CameraController.RUBBER_BAND_REACH;
        var stretched = Math.Clamp(size * (1 - RUBBER_BAND_STEP * step), min * (1 - reach), max * (1 + reach));
        mount.ZoomAbout(_input.zoomPivot, wanted < min || wanted > max ? stretched : wanted);
        return true;
    }

    /// <summary>Springs back from beyond the range, about the point where the gesture zoomed.</summary>
    public void ReturnZoomToRange()
    {
        if (mount.target.zoom < controller.minZoom || mount.target.zoom > controller.maxZoom)
        {
            mount.ZoomAbout(_input.zoomPivot, mount.ClampZoom(mount.target.zoom));
        }
    }
}
