namespace Marigold.Game.Frontend;

/// <summary>A point of the roads. A link is followed only from the node that lists it.</summary>
public sealed class PathNode : Component
{
    public List<PathNode> neighbors = [];
}
