/*
 * Feeds random input to the game and can find its way back to the running airport. Act does one
 * random thing and lets a little time pass; ReturnToPlay presses Escape and clicks until
 * isBackInPlay holds. Both aim through AtControl, which also records the panels it sees in
 * screensSeen and counts its choices in _clicks. All chance comes from the dice passed in.
 */
namespace Tarsel.Playtest;

/// <summary>Works mouse, fingers and keys at random, mostly on controls that the pointer can really reach.</summary>
public sealed class Monkey(Player player, Dice dice)
{
    /// <summary>
    /// How often AtControl has chosen a control, by kind: the names of its panel, its parent and
    /// itself. List items with equal names share one count.
    /// </summary>
    private readonly Dictionary<string, int> _clicks = [];

    /// <summary>The kinds of panel that it has had before it, and posters.</summary>
    public SortedSet<string> screensSeen { get; } = [];

    /// <summary>
    /// Stricter than isPlaying alone: time must be moving, and no poster, panel or exclusive object
    /// may stand in the way.
    /// </summary>
    private bool isBackInPlay => player is { isPlaying: true, poster: null } && !App.isPaused && Engine.timeScale > 0
        && MainCanvas.instance?.current == null && InputModule.exclusiveObject == null && Camera.main != null;

    public void Act()
    {
        // The numbers 0 to 8 stand for one special input each; all the higher ones are plain
        // clicks, which are thus by far the most frequent.
        switch (dice.Range(0, 24))
        {
            case 0:
                player.mouse.Click(Anywhere());
                break;
            case 1:
                player.mouse.Drag(dice.Value() < 0.5f ? Anywhere() : AtControl(), Anywhere(), frames: dice.Range(1, 8));
                break;
            case 2:
                player.mouse.Wheel(AtControl(), dice.Range(-8f, 8f));
                break;
            case 3:
                player.Press(dice.Pick(Enum.GetValues<Key>()));
                break;
            case 4:
                player.mouse.Hold(AtControl(), dice.Range(0.2f, 2f));
                break;
            case 5:
                UseTwoFingers();
                break;
            case 6:
                PressTwoButtons();
                break;
            case 7:
                player.Tap(AtControl());
                break;
            case 8:
                ClickRapidly(AtControl());
                break;
            default:
                player.mouse.Click(AtControl());
                break;
        }

        if (player.poster != null)
        {
            screensSeen.Add(nameof(Poster));
            // Either lets the poster run its time or goes on at once, so that the next input may
            // meet it still open.
            player.Run(dice.Pick([0, Poster.RUNNING_SECONDS]));
        }

        player.Run(dice.Pick([0, 0.1, 0.4]));
    }

    /// <summary>Tries the back key and the controls in sight until the airport runs uncovered. False after ten minutes in vain.</summary>
    public bool ReturnToPlay()
    {
        // The condition is tested before any input, so an airport already uncovered is left
        // untouched. The deadline counts real time, which a changed game speed doesn't stretch.
        for (var deadline = Clock.realTime + StallWatch.STALL_SECONDS; !isBackInPlay;)
        {
            if (Clock.realTime > deadline)
                return false;

            // Escape alone might not get past a window that wants an answer, hence the clicks in
            // three cases out of ten.
            if (dice.Value() < 0.7f)
                player.Press(Key.Escape);
            else
                player.mouse.Click(AtControl());

            if (!isBackInPlay)
                player.Run(0.5);
        }

        return true;
    }

    private void ClickRapidly(Vector2 point)
    {
        for (var left = dice.Range(2, 6); left > 0; left--)
            player.mouse.Click(point);
    }

    private void UseTwoFingers()
    {
        player.Send(InputEvent.Finger(0, TouchPhase.Began, AtControl()), InputEvent.Finger(1, TouchPhase.Began, AtControl()));
        // Kept in variables because the fingers must lift where they moved to.
        var (first, second) = (Anywhere(), Anywhere());
        player.Send(InputEvent.Finger(0, TouchPhase.Moved, first), InputEvent.Finger(1, TouchPhase.Moved, second));
        // The first finger may be cancelled instead of lifted, while the second is still down.
        player.Send(InputEvent.Finger(0, dice.Pick([TouchPhase.Ended, TouchPhase.Canceled]), first));
        player.Send(InputEvent.Finger(1, TouchPhase.Ended, second));
    }

    private void PressTwoButtons()
    {
        var other = dice.Pick([MouseButton.Right, MouseButton.Middle]);
        player.mouse.Down(AtControl());
        player.mouse.Down(AtControl(), other);
        // Escape arrives while both buttons are held. Both are released afterwards, so no button
        // stays down for the next input.
        player.Press(Key.Escape);
        player.mouse.Up();
        player.mouse.Up(other);
    }

    private Vector2 Anywhere() => Screen.size * new Vector2(dice.Value(), dice.Value());

    /// <summary>Prefers what it has seldom clicked, or it would close most windows before it had tried their buttons.</summary>
    private Vector2 AtControl()
    {
        var components = Scenes.FindAll<Component>();
        screensSeen.UnionWith(components.OfType<Panel>().Where(panel => panel.isShown).Select(panel => panel.GetType().Name));
        // Sorts by a random number times one plus the count. With a roll of 0.5, a fresh kind gets
        // 0.5 and one chosen nine times gets 5, so the fresh one is tried first, though not with
        // certainty.
        var controls = components
            .Where(control => control is IPointerClick and not Selectable { isInteractable: false })
            .Select(control => (owner: control.sceneObject, kind: $"{control.sceneObject.GetInParents<Panel>()?.name}/{control.sceneObject.parent?.name}/{control.name}"))
            .OrderBy(control => dice.Value() * (1 + _clicks.GetValueOrDefault(control.kind)));
        foreach (var (owner, kind) in controls)
        {
            // A control counts as reachable only if a ray at its centre ends at that very control;
            // one covered by a window or outside the safe area is passed over.
            if (PointOn(owner) is { } point && Screen.safeArea.Contains(point)
                && EventSystem.FindHandler<IPointerClick>(EventSystem.Raycast(point).sceneObject) == owner)
            {
                // Counts the choice, even if the caller then drags, holds or turns the wheel
                // there.
                _clicks[kind] = _clicks.GetValueOrDefault(kind) + 1;
                return point;
            }
        }

        // With no control in reach, any point on the screen will do.
        return Anywhere();
    }

    /// <summary>
    /// A widget gives its centre on the screen. Anything else is projected by the main camera, from
    /// its collider's centre or else its position; without a camera there is no point.
    /// </summary>
    private static Vector2? PointOn(SceneObject control) => control.Get<Widget>()?.screenRect.center
        ?? (Camera.main?.WorldToScreen(control.Get<Collider>()?.worldBounds.center ?? control.transform.position) is { } point ? new Vector2(point.X, point.Y) : null);
}
