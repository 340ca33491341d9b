namespace Tarsel.Content;

/// <summary>Shows the current lesson: its sentence, its pointer and its view. It never takes the player's input away.</summary>
public sealed class Guide : Component, ILateFrameHook
{
    private const float SECONDS_BETWEEN_CHECKS = 0.1f;

    /// <summary>Seconds for which a target may be out of reach, while the camera moves, before the way back to it is offered.</summary>
    private const float PATIENCE = 1.5f;

    /// <summary>Seconds without a press, a drag, a wheel turn or a move of the mouse before the view or the panels are changed.</summary>
    private const float CALM = 1;

    /// <summary>Seconds for which a target stands still on the screen before the hand shows it, so that nobody aims at where it was.</summary>
    private const float STILL_SECONDS = 0.2f;

    /// <summary>Pixels that a target may move in a frame and still stand still.</summary>
    private const float STILL_PIXELS = 1;

    /// <summary>Seconds after which a target that keeps moving gets the hand all the same, which then follows it.</summary>
    private const float RESTLESS_SECONDS = 1.5f;

    /// <summary>Units between a target that a list is scrolled to and the list's edge.</summary>
    private const float SCROLL_MARGIN = 12;

    private Lesson? _lesson;
    private Action? _onDone;
    private Cue _cue;
    private Action? _takenShot;
    private float _untilCheck;
    private float _secondsOutOfReach;
    private float _secondsCalm;
    private Vector2 _lastMouse;
    private bool _isAskedFor;
    private Panel? _lastOpen;
    private (PanelCarousel carousel, Panel? page)? _served;
    private Component? _watched;
    private Vector2 _watchedAt;
    private float _secondsStill;
    private float _secondsWatched;

    public required GuideCard card { get; init; }
    public required LifecycleManager lifecycle { get; init; }

    /// <summary>What the player is being asked to click.</summary>
    public Component? target { get; private set; }

    private static Panel? openPanel => MainCanvas.instance?.current;

    /// <summary>The player is not aiming at or holding anything, so the view and the panels may change under the pointer.</summary>
    private bool isCalm => _secondsCalm >= CALM;

    public void Teach(Lesson lesson, Action onDone)
    {
        (_lesson, _onDone, _takenShot, _untilCheck, enabled) = (lesson, onDone, null, 0, true);
        card.SetIcon(lesson.icon);
        _served = openPanel is PanelCarousel carousel ? (carousel, carousel.GetCurrentPage()) : null;
    }

    public void Leave()
    {
        (_lesson, target, enabled) = (null, null, false);
        card.Hide();
        card.PointAt(null, withHand: false);
    }

    public void OnLateFrame()
    {
        var isUsed = InputModule.HasInput() || Input.wheel != 0 || Input.mousePosition != _lastMouse;
        (_secondsCalm, _lastMouse) = (isUsed ? 0 : _secondsCalm + Clock.frameTime, Input.mousePosition);

        // A page that has just opened is turned to the lesson's tab before it is first drawn.
        var open = openPanel is PanelCarousel carousel ? carousel.GetCurrentPage() : openPanel;
        if (open != _lastOpen)
        {
            (_lastOpen, _untilCheck) = (open, 0);
        }

        if ((_untilCheck -= Clock.frameTime) <= 0 && _lesson != null)
        {
            _untilCheck = SECONDS_BETWEEN_CHECKS;
            Check(_lesson);
        }

        card.Arrange(openPanel);
        card.PointAt(target.IsAlive() && IsSteady(target) ? target : null, withHand: !_cue.hasOwnHand || target != _cue.target);
    }

    // The player asked for the view, so it comes at once.
    protected override void OnCreate() => card.showMe.onClick.Add(() => (_takenShot, _isAskedFor) = (null, true));

    /// <summary>
    /// The target has come to rest where the view or its page has carried it, or has been moving for so long that the hand follows
    /// it instead.
    /// </summary>
    private bool IsSteady(Component aim)
    {
        var point = Canvas.ScreenPointOf(aim);
        var isStill = aim == _watched && Vector2.Distance(point, _watchedAt) <= STILL_PIXELS;
        (_secondsStill, _secondsWatched) = (isStill ? _secondsStill + Clock.frameTime : 0, aim == _watched ? _secondsWatched + Clock.frameTime : 0);
        (_watched, _watchedAt) = (aim, point);
        return _secondsStill >= STILL_SECONDS || _secondsWatched >= RESTLESS_SECONDS;
    }

    private static bool IsIn(Component? target, Panel panel) => target?.sceneObject.IsWithin(panel.sceneObject) == true;

    private static bool IsInReach(Component target) => target.sceneObject.isActiveInScene && Canvas.ScreenPointOf(target) is var point
        && Screen.safeArea.Contains(point) && EventSystem.Raycast(point).sceneObject?.IsWithin(target.sceneObject) == true;

    private void Check(Lesson lesson)
    {
        if (lesson.isDone?.Invoke() == true)
        {
            Praise();
            return;
        }

        _cue = lesson.cue();

        // The page of the last purchase has served, once the player has left it alone; one that they turned to is theirs.
        if (_served is { } served && (openPanel != served.carousel || served.carousel.GetCurrentPage() != served.page || IsIn(_cue.target, served.carousel)))
        {
            _served = null;
        }
        else if (_served is { } left && isCalm)
        {
            _served = null;
            left.carousel.Dismiss();
        }

        var inTheWay = openPanel is { } panel && !IsIn(_cue.target, panel) ? panel : null;

        // A window that the player has opened gets their whole attention.
        if (inTheWay is { dimBackground: true } || lifecycle.state != LifecycleManager.State.Play)
        {
            target = null;
            card.Hide();
            return;
        }

        if (openPanel == null && _cue.shot != _takenShot && (isCalm || _isAskedFor))
        {
            (_takenShot, _secondsOutOfReach, _isAskedFor) = (_cue.shot, 0, false);
            _takenShot?.Invoke();
        }

        card.Say(_cue.sentence);
        Aim(inTheWay);
    }

    private void Aim(Panel? inTheWay)
    {
        var isLost = _cue.target != null && !IsInReach(_cue.target);
        if (isLost && isCalm)
        {
            ScrollTo(_cue.target!);
        }

        _secondsOutOfReach = isLost ? _secondsOutOfReach + SECONDS_BETWEEN_CHECKS : 0;
        var needsWayBack = _secondsOutOfReach > PATIENCE;
        card.showMe.sceneObject.active = needsWayBack && openPanel == null;
        target = !isLost ? _cue.target : !needsWayBack ? null : inTheWay != null ? Windows.CloseButtonOf(inTheWay) : openPanel == null ? card.showMe : null;
    }

    /// <summary>A window on a low screen scrolls its body, which may hide the target; the list then moves to show it.</summary>
    private static void ScrollTo(Component target)
    {
        if (target.sceneObject.GetInParents<ScrollView>() is not { axis: Axis.Y } list || target.sceneObject.Get<Widget>()?.screenRect is not { } aim)
        {
            return;
        }

        var view = list.viewport.screenRect;
        var unitsPerPixel = list.viewport.size.Y / Math.Max(1, view.height);
        if (aim.y < view.y)
        {
            list.offset += (view.y - aim.y) * unitsPerPixel + SCROLL_MARGIN;
        }
        else if (aim.yMax > view.yMax)
        {
            list.offset -= (aim.yMax - view.yMax) * unitsPerPixel + SCROLL_MARGIN;
        }
    }

    private void Praise()
    {
        (_lesson, target) = (null, null);
        card.showMe.sceneObject.active = false;
        card.SetIcon(Icons.CHECK, isPraise: true);
        _onDone?.Invoke();
    }
}
