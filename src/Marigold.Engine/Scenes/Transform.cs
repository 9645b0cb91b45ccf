namespace Marigold.Engine.Scenes;

/// <summary>Where an entity is: its pose relative to its parent, and the world pose that follows from it.</summary>
public sealed partial class Transform : IMortal
{
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;

    Matrix4x4 localToWorld;
    Quaternion worldRotation;
    bool stale = true;

    internal Transform(Entity entity) => Entity = entity;

    /// <summary>Raised when the world pose changes, here or through a parent; not again until the pose has been read.</summary>
    public event Action? Moved;

    public Entity Entity { get; }
    public bool IsGone => Entity.IsGone;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => SetLocalPose(value, localRotation);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => SetLocalPose(localPosition, value.Normalized());
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            MarkStale();
        }
    }

    public Vector3 LocalEulerAngles
    {
        get => localRotation.ToEuler();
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
            return worldRotation;
        }
        set => LocalRotation = Parent is null ? value : Parent.Rotation.Inverted() * value;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The scale along the entity's own axes with its parents' scale applied, leaving out any shear.</summary>
    public Vector3 WorldScale => new(
        Vector3.Dot(LocalToWorld.X.AsVector3(), Right),
        Vector3.Dot(LocalToWorld.Y.AsVector3(), Up),
        Vector3.Dot(LocalToWorld.Z.AsVector3(), Forward));

    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;
    public Vector3 Forward => Rotation * Vector3.Forward;

    /// <summary>For row vectors, as everywhere in System.Numerics.</summary>
    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            Refresh();
            return ref localToWorld;
        }
    }

    /// <summary>The quick way to write both; the rotation must be of unit length.</summary>
    public void SetLocalPose(Vector3 position, Quaternion rotation)
    {
        localPosition = position;
        localRotation = rotation;
        MarkStale();
    }

    public void SetPose(Vector3 position, Quaternion rotation)
    {
        if (Parent is null)
            SetLocalPose(position, rotation.Normalized());
        else
            SetLocalPose(Parent.PointToLocal(position), (Parent.Rotation.Inverted() * rotation).Normalized());
    }

    /// <summary>Turns about the entity's own axes.</summary>
    public void Rotate(float x, float y, float z) => LocalRotation *= Quaternion.Euler(x, y, z);

    /// <summary>Faces a point; stays as it is when already there.</summary>
    public void LookAt(Vector3 point)
    {
        if (point != Position)
            Rotation = Quaternion.Facing(point - Position);
    }

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 PointToLocal(Vector3 world) =>
        Matrix4x4.Invert(LocalToWorld, out var inverse) ? Vector3.Transform(world, inverse) : Vector3.Zero;

    public Vector3 DirectionToWorld(Vector3 local) => Rotation * local;

    public Vector3 DirectionToLocal(Vector3 world) => Rotation.Inverted() * world;

    // Everything below a stale transform is stale too, so the walk can stop there.
    void MarkStale()
    {
        if (stale)
            return;

        stale = true;
        foreach (Transform child in Children)
            child.MarkStale();
        Moved?.Invoke();
    }

    // A view chooses what to draw on several threads, which may bring a shared parent up to date at once: each writes the same
    // pose, and only then marks it fresh, so that nobody reads a half-written one.
    void Refresh()
    {
        if (!Volatile.Read(ref stale))
            return;

        var local = Matrix4x4.CreateFromQuaternion(localRotation);
        local.X *= localScale.X;
        local.Y *= localScale.Y;
        local.Z *= localScale.Z;
        local.Translation = localPosition;

        localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        worldRotation = Parent is null ? localRotation : Parent.worldRotation * localRotation;
        Volatile.Write(ref stale, false);
    }
}
