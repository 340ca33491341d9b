/*
 * Remembers an on/off state and turns the pole to match; Toggle goes through SetState, so the flag
 * and the angle change together, at once and without animation.
 */
namespace Tarsel.Util;

/// <summary>A barrier's pole, which stands at one of two angles.</summary>
public sealed class PoleSwitch : Component
{
    public required Transform pole { get; init; }

    public Quaternion rotationOn { get; init; } = Quaternion.Identity;

    public Quaternion rotationOff { get; init; } = Quaternion.Identity;

    public bool isOn { get; private set; }

    public void Toggle() => SetState(!isOn);

    public void SetState(bool on)
    {
        isOn = on;
        pole.localRotation = on ? rotationOn : rotationOff;
    }
}
