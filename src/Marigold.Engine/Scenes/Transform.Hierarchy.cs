using System.Runtime.InteropServices;

namespace Marigold.Engine.Scenes;

public sealed partial class Transform
{
    List<Transform>? children;

    public Transform? Parent { get; private set; }
    public Transform Root => Parent?.Root ?? this;

    /// <summary>In order. Copy it before a loop that adds or reparents children.</summary>
    public ReadOnlySpan<Transform> Children => CollectionsMarshal.AsSpan(children);

    /// <summary>The place among the parent's children, which is also the order in which interface elements are drawn.</summary>
    public int SiblingIndex
    {
        get => Parent?.children!.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    /// <summary>True for the transform itself too.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Moves to the end of another parent's children, or to the top of the scene. A loose tree joins its new parent's scene.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsGone)
            return;
        if (parent is not null && (parent.IsWithin(this) || parent.IsGone || (Entity.IsSpawned && !parent.Entity.IsSpawned)))
            throw new InvalidOperationException($"{Entity.Path} cannot become a child of {parent.Entity.Path}.");

        if (keepWorldPose)
        {
            var (position, rotation, scale) = (Position, Rotation, WorldScale);
            Link(parent);
            SetPose(position, rotation);
            KeepWorldScale(scale);
        }
        else
        {
            Link(parent);
        }
        Entity.ParentChanged();
    }

    internal void Unlink()
    {
        Parent?.children!.Remove(this);
        Parent = null;
    }

    void Link(Transform? parent)
    {
        Unlink();
        Parent = parent;
        if (parent is not null)
            (parent.children ??= []).Add(this);
        MarkStale();
    }

    void KeepWorldScale(Vector3 wanted)
    {
        // Rounding must not creep into the scale of something that is parented again and again.
        if (Vector3.DistanceSquared(wanted, WorldScale) < 1e-9f)
            return;

        LocalScale = Vector3.One;
        Vector3 scale = wanted / WorldScale;
        LocalScale = scale.IsFinite() ? scale : Vector3.One;
    }
}
