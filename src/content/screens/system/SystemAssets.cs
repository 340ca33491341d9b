namespace Tarsel.Content;

/// <summary>The connectors of the screens that are about the application, and what one scene leaves for the next to show.</summary>
public sealed class SystemAssets
{
    public PanelConnector settings { get; } = Assets.Load(new PanelConnector { name = "Settings" });
    public PanelConnector notice { get; } = Assets.Load(new PanelConnector { name = "Notice" });

    /// <summary>A notice for the end of the next loading screen.</summary>
    public PopupText? pendingNotice { get; set; }

    /// <summary>The airport that is loading is the result of a prestige.</summary>
    public bool isAfterPrestige { get; set; }

    /// <summary>An airport has been shown since the application started.</summary>
    public bool hasShownAirport { get; set; }
}
