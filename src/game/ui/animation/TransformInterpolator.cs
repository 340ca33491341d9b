/*
 * Wraps each requested change of the transform in an interpolation and hands the set to
 * ValueInterpolator, whose routine feeds them the eased factor frame by frame. One instance runs
 * one set at a time: a new call replaces the set in progress, and what only the old one drove
 * stays where it stood. Positions are in world space except through TransformLocalPosition, while
 * rotations and scales are local.
 */
namespace Tarsel.UI;

/// <summary>Moves, turns and scales one transform. A time offset skips that many seconds of the beginning.</summary>
public sealed class TransformInterpolator : ValueInterpolator
{
    private readonly Transform _transform;

    public TransformInterpolator(Transform transform, Interpolator interpolator, float duration)
        : base(interpolator, duration) => _transform = transform;

    public TransformInterpolator(Transform transform, float smoothFactor)
        : base(smoothFactor) => _transform = transform;

    public TransformInterpolator(Transform transform) => _transform = transform;

    /// <summary>Animates only what differs, so that other animations may drive the rest.</summary>
    public void Transform(Component owner, Vector3 position, Quaternion rotation, Vector3 scale, float timeOffset = 0)
    {
        // Differences are judged once, here, so a property that matches now is left alone for the
        // whole run.
        var interpolations = new List<Interpolation>(3);
        if (_transform.position != position)
        {
            interpolations.Add(new PositionInterpolation(_transform, position));
        }

        if (_transform.localRotation != rotation)
        {
            interpolations.Add(new RotationInterpolation(_transform, rotation));
        }

        if (_transform.localScale != scale)
        {
            interpolations.Add(new ScaleInterpolation(_transform, scale));
        }

        // An empty set is started too, so the run still takes its time and reaches
        // onTransformationEnd.
        Start(owner, timeOffset, [.. interpolations]);
    }

    /// <summary>
    /// Passing the present rotation and scale makes them compare equal, which leaves only the
    /// position to animate.
    /// </summary>
    public void Transform(Component owner, Vector3 position, float timeOffset = 0) =>
        Transform(owner, position, _transform.localRotation, _transform.localScale, timeOffset);

    public void Transform(Component owner, Quaternion rotation, float timeOffset = 0) => TransformRotation(owner, rotation, timeOffset);

    public void TransformRotation(Component owner, Quaternion rotation, float timeOffset = 0) =>
        Transform(owner, _transform.position, rotation, _transform.localScale, timeOffset);

    public void TransformScale(Component owner, Vector3 scale, float timeOffset = 0) =>
        Transform(owner, _transform.position, _transform.localRotation, scale, timeOffset);

    /// <summary>
    /// Skips the comparison and works relative to the parent, so the object still travels with a
    /// parent that moves.
    /// </summary>
    public void TransformLocalPosition(Component owner, Vector3 position, float timeOffset = 0) =>
        Start(owner, timeOffset, [new LocalPositionInterpolation(_transform, position)]);

    private void Start(Component owner, float timeOffset, ReadOnlySpan<Interpolation> interpolations)
    {
        Transform(owner, interpolations);
        // Must follow the base call, which sets time to 0. With a duration of 4 and an offset of
        // 1, the next step begins a quarter of the way through; a negative offset changes nothing.
        time = MathF.Max(time, timeOffset);
    }

    public abstract class TransformInterpolation(Transform transform) : Interpolation
    {
        protected Transform transform { get; } = transform;

        public abstract void Interpolate(float factor);
    }

    public sealed class PositionInterpolation(Transform moved, Vector3 targetPosition) : TransformInterpolation(moved)
    {
        /// <summary>
        /// Read when the interpolation is built, and kept, because blending from the moving
        /// position would compound the steps.
        /// </summary>
        private readonly Vector3 _startPosition = moved.position;

        /// <summary>
        /// The clamp holds an overshooting curve between start and target. A curve that returns to
        /// 0, such as BounceInterpolator, ends at the start.
        /// </summary>
        public override void Interpolate(float factor) =>
            transform.position = Vector3.Lerp(_startPosition, targetPosition, MathEx.Clamp01(factor));
    }

    public class LocalPositionInterpolation(Transform moved, Vector3 target) : TransformInterpolation(moved)
    {
        protected Vector3 startPosition { get; } = moved.localPosition;

        protected Vector3 targetPosition { get; } = target;

        public override void Interpolate(float factor) =>
            transform.localPosition = Vector3.Lerp(startPosition, targetPosition, MathEx.Clamp01(factor));
    }

    public sealed class ScaleInterpolation(Transform scaled, Vector3 targetScale) : TransformInterpolation(scaled)
    {
        private readonly Vector3 _startScale = scaled.localScale;

        public override void Interpolate(float factor) =>
            transform.localScale = Vector3.Lerp(_startScale, targetScale, MathEx.Clamp01(factor));
    }

    public sealed class RotationInterpolation(Transform turned, Quaternion targetRotation) : TransformInterpolation(turned)
    {
        private readonly Quaternion _startRotation = turned.localRotation;

        /// <summary>
        /// Lerp takes the shorter way round and normalizes its result.
        /// </summary>
        public override void Interpolate(float factor) =>
            transform.localRotation = Quaternion.Lerp(_startRotation, targetRotation, MathEx.Clamp01(factor));
    }
}
