namespace Paydirt.Engine.Scenes;

/// <summary>An object's pose and its place in the hierarchy. X is right, Y up and Z forward, in metres.</summary>
public class Transform
{
    private readonly List<Transform> _children = [];
    private Matrix4x4 _localToWorld;
    private Quaternion _rotation;
    private Vector3 _scale;
    private int _version;
    private bool _isStale = true;

    public SceneObject Object { get; internal set; } = null!;

    public Transform? Parent { get; private set; }

    public IReadOnlyList<Transform> Children => _children;

    public Vector3 LocalPosition
    {
        get;
        set => Change(ref field, value);
    }

    public Quaternion LocalRotation
    {
        get;
        set => Change(ref field, value);
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => Fresh._localToWorld.Translation;
        set => LocalPosition = (Parent?.InverseTransformPoint(value) ?? value) - Origin;
    }

    public Quaternion Rotation
    {
        get => Fresh._rotation;
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Parent.Rotation.Inverted() * value);
    }

    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>
    /// The product of the scales from the root down; exact unless a stretched parent has a turned child.
    /// </summary>
    public Vector3 WorldScale => Fresh._scale;

    public Matrix4x4 LocalToWorld => Fresh._localToWorld;

    /// <summary>Changes whenever the world pose may have, so that others can tell that the object has moved.</summary>
    public int Version => Fresh._version;

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);

    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    /// <summary>
    /// Tells the physics that the pose or the layer has changed; for the pose, only if it was read since.
    /// </summary>
    internal Action? Changed { get; set; }

    /// <summary>The point in the parent's space from which <see cref="LocalPosition"/> is measured.</summary>
    protected virtual Vector3 Origin => Vector3.Zero;

    /// <summary>When false, it belongs to its parent but does not move with it.</summary>
    protected virtual bool FollowsParent => true;

    private Transform Fresh
    {
        get
        {
            if (_isStale)
                Recompute();
            return this;
        }
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 world) =>
        Matrix4x4.Invert(LocalToWorld, out var worldToLocal) ? Vector3.Transform(world, worldToLocal) : Vector3.Zero;

    public Vector3 TransformDirection(Vector3 local) => Rotation.Rotate(local);

    public Vector3 InverseTransformDirection(Vector3 world) => Rotation.Inverted().Rotate(world);

    public void LookAt(Vector3 point) => Rotation = Rotations.Facing(point - Position);

    /// <summary>Takes the world position and rotation of another transform.</summary>
    public void PlaceAt(Transform place) => (Position, Rotation) = (place.Position, place.Rotation);

    public bool IsWithin(Transform ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>
    /// Moves under <paramref name="parent"/>, or to the scene's root. A live parent brings an inert tree to life.
    /// </summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || Object.IsDestroyed)
            return;

        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        Unlink();
        Parent = parent;
        Siblings?.Add(this);
        Invalidate();
        if (keepWorldPose)
        {
            var parentScale = parent?.WorldScale ?? Vector3.One;
            (Position, Rotation) = (position, rotation);
            if (parentScale is { X: not 0, Y: not 0, Z: not 0 })
                LocalScale = scale / parentScale;
        }

        if (parent is { Object.IsLive: true } && !Object.IsLive)
            Object.MakeLive();
        Object.Refresh();
    }

    /// <summary>Moves under <paramref name="parent"/> and onto its very pose and scale.</summary>
    public void MoveUnder(Transform parent)
    {
        SetParent(parent, keepWorldPose: false);
        (LocalPosition, LocalRotation, LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
    }

    public void SetSiblingIndex(int index)
    {
        if (Siblings is { } siblings && siblings.Remove(this))
            siblings.Insert(Math.Min(index, siblings.Count), this);
    }

    internal void Unlink() => Siblings?.Remove(this);

    /// <summary>Forgets the cached world pose of this transform and of all below it.</summary>
    private void Invalidate()
    {
        if (_isStale)
            return;

        _isStale = true;
        Changed?.Invoke();
        foreach (var child in _children)
            child.Invalidate();
    }

    private List<Transform>? Siblings => Parent?._children ?? (Object.IsLive ? Runtime.Current.Objects.Roots : null);

    protected void Change<T>(ref T storage, T value) where T : IEquatable<T>
    {
        if (storage.Equals(value))
            return;

        storage = value;
        Invalidate();
    }

    private void Recompute()
    {
        var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        local.Translation = Origin + LocalPosition;
        (_localToWorld, _rotation, _scale) = Parent is null || !FollowsParent
            ? (local, LocalRotation, LocalScale)
            : (local * Parent.LocalToWorld, Parent.Rotation * LocalRotation, Parent.WorldScale * LocalScale);
        _version++;
        _isStale = false;
    }
}
