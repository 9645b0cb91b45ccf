namespace Marigold.Engine.Scenes;

/// <summary>A named thing in a scene: a transform and the components that give it looks and behaviour.</summary>
public sealed partial class Entity : IMortal
{
    public const string Untagged = "Untagged";

    public Entity(string name)
    {
        Name = name;
        Transform = new Transform(this);
    }

    public string Name { get; set; }
    public Transform Transform { get; }
    public Entity? Parent => Transform.Parent?.Entity;
    public Entity Root => Transform.Root.Entity;
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public string Tag
    {
        get;
        set
        {
            Scene?.Tags.Remove(this);
            field = value;
            Scene?.Tags.Add(this);
        }
    } = Untagged;

    /// <summary>0..31. Cameras, casts and contacts choose by it.</summary>
    public int Layer { get; set; }

    /// <summary>The entity's own switch.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>Whether this entity and every one above it is switched on.</summary>
    public bool ActiveInHierarchy { get; private set; } = true;

    public bool IsSpawned => Scene is not null;
    public bool IsGone { get; private set; }

    /// <summary>On a root: it stays, with all below it, when another scene is loaded.</summary>
    public bool SurvivesSceneLoads { get; set; }

    internal Scene? Scene { get; private set; }

    /// <summary>Rises with each entity that becomes a root, which gives the roots their order.</summary>
    internal long RootOrder { get; set; }

    public bool HasTag(string tag) => Tag == tag;

    /// <summary>Makes an empty child at a local position.</summary>
    public Entity AddChild(string name, Vector3 localPosition = default, Vector3 localEulerAngles = default) =>
        AddChild(new Entity(name) { Layer = Layer }.At(localPosition, Quaternion.Euler(localEulerAngles)));

    /// <summary>Adopts a tree, keeping its local pose. Under a spawned entity, that spawns it.</summary>
    public Entity AddChild(Entity child)
    {
        child.Transform.SetParent(Transform, keepWorldPose: false);
        return child;
    }

    /// <summary>Sets the local pose and returns the entity, for building trees.</summary>
    public Entity At(Vector3 position, Quaternion? rotation = null)
    {
        Transform.SetLocalPose(position, rotation?.Normalized() ?? Transform.LocalRotation);
        return this;
    }

    public void SetLayerBelow(int layer)
    {
        Layer = layer;
        foreach (Transform child in Transform.Children)
            child.Entity.SetLayerBelow(layer);
    }

    /// <summary>Removes the entity and all below it at the end of the frame in which the delay runs out.</summary>
    public void Destroy(float delay = 0f)
    {
        if (Scene is not null)
            Scene.DestroyLater(this, delay);
        else
            Remove();
    }

    public override string ToString() => Path;
}
