/*
 * Each frame OnFrame steers the object towards a spot past the target on the line from
 * rotationPivot: two turns about the pivot, then a straight blend of position. Begin picks the
 * target and starts the tween that moves _currentSmoothing, the rate OnFrame reads. Without a
 * living target, frames change nothing.
 */
namespace Tarsel.UI;

/// <summary>Eases its object around a pivot until it stands beyond a target and looks back at it.</summary>
public sealed class LookAtTween : Component, IFrameHook
{
    private const float EASE_IN_SECONDS = 10;

    private Transform? _targetTransform;
    private float _currentSmoothing;
    private Tween? _easeIn;

    public required Transform rotationPivot { get; init; }

    /// <summary>The share of the remaining way that is covered in a second, once it is up to speed.</summary>
    public float smooth { get; init; } = 0.5f;

    public float distanceFromTarget { get; init; } = 1;

    public void Begin(Transform target)
    {
        _targetTransform = target;
        _easeIn?.Kill();
        // Starts from the present rate, so a new target in mid-motion causes no jump in speed.
        _easeIn = Tweens.To(this, _currentSmoothing, smooth, EASE_IN_SECONDS, Ease.OutQuad, value => _currentSmoothing = value);
    }

    public void OnFrame()
    {
        if (!_targetTransform.IsAlive())
        {
            return;
        }

        var share = Clock.frameTime * _currentSmoothing;
        var outwards = (_targetTransform.position - rotationPivot.position).Normalized();
        TurnTowards(-outwards, rotationPivot.up, share);
        // Reads forward again after the first turn, so the pitch axis fits the new heading.
        TurnTowards(-outwards, Vector3.Cross(transform.forward, rotationPivot.up).Normalized(), share);
        transform.position = Vector3.Lerp(transform.position, _targetTransform.position + outwards * distanceFromTarget, MathEx.Clamp01(share));
    }

    private void TurnTowards(Vector3 direction, Vector3 axis, float share)
    {
        // Without their parts along the axis, both vectors lie in the plane of the turn, and Atan2
        // gives the signed angle between them.
        var from = transform.forward - axis * Vector3.Dot(transform.forward, axis);
        var to = direction - axis * Vector3.Dot(direction, axis);
        var angle = MathF.Atan2(Vector3.Dot(axis, Vector3.Cross(from, to)), Vector3.Dot(from, to));
        if (angle == 0 || axis == Vector3.Zero)
        {
            return;
        }

        // At a rate of 0.5 and a frame of 0.02 seconds, share is 0.01, so 90 degrees remaining
        // gives a turn of 0.9.
        var turn = Quaternion.CreateFromAxisAngle(axis, angle * share);
        var pivot = rotationPivot.position;
        transform.Place(pivot + Vector3.Transform(transform.position - pivot, turn), Quaternion.Normalize(turn * transform.rotation));
    }
}
