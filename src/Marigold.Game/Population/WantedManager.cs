namespace Marigold.Game.Population;

/// <summary>The wanted level.</summary>
public sealed class WantedManager : Component
{
    /// <summary>The player's companions.</summary>
    public List<ImportedGltfNpcController> customNpcList = [];
}
