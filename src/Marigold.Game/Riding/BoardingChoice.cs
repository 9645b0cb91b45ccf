namespace Marigold.Game.Riding;

/// <summary>
/// Settles which of the vehicles within the player's reach gets the enter button, as of the last frame: one that he faces before one
/// at his side or behind him, and of those the nearest.
/// </summary>
public sealed class BoardingChoice
{
    Component? chosen, best;
    float bestDistance;
    bool bestFaced;
    int frame;

    /// <summary>Puts a vehicle forward for the next frame, and tells whether it is the one for this.</summary>
    public bool Offer(Component vehicle, float distance, bool faced)
    {
        int now = vehicle.Runtime.Clock.Frame;
        if (now != frame)
            (chosen, best, frame) = (now == frame + 1 ? best : null, null, now);
        if (best is null || (faced && !bestFaced) || (faced == bestFaced && distance < bestDistance))
            (best, bestDistance, bestFaced) = (vehicle, distance, faced);
        return chosen == vehicle;
    }
}
