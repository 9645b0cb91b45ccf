namespace Marigold.Game.World;

/// <summary>A pane that breaks. Shots and crashes find it by the name of its collider.</summary>
public sealed class GlassGlobal : Component
{
    public const string ColliderName = "GlassCollider";

    public MeshRenderer meshFilter;
    public Mesh replacedGlass;

    public void BreakGlass()
    {
        meshFilter.Mesh = replacedGlass;
        Entity.Get<Collider>()?.Enabled = false;
    }
}
