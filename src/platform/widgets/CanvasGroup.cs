namespace Tarsel.Platform;

/// <summary>Fades a widget with all it holds, and takes them out of the pointer's reach.</summary>
public sealed class CanvasGroup : WidgetComponent
{
    public float alpha { get; set; } = 1;

    /// <summary>When false, the controls within look and act disabled.</summary>
    public bool interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through to what lies behind.</summary>
    public bool blocksRaycasts { get; set; } = true;

    protected override void OnEnable() => widget.InvalidateParts();
}
