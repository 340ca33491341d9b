namespace Tarsel.Navigation;

/// <summary>Steers a wheel the way that it is moving, and rolls it.</summary>
public sealed class Wheel : Component, IFrameHook
{
    private Vector3? _previousPosition;
    private float _size;
    private float _steering;
    private float _rolled;

    public required Transform vehicleTransform { get; init; }

    /// <summary>Degrees to either side; 0 for a wheel that does not steer.</summary>
    public float maxAngle { get; init; } = 45;

    public bool roll { get; init; } = true;

    public void OnFrame()
    {
        var position = transform.position;
        var travel = position - (_previousPosition ?? position);
        _previousPosition = position;
        if (travel == Vector3.Zero)
            return;

        if (maxAngle != 0)
            _steering = Steering(travel);
        if (roll && Clock.frameTime > 0)
            _rolled = MathEx.Wrap(_rolled + travel.Length() / Clock.frameTime * _size, 360);
        transform.rotation = vehicleTransform.rotation * Rotations.Euler(_rolled, _steering, 0);
    }

    protected override void OnCreate() => _size = (sceneObject.GetInChildren<MeshView>()?.mesh.bounds.size.Y ?? 0) / 2;

    private float Steering(Vector3 travel)
    {
        var angle = MathEx.DeltaAngle(Rotations.YawOf(vehicleTransform.forward), Rotations.YawOf(travel));

        // In reverse gear, what counts is the angle to the vehicle's tail.
        var folded = MathF.Abs(angle) > 90 ? angle - MathF.CopySign(180, angle) : angle;
        return MathF.Abs(folded) > maxAngle ? MathF.CopySign(maxAngle, folded) : angle;
    }
}
