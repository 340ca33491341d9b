namespace Tarsel.Game;

/// <summary>Shows the objects that belong to the airport's number of stars, such as its building sites, and hides the rest.</summary>
public sealed class PrestigeObjectActivator : Component
{
    public required PrestigeController prestigeController { get; init; }

    /// <summary>The objects for no stars, one star and so on; beyond the list none is shown.</summary>
    public required IReadOnlyList<IReadOnlyList<SceneObject>> levels { get; init; }

    // The saved stars are known only then.
    protected override void OnCreate() => prestigeController.events.onPrestigeLevelChanged.Add(Show);

    private void Show(int prestige)
    {
        var shown = levels.ElementAtOrDefault(prestige) ?? [];
        foreach (var sceneObject in levels.SelectMany(level => level))
        {
            sceneObject.active = shown.Contains(sceneObject);
        }
    }
}
