/*
 * Listens to each live controller from creation on and, whenever one reports, checks the whole
 * list again before raising the completion event.
 */
namespace Tarsel.Game;

/// <summary>Reports when every listed controller has initialised.</summary>
public sealed class InitializationList : Component
{
    public List<ControllerBase> controllers { get; init; } = [];

    public SceneEvent onInitializationComplete { get; } = new();

    /// <summary>
    /// Missing or destroyed controllers count as ready, so they cannot hold up the rest, and an
    /// empty list is complete.
    /// </summary>
    public bool isInitializationComplete => controllers.TrueForAll(controller => !controller.IsAlive() || controller.initialized);

    protected override void OnCreate()
    {
        foreach (var controller in controllers.Where(controller => controller.IsAlive()))
        {
            controller.onInitialized += OnInitialized;
        }
    }

    private void OnInitialized(ControllerBase controller)
    {
        controller.onInitialized -= OnInitialized;
        if (isInitializationComplete)
        {
            onInitializationComplete.Raise();
        }
    }
}
