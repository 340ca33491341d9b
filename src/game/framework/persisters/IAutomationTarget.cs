namespace Tarsel.Game;

/// <summary>A controller with a manual step that hired staff can take over.</summary>
public interface IAutomationTarget
{
    currency automationCost { get; }

    bool isAutomationEnabled { get; }

    void OnAutomationEnabled();
}
