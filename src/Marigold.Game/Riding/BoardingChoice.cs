namespace Marigold.Game.Riding;

/// <summary>Settles which of the vehicles within the player's reach gets the enter button: the nearest, as of the last frame.</summary>
public sealed class BoardingChoice
{
    Component? chosen, nearest;
    float nearestDistance;
    int frame;

    /// <summary>Puts a vehicle forward for the next frame, and tells whether it is the one for this.</summary>
    public bool Offer(Component vehicle, float distance)
    {
        int now = vehicle.Runtime.Clock.Frame;
        if (now != frame)
            (chosen, nearest, frame) = (now == frame + 1 ? nearest : null, null, now);
        if (nearest is null || distance < nearestDistance)
            (nearest, nearestDistance) = (vehicle, distance);
        return chosen == vehicle;
    }
}
