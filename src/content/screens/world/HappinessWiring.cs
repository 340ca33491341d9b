/*
 * Links crowds of agents to one shared HappinessController. Watch attaches an EmotionsContainer to
 * a crowd, and what it raises through onEmojiShown goes on to controller.ApplyEmotion. The
 * constructor builds the figure for the HUD, makes the pop-up that its button opens, and then
 * feeds in an alternating set of moods as a start. The controller's onRefreshed leads back to the
 * pop-up, which redraws itself while it is open.
 */
using static Tarsel.Content.Ui;

namespace Tarsel.Content;

/// <summary>The faces over waiting passengers, and the figure on the HUD that sums them up.</summary>
public sealed class HappinessWiring
{
    private const float CHEER_DELAY = 0.4f;

    /// <summary>
    /// The order runs from worst to best and carries meaning: _face takes entries 3 to 5 as happy
    /// and 0 to 1 as angry, which leaves the neutral face at index 2 out of both. The pop-up's
    /// colours and marks follow the same order.
    /// </summary>
    public static readonly string[] faces =
        [Icons.MOOD_ANGRY, Icons.MOOD_SAD, Icons.MOOD_NEUTRAL, Icons.MOOD_CONTENT, Icons.MOOD_HAPPY, Icons.MOOD_DELIGHTED];

    /// <summary>
    /// The face pops to full size within the first fourteenth of the clip and fades during the last
    /// tenth. The sine goes through four full swings, moving the face 2 units either way around a
    /// height of 14.
    /// </summary>
    private static readonly AnimationClip _showFace = new(AgentMoodIndicator.SHOW_CLIP, AgentMoodIndicator.LIFETIME, (player, t) =>
    {
        player.scale = Ease.OutBack.Apply(MathEx.Clamp01(14 * t));
        player.alpha = MathEx.Clamp01(10 * (1 - t));
        player.shift = new Vector2(0, 14 + 2 * float.SinPi(8 * t));
    });

    private static readonly Template<AgentMoodIndicator> _face = new("Mood", root =>
    {
        var player = new ClipPlayer();
        player.Add(_showFace);
        root.Add(new Widget()).Holding(Icon(out var image, 28).With(new CanvasGroup()).With(player))
            .With(new WorldSpaceTracker { offset = Vector3.UnitY * 2.2f });
        return root.Add(new AgentMoodIndicator { moodImage = image, happy = faces[3..], angry = faces[..2], animator = player });
    });

    private readonly CloseUp _closeUp;

    internal HappinessWiring(InterfaceWiring ui, CloseUp closeUp)
    {
        _closeUp = closeUp;
        var figure = Row(Icon(out var icon, 36), Value(out var value, Theme.button, Align.Center).AtLeast(width: 52)).Gap(4).Pad(new Insets(8, 0, 10, 0));
        // The controller has to exist before the panel and the button are made, since BuildPopUp
        // subscribes to it and the button carries it as a component.
        controller = new HappinessController { happinessIcon = icon, happinessValue = value, happinessIcons = faces };
        var popUp = ui.canvases.AddPanel(null, "Happiness", root => BuildPopUp(root, ui.controller));
        button = Hud.Plate(figure.Size(height: 52).Named("Happiness"), popUp.OpenPanel).With(controller);
        ui.hud.bottomBar.Holding(button);

        // Moods are not saved. An even mix lets a visit begin at 100 % rather than with a furious crowd.
        for (var i = 0; i < HappinessController.REMEMBERED_MOODS; i++)
        {
            controller.ApplyEmotion(happy: i % 2 == 0);
        }
    }

    public HappinessController controller { get; }
    public Widget button { get; }

    /// <summary>A queue minds its wait, and cheers when its desk gets staff or becomes faster.</summary>
    internal void Watch(BuiltGateway gateway)
    {
        var (emotions, events) = (Watch(gateway.queue), gateway.controller.eventAdatper);
        events.onWaitTimerChanged.Add(emotions.OnAverageWaitingTimeChanged);
        events.onPowerUpgrade.Add((_, _) => emotions.ShowEmojiHappyDelayed(CHEER_DELAY));
        gateway.automation.onAutomationPurchased.Add(() => emotions.ShowEmojiHappyDelayed(CHEER_DELAY));
    }

    /// <summary>
    /// Returns the container so that the caller can connect what triggers the moods, as the
    /// overload for gateways does with waiting times and upgrades. The duty-free crowd is watched
    /// without such triggers from here.
    /// </summary>
    internal EmotionsContainer Watch(AgentContainerBase crowd)
    {
        var emotions = crowd.sceneObject.Add(new EmotionsContainer { container = crowd, agentMoodIndicatorTemplate = _face, canvas = _closeUp.canvas });
        emotions.onEmojiShown.Add(controller.ApplyEmotion);
        return emotions;
    }

    /// <summary>
    /// The spread over faces runs Face at once, so marks is already filled, in the order of faces,
    /// when the info panel receives it below.
    /// </summary>
    private Panel BuildPopUp(SceneObject root, UIController ui)
    {
        var marks = new List<SceneObject>();
        var body = Column(
            Card(
                Row([.. faces.Select(face => Face(face, marks))]).Gap(2).Centred(),
                Value(out var bonus, Theme.heading, Align.Center)),
            Text("Happiness.Description", align: Align.Center));
        var title = Windows.Title("Happiness.Title", out var titleIcon);
        // There is one colour for each face, in the same order. A new mood therefore needs an
        // entry in both lists.
        var info = ui.happinessInfoPanel = root.Add(new HappinessInfoPanel
        {
            happinessBonusValue = bonus,
            colors = [Theme.alert, Color.Hex(0xD9822B), Theme.softInk, Theme.accent, Theme.gain, Theme.research],
            titleIcon = titleIcon,
            faceMarks = marks,
        });
        var panel = new Panel { priority = Panel.Priority.Notify };
        panel.onShow.Add(_ => Show());
        panel.onDismiss.Add(_ => info.Close());

        // New moods come in while it is open, and the HUD beside it changes with them.
        controller.onRefreshed.Add(() =>
        {
            // Refreshes while the panel is closed can be skipped, because onShow calls Show and
            // brings it up to date.
            if (panel.isShown)
            {
                Show();
            }
        });
        return Windows.Window(root, panel, title, body, width: 400);

        void Show()
        {
            ui.ShowHappinessInfoPanel(controller.happinessBonus);
            info.ShowFace(controller);
        }
    }

    /// <summary>A face, in a ring while it is the one that the HUD shows.</summary>
    private static Widget Face(string face, List<SceneObject> marks)
    {
        var widget = Stack(Widget.Create("Marked").Fill(Theme.accent.Lighter(0.85f), Theme.pillShape).Holding(
                Widget.Create("Ring").Stretch().Fill(Theme.accent, Theme.pillShape with { ring = 3 })).As(out var mark),
            Centre(Icon(face, 40))).Size(50, 50);
        marks.Add(mark);
        return widget;
    }
}
