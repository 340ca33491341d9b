namespace Tarsel.UI;

/// <summary>Makes a panel under the main canvas on first use, and passes on its events.</summary>
public sealed class PanelInstantiator : TemplateInstantiator<Panel>
{
    public Panel.Events events { get; } = new();

    protected override SceneObject? defaultParent => MainCanvas.canvas?.sceneObject;

    protected override void OnInstanceCreated(Panel instance)
    {
        instance.onShow.Add(events.onShow.Raise);
        instance.onDismiss.Add(events.onDismiss.Raise);
    }
}
