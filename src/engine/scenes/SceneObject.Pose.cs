namespace Engine.Scenes;

// Where the object is. The world pose is worked out when it is read, and kept until something above it moves.
public sealed partial class SceneObject
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _localToWorld;
    private Quaternion _rotation;
    private Vector3 _worldScale;
    private bool _poseIsStale = true;

    /// <summary>
    /// Raised when the world pose goes out of date, and not again until someone has read it.
    /// A listener only takes note: it must not read or change any pose.
    /// </summary>
    public event Action? PoseInvalidated;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            InvalidatePose();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set => SetLocalPose(_localPosition, value);
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            InvalidatePose();
        }
    }

    public Vector3 LocalEuler
    {
        get => LocalRotation.Euler;
        set => LocalRotation = Quaternion.FromEuler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            UpdatePose();
            return _rotation;
        }
        set => LocalRotation = Parent is null ? value : Parent.Rotation.Inverted * value;
    }

    public Vector3 Euler
    {
        get => Rotation.Euler;
        set => Rotation = Quaternion.FromEuler(value);
    }

    /// <summary>The product of the scales above; exact unless a stretched parent has a turned child.</summary>
    public Vector3 WorldScale
    {
        get
        {
            UpdatePose();
            return _worldScale;
        }
    }

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            UpdatePose();
            return ref _localToWorld;
        }
    }

    public Vector3 Forward
    {
        get => Rotation * Vector3.Forward;
        set => Rotation = Quaternion.Look(value);
    }

    public Vector3 Right => Rotation * Vector3.Right;

    public Vector3 Up => Rotation * Vector3.Up;

    public void SetLocalPose(Vector3 position, Quaternion rotation)
    {
        _localPosition = position;
        _localRotation = rotation.Normalized;
        InvalidatePose();
    }

    public void SetPose(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    /// <summary>Faces a point, unless the object stands on it.</summary>
    public void LookAt(Vector3 point)
    {
        if (Vector3.Distance(point, Position) > Scalar.Tiny)
            Forward = point - Position;
    }

    /// <summary>Turns the object about its own axes.</summary>
    public void Rotate(Vector3 euler) => LocalRotation *= Quaternion.FromEuler(euler);

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 TransformDirection(Vector3 local) => Rotation * local;

    /// <summary>Turns and scales a vector, without moving it.</summary>
    public Vector3 TransformVector(Vector3 local) => Vector3.TransformNormal(local, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var inParent = Parent?.InverseTransformPoint(world) ?? world;
        return Unscale(_localRotation.Inverted * (inParent - _localPosition), _localScale, whereFlat: Vector3.Zero);
    }

    public Vector3 InverseTransformDirection(Vector3 world) => Rotation.Inverted * world;

    private static Vector3 Unscale(Vector3 value, Vector3 scale, Vector3 whereFlat) =>
        Vector3.ConditionalSelect(Vector3.Equals(scale, Vector3.Zero), whereFlat, value / scale);

    private void InvalidatePose()
    {
        // Everything below a stale pose is stale already.
        if (_poseIsStale)
            return;

        _poseIsStale = true;
        PoseInvalidated?.Invoke();
        foreach (var child in _children)
            child.InvalidatePose();
    }

    private void UpdatePose()
    {
        if (!_poseIsStale)
            return;

        _poseIsStale = false;
        _localToWorld = Matrix4x4.CreateFromQuaternion(_localRotation);
        if (_localScale != Vector3.One)
            _localToWorld = Matrix4x4.CreateScale(_localScale) * _localToWorld;
        _localToWorld.Translation = _localPosition;
        (_rotation, _worldScale) = (_localRotation, _localScale);
        if (Parent is null)
            return;

        _localToWorld *= Parent.LocalToWorld;
        _rotation = Parent._rotation * _rotation;
        _worldScale *= Parent._worldScale;
    }
}
