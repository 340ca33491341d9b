namespace Tarsel.UI;

/// <summary>Answers a <see cref="PanelConnector"/> by handing its panel to the main canvas.</summary>
public sealed class PanelOpener : ConnectorClient<PanelConnector>
{
    public required PanelInstantiator instantiator { get; init; }

    /// <summary>Raised for the showing and the dismissal that follow a request to this opener.</summary>
    public Panel.Events events { get; } = new();

    /// <summary>Raised at every request, before the panel joins the queue.</summary>
    public SceneEvent onRequested { get; } = new();

    /// <summary>Adds an opener for a template that is built when the panel is first asked for.</summary>
    public static PanelOpener Create<T>(SceneObject parent, PanelConnector? connector, string name, Func<SceneObject, T> build)
        where T : Panel => Create(parent, connector, new Template<Panel>(name, build));

    public static PanelOpener Create(SceneObject parent, PanelConnector? connector, Template<Panel> template)
    {
        var host = parent.Child(template.name + " opener");
        var instantiator = host.Add(new PanelInstantiator { template = template });
        return host.Add(new PanelOpener { module = connector, instantiator = instantiator });
    }

    public void OpenPanel() => OpenPanelWithContext(null);

    public void OpenPanel(Panel panel) => OpenPanelWithContext(panel.context);

    public void OpenPanel(object? context) => OpenPanelWithContext(context);

    public void OpenPanelWithContext(object? context)
    {
        if (instantiator.GetInstance() is not { } panel)
        {
            return;
        }

        onRequested.Raise();

        // However often a panel is asked for meanwhile, one showing is told of once.
        panel.onShow.Remove(RelayShow);
        panel.onDismiss.Remove(RelayDismiss);
        panel.onShow.Add(RelayShow);
        panel.onDismiss.Add(RelayDismiss);
        if (!panel.isShown)
        {
            panel.sceneObject.active = false;
        }

        MainCanvas.ShowPanel(panel, context);
    }

    public Panel? GetCreatedInstance() => instantiator.isInstantiated ? instantiator.GetInstance() : null;

    public void ActivateHints() => GetCreatedInstance()?.RequestHints();

    protected override void OnConnect(PanelConnector module) => module.Provide(GetOpener);

    protected override void OnDisconnect(PanelConnector module) => module.Forget(GetOpener);

    private PanelOpener GetOpener() => this;

    private void RelayShow(Panel? panel)
    {
        panel?.onShow.Remove(RelayShow);
        events.onShow.Raise(panel);
    }

    private void RelayDismiss(Panel? panel)
    {
        panel?.onDismiss.Remove(RelayDismiss);
        events.onDismiss.Raise(panel);
    }
}
