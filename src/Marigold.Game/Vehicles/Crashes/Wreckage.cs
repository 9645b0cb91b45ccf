namespace Marigold.Game.Vehicles;

/// <summary>The burnt look of whatever has blown up.</summary>
public static class Wreckage
{
    /// <summary>Materials later in the queue than <paramref name="glassAfter"/> become burnt glass, the rest burnt metal.</summary>
    public static void Char(IEnumerable<MeshRenderer> renderers, Material burnt, Material burntGlass, int glassAfter)
    {
        foreach (MeshRenderer renderer in renderers)
            renderer.SharedMaterials = Array.ConvertAll(renderer.SharedMaterials, material => material.Queue > glassAfter ? burntGlass : burnt);
    }
}
