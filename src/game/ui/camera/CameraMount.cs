namespace Tarsel.UI;

/// <summary>The geometry of the view: where the camera is, where it is heading, and what ground that shows.</summary>
internal sealed class CameraMount(CameraController controller)
{
    private const float STILL_DISTANCE = 0.001f;
    private const float STILL_ZOOM = 0.01f;

    private CameraPose _current = new(Vector3.Zero, 10, 0.3f);
    private CameraPose _target = new(Vector3.Zero, 10, 0.3f);
    private float _distanceToGround;
    private float _minInclination;

    public ref CameraPose current => ref _current;

    public ref CameraPose target => ref _target;

    /// <summary>The way the camera faces, along the ground.</summary>
    public Vector3 heading { get; private set; } = Vector3.UnitZ;

    /// <summary>Where the camera was placed last, before any shaking.</summary>
    public Vector3 position { get; private set; }

    /// <summary>The last easing moved the view.</summary>
    public bool isMoving { get; private set; }

    public bool isAtRest => !isMoving && MathF.Abs(_current.zoom - _target.zoom) < STILL_ZOOM;

    private Camera camera => controller.camera;

    /// <summary>Aims at what the camera shows as the scene has placed it.</summary>
    public void AdoptScenePose()
    {
        var (start, forward) = (camera.transform.position, camera.transform.forward);
        heading = (forward with { Y = 0 }).Normalized();
        _distanceToGround = start.Y / -forward.Y;
        _minInclination = 1 - Rotations.PitchOf(forward) / 90 - 0.023f;
        _target.lookAt = start + forward * _distanceToGround;
        SetTargetZoom(camera.isOrthographic ? camera.orthographicSize : _distanceToGround);
    }

    /// <summary>0 for the farthest zoom, 1 for the nearest.</summary>
    public float FractionOf(float size) => MathEx.InverseLerp(controller.maxZoom, controller.minZoom, size);

    public float ClampZoom(float size) => Math.Clamp(size, controller.minZoom, controller.maxZoom);

    /// <summary>The camera tilts towards the horizon only over the last of the way in.</summary>
    public void SetTargetZoom(float size) =>
        (_target.zoom, _target.inclination) = (size, float.Lerp(_minInclination, controller.maxInclination, MathF.Pow(FractionOf(size), 8)));

    /// <summary>Changes the zoom so that the ground under a point of the screen stays there.</summary>
    public void ZoomAbout(Vector2 pivot, float size)
    {
        var (ground, oldSize) = (GroundUnder(pivot), _target.zoom);
        SetTargetZoom(size);
        _target.lookAt += camera.isOrthographic ? ground - GroundUnder(pivot) : (ground - _target.lookAt) * (1 - size / oldSize);
    }

    public void Pan(Vector2 pixels)
    {
        var view = _target.Viewport(heading);
        var pan = pixels / Screen.size * _target.zoom * controller.scrollSpeed;
        var verticalScrollFactor = camera.isOrthographic ? view.height / view.width : 1;
        _target.lookAt -= controller.TransformDirection(new Vector3(pan.X, 0, pan.Y * verticalScrollFactor));
    }

    public Vector3 GroundUnder(Vector2 screenPoint)
    {
        if (camera.isOrthographic)
        {
            return _target.Viewport(heading).ScreenToPlanePoint(screenPoint);
        }

        var ray = camera.ScreenToRay(screenPoint);
        return ray.HitsLevel(0, out var distance) ? ray.At(distance) : _target.lookAt;
    }

    /// <summary>Covers a share of the way to the target, which is first brought within the area.</summary>
    public void Approach(float share)
    {
        KeepTargetInArea();
        var previousLookAt = _current.lookAt;
        _current = _current.Towards(_target, share);
        isMoving = Vector3.Distance(previousLookAt, _current.lookAt) >= STILL_DISTANCE;
        PlaceCamera();
    }

    /// <summary>Moves the camera, at its height and whatever the area, a share of the way to a point.</summary>
    public void Slide(Vector3 point, float share)
    {
        _target.lookAt = _current.lookAt += ((point - position) * share) with { Y = 0 };
        PlaceCamera();
    }

    private void KeepTargetInArea()
    {
        if (!camera.isOrthographic)
        {
            _target.lookAt = CameraArea.ClosestPoint(controller.areaBounds, _target.lookAt);
            return;
        }

        // Looking at an aircraft in the air shows the same picture as looking at the ground behind it.
        var direction = _target.ViewDirection(heading);
        _target.lookAt -= direction * (_target.lookAt.Y / direction.Y);
        _target.lookAt = CameraArea.PushInside(controller.areaBounds, _target.Viewport(heading)).center;
    }

    private void PlaceCamera()
    {
        var direction = _current.ViewDirection(heading);
        position = _current.lookAt - direction * (camera.isOrthographic ? _distanceToGround : _current.zoom);
        camera.transform.Place(position, Rotations.Look(direction));
        camera.orthographicSize = _current.zoom;
        controller.childCamera?.orthographicSize = _current.zoom;
    }
}
