/*
 * Answers pointer events and outside calls by scaling the object it sits on. Each movement goes
 * through ScaleTo and one shared interpolator, so a new one replaces the follow-up of the one
 * before. A press goes to the pressed size and stays there; letting go on the object overshoots
 * and then settles, while leaving it first settles without the overshoot. Settle chooses between
 * rest and another pulse, and is its own follow-up for as long as the pulse lasts.
 */
namespace Tarsel.UI;

/// <summary>A button's feedback: it gives when pressed, bounces when let go, and can pulse or shine for attention.</summary>
public sealed class ButtonTransition : Component, IPointerDown, IPointerExit, IPointerUp, IPointerClick
{
    private const float EASING = 2;
    private const float PRESS_DEPTH = 0.2f;
    private const float BOUNCE_HEIGHT = 0.1f;
    private const float PRESS_SECONDS = 0.2f;
    private const float SNAP_SECONDS = 0.1f;
    private const float PULSE_FADE_SECONDS = 1.5f;

    private bool _pointerOnObject;
    /// <summary>
    /// Outlives a disable, so that OnEnable can take the pulse up again.
    /// </summary>
    private bool _pulsating;

    public enum Animation
    {
        BounceDown = 0,
        BounceUp = 1,
    }

    public Animation animation { get; init; }

    /// <summary>Multiplies every scale but the one at rest.</summary>
    public float animationScale { get; init; } = 1;

    /// <summary>Without one, the control on the same object.</summary>
    public Selectable? button { get => field ??= sceneObject.Get<Selectable>(); init; }

    /// <summary>How much of the full movement it makes; a large button would shrink away under the pointer.</summary>
    public float strength { get; init; } = 1;

    public Shine? shine { get; init; }
    public ColorBlock? buttonLockedColorSet { get; set; }
    public ColorBlock? buttonUnlockedColorSet { get; set; }

    /// <summary>Passes presses and clicks on to what the button lies on, such as a list's row.</summary>
    public bool bubblePointerEvents { get; set; }

    private TransformInterpolator transition => field ??= new TransformInterpolator(transform, EASING);
    /// <summary>
    /// Without a Selectable this compares null with false, which is true, so the object still
    /// animates.
    /// </summary>
    private bool canAnimate => button?.isInteractable != false;
    /// <summary>
    /// With scale and strength at 1, BounceDown presses to 0.8 and overshoots to 1.1; BounceUp
    /// presses to 1.2 and dips to 0.9.
    /// </summary>
    private float direction => animation == Animation.BounceDown ? 1 : -1;

    public void SetLocked(bool locked)
    {
        if (buttonLockedColorSet != null && buttonUnlockedColorSet != null)
        {
            button?.colors = (locked ? buttonLockedColorSet : buttonUnlockedColorSet).colorBlock;
        }
    }

    public void SetShineEnabled(bool shining) => shine?.SetPlaying(shining);

    public void SetPulseEnabled(bool pulsating)
    {
        if (_pulsating != pulsating)
        {
            _pulsating = pulsating;
            Settle();
        }
    }

    public void OnPointerOnObject(bool onObject)
    {
        // While the flag is unset, leaving starts nothing, so a pointer that merely passes over
        // does not disturb a pulse.
        if (_pointerOnObject && !onObject)
        {
            Settle();
        }

        _pointerOnObject = onObject;
    }

    public void OnPointerDown(PointerData data)
    {
        if (canAnimate)
        {
            ScaleTo(animationScale * (1 - direction * PRESS_DEPTH), PRESS_SECONDS);
            _pointerOnObject = true;
        }

        Bubble<IPointerDown>(data, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    public void OnPointerUp(PointerData data)
    {
        if (_pointerOnObject)
        {
            ScaleTo(animationScale * (1 + direction * BOUNCE_HEIGHT), SNAP_SECONDS, then: Settle);
        }

        _pointerOnObject = false;
        Bubble<IPointerUp>(data, static (handler, pointer) => handler.OnPointerUp(pointer));
    }

    public void OnPointerExit(PointerData data) => OnPointerOnObject(false);

    public void OnPointerClick(PointerData data) => Bubble<IPointerClick>(data, static (handler, pointer) => handler.OnPointerClick(pointer));

    protected override void OnEnable()
    {
        // A movement cut short by OnDisable may have left any size behind.
        transform.localScale = Vector3.One;
        if (_pulsating)
        {
            Settle();
        }
    }

    protected override void OnDisable()
    {
        _pointerOnObject = false;
        // Cleared before the stop, so that ending the movement cannot set off the next pulse.
        transition.onTransformationEnd = null;
        transition.Stop();
    }

    /// <summary>Goes back to rest, or to pulsing if that is wanted.</summary>
    private void Settle()
    {
        // Checked again on each round, so a pulse ends once the button stops being interactable,
        // and then stays off until SetPulseEnabled asks for it again.
        _pulsating &= canAnimate;
        if (_pulsating)
        {
            ScaleTo(animationScale * (1 + BOUNCE_HEIGHT), SNAP_SECONDS, then: () => ScaleTo(1, PULSE_FADE_SECONDS, then: Settle));
        }
        else
        {
            ScaleTo(1, SNAP_SECONDS);
        }
    }

    /// <summary>
    /// Passing no follow-up clears the last one, which is how a press breaks the pulse's loop.
    /// </summary>
    private void ScaleTo(float scale, float seconds, Action? then = null)
    {
        if (isLive)
        {
            (transition.duration, transition.onTransformationEnd) = (seconds, then);
            // Strength blends between 1 and the wanted scale: a press to 0.8 at strength 0.5 only
            // reaches 0.9.
            transition.TransformScale(this, new Vector3(float.Lerp(1, scale, strength)));
        }
    }

    private void Bubble<T>(PointerData data, Action<T, PointerData> call) where T : class
    {
        if (bubblePointerEvents)
        {
            // Starts at the parent, so this button does not receive its own event again.
            EventSystem.ExecuteUpwards(sceneObject.parent, data, call);
        }
    }
}
