namespace Tarsel.Game;

/// <summary>Writes scene events to the log; wire it up while tracking something down.</summary>
public sealed class Logger : Component
{
    public void Log(string message) => Platform.Log.Info(message);

    public void LogWarning(string message) => Platform.Log.Warning(message);

    public void Log(Property property, int change) => Log($"{property}");

    public void LogGoingTo(TerminalSectionController section) => Log($"One passenger going to {section.name}");

    public void LogPresentIn(TerminalSectionController controller) =>
        Log($"{controller.section.fill}/{controller.section.capacity} passengers present in {controller.name}");
}
