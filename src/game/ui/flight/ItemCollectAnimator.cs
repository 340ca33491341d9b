/*
 * Moves a pooled item in two stages, chained by the end callbacks of their interpolators.
 * StartAnimation pops it out to the showcase position, then Fly takes it to the target, switches
 * it off and reports the landing. An ordinary item pulses once late in the pop; a special one
 * grows during the pop and swells again in a longer flight. Positions come in as world points and
 * are converted, because the interpolations write local ones.
 */
namespace Tarsel.UI;

/// <summary>One coin, note or point that pops out of its source, hovers, and flies in a curve to its counter.</summary>
public sealed class ItemCollectAnimator : Component
{
    private const float POP_SECONDS = 0.5f;
    private const float PULSE_FROM_PROGRESS = 0.6f;
    private const float PULSE_SECONDS = 0.3f;
    private const float PULSE_SCALE = 1.15f;
    private const float FLIGHT_SECONDS = 1;
    private const float SPECIAL_SCALE = 1.5f;
    private const float SPECIAL_FLIGHT_SECONDS = 1.5f;
    private const float SPECIAL_BOUNCE = 0.5f;

    /// <summary>
    /// Also marks that this run's pulse has begun; StartAnimation resets it because the item is
    /// reused.
    /// </summary>
    private TransformInterpolator? _bounceInterpolator;

    public void StartAnimation(Vector3 showcasePosition, Transform target, Action callback, bool specialReward)
    {
        var showcase = new TransformInterpolator.LocalPositionInterpolation(transform, ToParentSpace(showcasePosition));
        var popOut = new TransformInterpolator(transform, new DecelerateInterpolator(2), POP_SECONDS)
        {
            onTransformationEnd = () => Fly(ToParentSpace(target.position), callback, specialReward),
        };
        if (specialReward)
        {
            // Multiplies the current scale, so it relies on OnDisable having put it back to 1;
            // otherwise a reused item would go from 1.5 to 2.25.
            popOut.Transform(this, showcase, new TransformInterpolator.ScaleInterpolation(transform, transform.localScale * SPECIAL_SCALE));
        }
        else
        {
            _bounceInterpolator = null;
            popOut.onTransformationStep = PulseWhenDue;
            popOut.Transform(this, showcase);
        }
    }

    protected override void OnDisable() => transform.localScale = Vector3.One;

    private void PulseWhenDue(float progress)
    {
        // Runs on each step of the pop, so without the null check every step past 0.6 would start
        // another pulse.
        if (progress > PULSE_FROM_PROGRESS && _bounceInterpolator == null)
        {
            // The pulse needs an interpolator of its own, since the pop's is still busy with the
            // position.
            _bounceInterpolator = new TransformInterpolator(transform, new BounceInterpolator(), PULSE_SECONDS);
            _bounceInterpolator.TransformScale(this, new Vector3(PULSE_SCALE));
        }
    }

    private void Fly(Vector3 target, Action callback, bool specialReward)
    {
        // Made only now, so that the curve starts from where the pop has left the item.
        var curve = new CurvedPositionInterpolation(transform, target);
        var flight = new TransformInterpolator(transform, new AccelerateInterpolator(4), specialReward ? SPECIAL_FLIGHT_SECONDS : FLIGHT_SECONDS)
        {
            onTransformationEnd = () =>
            {
                sceneObject.active = false;
                callback();
            },
        };
        flight.Transform(this, specialReward ? [curve, new BounceInterpolation(transform, new Vector3(SPECIAL_BOUNCE))] : [curve]);
    }

    /// <summary>
    /// Without a parent, local and world positions are the same.
    /// </summary>
    private Vector3 ToParentSpace(Vector3 position) => transform.parent?.ToLocal(position) ?? position;

    /// <summary>The sideways movement runs ahead of the rest, which bends the path.</summary>
    private sealed class CurvedPositionInterpolation(Transform moved, Vector3 end) : TransformInterpolator.LocalPositionInterpolation(moved, end)
    {
        private readonly DecelerateInterpolator _curver = new();

        public override void Interpolate(float factor) => transform.localPosition = Vector3.Lerp(startPosition, targetPosition, factor) with
        {
            X = float.Lerp(startPosition.X, targetPosition.X, _curver.GetInterpolation(factor)),
        };
    }

    private sealed class BounceInterpolation(Transform scaled, Vector3 bounceScale) : TransformInterpolator.TransformInterpolation(scaled)
    {
        private readonly Vector3 _startScale = scaled.localScale;

        /// <summary>
        /// The sine is 0 at factor 0 and at 1, so the item starts and lands at its starting scale.
        /// The cube puts the peak early, at a factor of about 0.21, where the full bounce is added:
        /// 1.5 becomes 2.
        /// </summary>
        public override void Interpolate(float factor) => transform.localScale = _startScale + bounceScale * float.SinPi(MathF.Pow(1 - factor, 3));
    }
}

/// <summary>The pool of the items that fly to one counter.</summary>
public sealed class ItemAnimatorSpawner : ObjectSpawner<ItemCollectAnimator>
{
    /// <summary>
    /// Decides both which currency HUDItemAnimator accepts and where the items land.
    /// </summary>
    public required CurrencyIndicator animationTarget { get; init; }
}
