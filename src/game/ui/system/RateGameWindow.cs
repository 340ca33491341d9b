namespace Tarsel.UI;

/// <summary>Asks for a rating, unless the player has given one.</summary>
public sealed class RateGameWindow : Panel
{
    public void OnYes() => Utils.AskForReview();

    protected override void OnAfterShow()
    {
        if (TarselGame.config.gameData.gameRated || !Utils.CanAskForReview())
        {
            DismissImmediately();
        }
    }
}
