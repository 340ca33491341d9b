namespace Tarsel.UI;

/// <summary>Opens a panel for anyone who holds this asset, through the opener that the scene has connected.</summary>
public class PanelConnector : FuncConector<PanelOpener>
{
    public void OpenPanel() => OpenPanel(context: null);

    /// <summary>Hands on the context that another panel presents.</summary>
    public void OpenPanel(Panel panel) => OpenPanel(panel.context);

    public void OpenPanel(object? context)
    {
        if (Invoke() is { } opener)
        {
            opener.OpenPanelWithContext(context);
        }
        else
        {
            Log.Warning("No panel opener is connected to {0}", this);
        }
    }

    public void ActivateHints() => Invoke()?.ActivateHints();
}
