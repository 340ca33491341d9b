using static Tarsel.Content.Buttons;
using static Tarsel.Content.Ui;
using static Tarsel.Content.Windows;

namespace Tarsel.Content;

/// <summary>The small windows in which the application asks or tells the player one thing.</summary>
public static class PopUps
{
    private const float WIDTH = 420;

    // Long enough to be read after a poster that covers it. A notice of something lost stays until it is answered.
    private const int NOTICE_SECONDS = 12;

    public static QuitGamePopupWindow Quit(SceneObject root) => Quit(root, Panel.Priority.Default);

    /// <param name="priority">Above the queue, to ask over a window that the back key cannot close.</param>
    public static QuitGamePopupWindow Quit(SceneObject root, Panel.Priority priority)
    {
        var question = Text(out var text, Theme.body, Align.Center);
        var window = new QuitGamePopupWindow { localize = text, priority = priority };
        return Window(root, window, Title("Panel.Title.Quit", Icons.EXIT), Question(
            Icons.TAKE_OFF, question, TextButton("Button.Stay", window.Dismiss), TextButton("Button.Quit", window.QuitGame, Theme.alert)), WIDTH);
    }

    /// <summary>
    /// Stays over the loading screen when the save can be neither played nor set aside, such as one that cannot be read:
    /// playing on would mean a new game saved over it. Only its own button answers it, since neither a click beside it nor
    /// the back key leaves anything to go on with.
    /// </summary>
    public static QuitGamePopupWindow SaveStopped(SceneObject root, string title)
    {
        var message = Text(out var text, Theme.body, Align.Center);
        var window = new QuitGamePopupWindow { localize = text, priority = Panel.Priority.Max, isFailure = true };
        return Window(root, window, Title(title, Icons.WARNING), Column(
            Card(Icon(Icons.DOCUMENT, 88), message).Pad(18),
            TextButton("Button.Quit", window.QuitGame, Theme.alert)).Gap(14), WIDTH, closable: false);
    }

    /// <param name="onAnswer">Hears whether the player went to rate the game.</param>
    public static RateGameWindow Rate(SceneObject root, Action<bool> onAnswer)
    {
        var window = new RateGameWindow { priority = Panel.Priority.VeryLow };
        return Window(root, window, Title("Panel.Title.RateGame", Icons.STAR), Question(
            Icons.MOOD_DELIGHTED,
            Text("RateGame.Question", Theme.body, Align.Center),
            TextButton("Button.NotNow", () => Answer(false), Theme.headerButton),
            TextButton("Button.Rate", () => Answer(true))), WIDTH);

        void Answer(bool rates)
        {
            if (rates)
            {
                window.OnYes();
            }

            onAnswer(rates);
            window.Dismiss();
        }
    }

    public static AskForNotificationsWindow AskForNotifications(SceneObject root, Action<bool> onAnswer)
    {
        var window = new AskForNotificationsWindow { priority = Panel.Priority.VeryLow };
        window.onYes.Add(() => onAnswer(true));
        window.onNo.Add(() => onAnswer(false));
        return Window(root, window, Title("Panel.Title.Notifications", Icons.BELL), Question(
            Icons.PROFIT,
            Text("Notifications.Question", Theme.body, Align.Center),
            TextButton("Button.NoThanks", window.OnNope, Theme.headerButton),
            TextButton("Button.RemindMe", window.OnYes)), WIDTH);
    }

    /// <summary>A card at the foot of the screen that leaves the game playable.</summary>
    public static NotificationPanel Notice(SceneObject root)
    {
        var message = Text(out var text);
        var copy = PushButton(out var copyClick, Theme.accent, null, Text("Notice.Copy", Theme.button, Align.Center)).Hidden().As(out var copyButton);
        var copied = Row(Icon(Icons.CHECK, 24), Text("Notice.Copied", Theme.caption)).Gap(4).Centred().Hidden().As(out var copiedMark);
        var answer = PushButton(out var answerClick, Theme.accent, null, Text("Button.Understood", Theme.button, Align.Center)).Hidden().As(out var answerButton);
        var panel = new NotificationPanel
        {
            localize = text,
            showingTime = NOTICE_SECONDS,
            closesOnBackKey = true,
            animationSet = Clips.window,
            copyButton = copyButton,
            copiedMark = copiedMark,
            answerButton = answerButton,
        };
        copyClick.onClick.Add(panel.Copy);
        answerClick.onClick.Add(panel.Dismiss);
        var frame = Frame(
            Header(Title("Panel.Title.Notice", Icons.INFO).Grow(), CloseButton(panel.Dismiss)),
            Stack(Card(message, Row(copy, copied, answer).Gap(Theme.GAP))).Pad(12));
        root.Add(new Widget { layout = new OverlayLayout() }).Size(width: WIDTH).Anchor(0.5f, 0, 24)
            .With(new CanvasGroup()).With(new ClipPlayer()).Holding(frame);
        return root.Add(panel);
    }

    private static Widget Question(string icon, Widget question, Widget no, Widget yes) =>
        Column(Card(Icon(icon, 88), question).Pad(18), Pair(no, yes)).Gap(14);
}
