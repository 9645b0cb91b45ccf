namespace Marigold.Engine.Animation;

/// <summary>Everything an animator can play, as layers from the bottom up. Immutable, and shared by all who play it.</summary>
public sealed class AnimationGraph(params AnimationLayer[] layers)
{
    public IReadOnlyList<AnimationLayer> Layers => layers;
}

/// <summary>States of which one plays at a time, starting with the first.</summary>
public sealed class AnimationLayer(params AnimationState[] states)
{
    public IReadOnlyList<AnimationState> States => states;

    public BoneMask Mask { get; init; } = BoneMask.All;

    /// <summary>The weight the layer starts with. The bottom layer always plays in full.</summary>
    public float Weight { get; init; }

    public AnimationState? Find(string name)
    {
        foreach (var state in states)
        {
            if (state.Name == name)
                return state;
        }

        return null;
    }
}
