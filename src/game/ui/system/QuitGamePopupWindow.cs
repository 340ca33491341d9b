namespace Tarsel.UI;

/// <summary>Asks, in the words of the term that it is opened with, whether to quit; or says why the game cannot go on.</summary>
public sealed class QuitGamePopupWindow : PopupWindow
{
    /// <summary>Shown because the game cannot go on, so that however the application then ends, it ends as one that has not run.</summary>
    public bool isFailure { get; init; }

    public void QuitGame() => App.RequestQuit();

    protected override void OnAfterShow()
    {
        if (isFailure)
        {
            App.Fail();
        }
    }
}
