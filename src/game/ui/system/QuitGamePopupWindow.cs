namespace Tarsel.UI;

/// <summary>Asks, in the words of the term that it is opened with, whether to quit.</summary>
public sealed class QuitGamePopupWindow : PopupWindow
{
    public void QuitGame() => App.RequestQuit();
}
