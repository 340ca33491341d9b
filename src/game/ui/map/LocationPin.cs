/*
 * Shows one airport's mark on the map in one of five states. DisplayState is the single place that
 * stores the state and derives the pin's look from it, so lock, completed view, shine, stars and
 * header change together. The title is set apart from that. Presses go out through onClick, the
 * event of the Button on the same object as the transition.
 */
namespace Tarsel.UI;

/// <summary>An airport's mark on the world map.</summary>
public sealed class LocationPin : WidgetComponent
{
    public enum State
    {
        Locked = 0,
        Current = 1,
        Available = 2,
        Completed = 3,
        ComingSoon = 4,
    }

    public required CanvasGroup selectables { get; init; }
    public required Label titleText { get; init; }
    public required Label header { get; init; }
    public required ButtonTransition button { get; init; }
    public required SceneObject lockedView { get; init; }
    public required SceneObject completedView { get; init; }
    public required StarProgressBar prestigeBar { get; init; }

    /// <summary>A child of the pin, on which the map centres.</summary>
    public required Transform cameraAnchor { get; init; }

    public State state { get; private set; }

    public SceneEvent onClick => button.sceneObject.Require<Button>().onClick;

    public string title
    {
        get => titleText.text;
        set => titleText.text = value;
    }

    public void DisplayState(State newState)
    {
        state = newState;
        lockedView.active = state is State.Locked or State.ComingSoon;
        // Reads the view switched just above, so lockedView must be set first.
        selectables.interactable = !lockedView.active;
        completedView.active = state == State.Completed;
        button.SetShineEnabled(state == State.Available);
        prestigeBar.sceneObject.active = state != State.ComingSoon;
        // Locked and Completed get an empty header, which also clears an earlier state's text.
        header.text = state switch
        {
            State.Current => Utils.Translate("Airport.CurrentAirport"),
            State.Available => Utils.Translate("Airport.New"),
            State.ComingSoon => Utils.Translate("Airport.ComingSoon"),
            _ => "",
        };
    }
}
