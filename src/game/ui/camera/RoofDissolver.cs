namespace Tarsel.UI;

/// <summary>Dissolves a roof while the camera is near enough to look inside.</summary>
public sealed class RoofDissolver : Component, ILateFrameHook
{
    /// <summary>The share of <see cref="openBelowSize"/> by which the camera must back off before the roof returns.</summary>
    private const float HYSTERESIS = 0.08f;

    private bool? _isOpen;

    public required Camera camera { get; init; }

    public required SeeThroughAnimator roof { get; init; }

    /// <summary>The camera's orthographic size at which the roof goes.</summary>
    public required float openBelowSize { get; init; }

    public void OnLateFrame()
    {
        var open = camera.orthographicSize < openBelowSize * (_isOpen == true ? 1 + HYSTERESIS : 1);
        if (_isOpen == null)
        {
            roof.SetValue(open ? roof.targetValue : 0);
        }
        else if (open && _isOpen == false)
        {
            roof.Animate(roof.renderer.dissolve, roof.targetValue);
        }
        else if (!open && _isOpen == true)
        {
            roof.AnimateClose();
        }

        _isOpen = open;
    }
}
