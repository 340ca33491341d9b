/*
 * Keeps a scene object's local position, rotation and scale, and derives its world matrix and
 * world rotation only when they are read. Setters, the world ones included, end in a local value
 * and a call to MarkMoved, which passes the mark down to the children. The next world read goes
 * through CatchUp, which brings the parents up to date first.
 */
namespace Tarsel.Platform;

/// <summary>Where a scene object is: x right, y up, z forward, in metres.</summary>
public sealed class Transform
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _localToWorld;
    private Quaternion _rotation;
    /// <summary>
    /// True from the start, because the world matrix and rotation hold only zeros until the first
    /// CatchUp.
    /// </summary>
    private bool _hasMoved = true;

    internal Transform(SceneObject sceneObject) => this.sceneObject = sceneObject;

    public SceneObject sceneObject { get; }
    public Transform? parent => sceneObject.parent?.transform;

    public Vector3 localPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            MarkMoved();
        }
    }

    public Quaternion localRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = value;
            MarkMoved();
        }
    }

    public Vector3 localScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            MarkMoved();
        }
    }

    public Vector3 position
    {
        get => localToWorld.Translation;
        // The parent's inverse matrix turns the world point into a local one: under an unrotated
        // parent at (10, 0, 0) with scale 2, world (14, 0, 0) is stored as (2, 0, 0).
        set => localPosition = parent?.ToLocal(value) ?? value;
    }

    public Quaternion rotation
    {
        get
        {
            CatchUp();
            return _rotation;
        }
        // World rotation is the parent's times the local one, so the parent's is undone from the
        // left; the conjugate does that only for a quaternion of unit length.
        set => localRotation = parent is { } above ? Quaternion.Conjugate(above.rotation) * value : value;
    }

    public ref readonly Matrix4x4 localToWorld
    {
        get
        {
            CatchUp();
            return ref _localToWorld;
        }
    }

    public Vector3 forward => Vector3.Transform(Vector3.UnitZ, rotation);
    public Vector3 right => Vector3.Transform(Vector3.UnitX, rotation);
    public Vector3 up => Vector3.Transform(Vector3.UnitY, rotation);

    /// <summary>Sets the position and the rotation in the world.</summary>
    public void Place(Vector3 worldPosition, Quaternion worldRotation) => (position, rotation) = (worldPosition, worldRotation);

    public void LookAt(Vector3 point) => rotation = Rotations.Look(point - position);

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, localToWorld);

    /// <summary>A point of the world in this object's own space; the origin while the object is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 worldPoint)
    {
        if (localToWorld.IsIdentity)
        {
            return worldPoint;
        }

        // The field can be read directly because the localToWorld check above has run CatchUp.
        return Matrix4x4.Invert(_localToWorld, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;
    }

    internal void MarkMoved()
    {
        // Whatever lies under a moved transform is marked already.
        if (!_hasMoved)
        {
            _hasMoved = true;
            sceneObject.MarkChildrenMoved();
        }
    }

    private void CatchUp()
    {
        if (!_hasMoved)
        {
            return;
        }

        var local = Matrix4x4.CreateFromQuaternion(_localRotation);
        local.X *= _localScale.X;
        local.Y *= _localScale.Y;
        local.Z *= _localScale.Z;
        local.Translation = _localPosition;
        var above = parent;
        // Reading the parent's localToWorld also refreshes its _rotation, which the next line
        // takes from the field, so this must come first.
        _localToWorld = above == null ? local : local * above.localToWorld;
        _rotation = above == null ? _localRotation : above._rotation * _localRotation;
        _hasMoved = false;
    }
}
