namespace Tarsel.UI;

/// <summary>Points the camera at the newest passenger of a section.</summary>
public sealed class AgentFocusHelper : Component
{
    public required TerminalAgentContainer container { get; init; }

    public void LockOnLastAgent() => DependencyResolver.Find<CameraController>()?.Lock(container.GetLastAgent());
}
