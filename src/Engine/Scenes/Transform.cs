namespace MoltriZevrin.Engine.Scenes;

/// <summary>Where an object stands, relative to its parent and in the world.</summary>
public sealed partial class Transform : IDestructible
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _localToWorld;
    private Quaternion _rotation;

    // A stale transform's descendants are all stale too, so marking can stop at one.
    private bool _stale = true;

    internal Transform(SceneObject owner) => Owner = owner;

    /// <summary>
    /// Raised when this transform or an ancestor moves, and not again until its place in the world has been read.
    /// A listener only takes note: reading the place from inside the event sees a half-made change.
    /// </summary>
    public event Action? Moved;

    public SceneObject Owner { get; }
    public bool IsDestroyed => Owner.IsDestroyed;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set => SetLocal(value, _localRotation);
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set => SetLocal(_localPosition, value);
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            MarkStale();
        }
    }

    public Vector3 LocalEulerAngles
    {
        get => _localRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return _rotation;
        }
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Parent.Rotation.Inverted * value);
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The scales of this transform and its ancestors multiplied, which ignores any shear.</summary>
    public Vector3 WorldScale => Parent is null ? _localScale : _localScale * Parent.WorldScale;

    public Vector3 Right => Rotation * Vector3.Right;

    public Vector3 Up
    {
        get => Rotation * Vector3.Up;
        set => Rotation = Quaternion.FromTo(Vector3.Up, value);
    }

    public Vector3 Forward
    {
        get => Rotation * Vector3.Forward;
        set => Rotation = Quaternion.Looking(value);
    }

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            Refresh();
            return ref _localToWorld;
        }
    }

    public Matrix4x4 WorldToLocal => LocalToWorld.Inverted;

    public void SetLocal(Vector3 position, Quaternion rotation)
    {
        _localPosition = position;
        _localRotation = rotation;
        MarkStale();
    }

    public void Place(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    public void LookAt(Vector3 point) => Forward = point - Position;

    /// <summary>Turns by Euler degrees about this transform's own axes.</summary>
    public void Turn(Vector3 angles) => LocalRotation = Quaternion.Normalize(_localRotation * Quaternion.Euler(angles));

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 PointToLocal(Vector3 world) => Vector3.TransformNormal(world - Position, WorldToLocal);

    public Vector3 DirectionToWorld(Vector3 local) => Rotation * local;

    public Vector3 DirectionToLocal(Vector3 world) => Rotation.Inverted * world;

    private void Refresh()
    {
        if (!_stale)
            return;
        _stale = false;
        _localToWorld = Matrix4x4.Placed(_localPosition, _localRotation, _localScale);
        _rotation = _localRotation;
        if (Parent is null)
            return;
        _localToWorld *= Parent.LocalToWorld;
        _rotation = Parent._rotation * _localRotation;
    }

    private void MarkStale()
    {
        if (_stale)
            return;
        _stale = true;
        Moved?.Invoke();
        foreach (Transform child in Children)
            child.MarkStale();
    }
}
