namespace Marigold.Engine.Rendering;

/// <summary>Anything that cameras draw.</summary>
public abstract class Renderer(Material material) : Component, ISlotted
{
    Material[] materials = [material];
    bool ownsMaterials;
    int lodLevels;

    /// <summary>
    /// The materials as given, which others may be using too. One for each part of the mesh; the last serves any further parts.
    /// </summary>
    public Material[] SharedMaterials
    {
        get => materials;
        set => (materials, ownsMaterials) = (value, false);
    }

    public Material SharedMaterial
    {
        get => materials[0];
        set => SharedMaterials = [value, .. materials.AsSpan(1)];
    }

    /// <summary>This renderer's own materials, copied from the shared ones when first asked for.</summary>
    public Material[] Materials
    {
        get
        {
            if (!ownsMaterials)
                (materials, ownsMaterials) = (Array.ConvertAll(materials, shared => shared.Copy()), true);
            return materials;
        }
    }

    public Material Material
    {
        get => Materials[0];
        set => Materials[0] = value.IsFrozen ? value.Copy() : value;
    }

    /// <summary>It is drawn only while the nearest point of its bounds is between these distances from the camera.</summary>
    public float MinDistance { get; set; }

    public float MaxDistance { get; set; } = float.PositiveInfinity;

    /// <summary>In the world.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>Whether it is within the view of any camera that the player looks through, hidden behind something or not.</summary>
    public bool IsVisible => IsLive && Runtime.Graphics.IsInView(Bounds, Entity.Layer);

    public LodGroup? Group { get; private set; }

    int ISlotted.Slot { get; set; }

    public bool IsInLevel(int level) => level >= 0 && (lodLevels >> level & 1) != 0;

    internal void JoinLevel(LodGroup group, int level)
    {
        if (IsLive)
            Runtime.Graphics.Remove(this);
        Group = group;
        lodLevels |= 1 << level;
        if (IsLive)
            Runtime.Graphics.Add(this);
    }

    protected override void OnEnabled() => Runtime.Graphics.Add(this);

    protected override void OnDisabled() => Runtime.Graphics.Remove(this);
}
