namespace Tarsel.UI;

/// <summary>Asks whether the player wants reminders, unless they are on already.</summary>
public sealed class AskForNotificationsWindow : Panel
{
    public SceneEvent onYes { get; } = new();
    public SceneEvent onNo { get; } = new();

    public void OnYes() => Answer(onYes);

    public void OnNope() => Answer(onNo);

    protected override void OnAfterShow()
    {
        if (TarselGame.settings.notifications)
        {
            DismissImmediately();
        }
    }

    private void Answer(SceneEvent answer)
    {
        answer.Raise();
        Dismiss();
    }
}
