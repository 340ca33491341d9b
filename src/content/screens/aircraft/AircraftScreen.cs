/*
 * Builds the panel that shows one aircraft's flight, reward, time left and loads. Build first
 * creates the widgets and collects the changing ones through out variables, then gives them to an
 * AircraftPropertiesPanel, which refreshes itself on a timer. Handlers are attached only after
 * that, because they call the panel. Corner places the frame and moves it whenever the window is
 * resized.
 */
using static Tarsel.Content.Ui;

namespace Tarsel.Content;

/// <summary>The panel of one aircraft. It keeps to an edge, since the camera holds the aircraft in the middle.</summary>
internal static class AircraftScreen
{
    /// <summary>
    /// Five refreshes a second.
    /// </summary>
    private const float REFRESH_SECONDS = 0.2f;

    public static AircraftPropertiesPanel Build(SceneObject root)
    {
        // The button exists before the panel does, so its click is connected further down.
        var goToStand = Buttons.PushButton(out var button, Theme.accent, null, Icon(Icons.STAND, 28), Text("Aircraft.GoToStand", Theme.button, Align.Center));
        var flight = Card(Row(
            Widget.Create("Picture").Size(150, 92).With(new Image()).As(out var picture),
            Column(
                Row(Icon(out var flag, 28), Value(out var destination, Theme.body with { weight = FontWeight.SemiBold })).Gap(6),
                Row(Icon(Icons.COIN, 28), Value(out var reward)).Gap(6),
                Row(Icon(Icons.CLOCK, 28), Value(out var timeLeft, Theme.body)).Gap(6)).Gap(5).Grow(),
            Bubbles.Gauge(out var gauge, 68, Theme.well, Icon(out var smile, 40)))).Pad(new Insets(10, 8));
        var loads = Row(
            Load(out var passengers, Icons.PASSENGER, Theme.accent),
            Load(out var fuel, Icons.FUEL, Theme.coins),
            Load(out var baggage, Icons.BAGGAGE, Theme.research)).Gap(8);
        var title = Row(Icon(Icons.AIRCRAFT, 36), Value(out var name, Theme.title)).Grow();
        var panel = new AircraftPropertiesPanel
        {
            aircraftImage = picture.Require<Image>(),
            aircraftName = name,
            destinationNameText = destination,
            destinationFlagImage = flag,
            progressBar = gauge,
            rewardValueText = reward,
            timeLeftLabel = timeLeft,
            passengers = passengers,
            fuel = fuel,
            baggage = baggage,
            smileImage = smile,
            smileys = HappinessWiring.faces[..5],
            autoUpdate = true,
            updateInterval = REFRESH_SECONDS,
            dimBackground = false,
            animationSet = Clips.window,
        };
        button.onClick.Add(panel.OnGoToStand);

        // Has to come after the panel, since the close button needs its Dismiss.
        var frame = Windows.Frame(Windows.Header(title, Windows.CloseButton(panel.Dismiss)), Column(flight, loads, goToStand).Gap(8).Pad(12));
        // Stretched over the whole screen and listed ahead of the frame, so that a press beside
        // the frame dismisses the panel.
        var outside = new Button();
        outside.onClick.Add(panel.Dismiss);
        root.Add(new Widget()).Stretch().Layer(Orders.DOCK)
            .With(new ClipPlayer { target = frame.With(new CanvasGroup()).With(new Corner()) })
            .Holding(Widget.Create("Outside").Stretch().With(outside), frame);
        // Added last, when all the parts it refers to are in place.
        return root.Add(panel);
    }

    /// <summary>
    /// Makes one card with a count, a bar and a tick, and returns the parts that change as a
    /// LoadLine for the panel to update.
    /// </summary>
    private static Widget Load(out AircraftPropertiesPanel.LoadLine line, string icon, Color color)
    {
        var card = Card(
            Row(Icon(icon, 28), Value(out var count, Theme.body with { weight = FontWeight.Bold })).Gap(6).Centred(),
            Bar(out var slider, color, 8),
            Icon(Icons.CHECK, 24).Anchor(1, 1, -5).Playing(Clips.popIn).As(out var complete)).Gap(5).Pad(new Insets(10, 8, 10, 11));
        line = new(card.sceneObject, count, complete, card.sceneObject.Add(new SliderProgressBar { slider = slider }));
        // Three cards and two gaps need at least 3 * 124 + 2 * 8 = 388, which fits in the 416 left
        // of Corner's 440 after padding.
        return card.AtLeast(width: 124).Grow();
    }

    /// <summary>Keeps the panel in the lower right of a wide window, and along the bottom of a tall one.</summary>
    private sealed class Corner : WidgetComponent
    {
        private const float EDGE = 10;
        private const float WIDTH = 440;

        protected override void OnEnable()
        {
            Screen.onResized.Add(Arrange);
            // A resize goes unheard while the widget is disabled, so the place is worked out
            // afresh each time it is enabled.
            Arrange();
        }

        protected override void OnDisable() => Screen.onResized.Remove(Arrange);

        private void Arrange() => widget.Anchor(Dock.isWide ? 1 : 0.5f, 0, EDGE).Size(Dock.isWide ? WIDTH : Theme.referenceSize.X - 2 * EDGE);
    }
}
