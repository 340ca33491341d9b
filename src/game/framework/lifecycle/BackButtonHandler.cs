using Tarsel.UI;

namespace Tarsel.Game;

/// <summary>Turns the back key into closing a panel or, with none open, into asking whether to leave.</summary>
public sealed class BackButtonHandler : ScheduledInvoker
{
    public SceneEvent onShowExitPrompt { get; } = new();

    public void OnBackPressed()
    {
        // Behind the loading screen the player cannot see what the key would do.
        if (!AirportLoader.isShowing && InputModule.exclusiveObject == null && !MainCanvas.CloseCurrentPanel())
        {
            onShowExitPrompt.Raise();
        }
    }
}
