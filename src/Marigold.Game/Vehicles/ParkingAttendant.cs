/*
 * Visits a few places each frame in turn, or all of them after a jump of the view, and lets Attend
 * go by distance. That spawns a vehicle in a free place that comes near and destroys it once the
 * place is far off.
 */
namespace Marigold.Game.Vehicles;

/// <summary>Keeps vehicles in the parking places near the player only, since every one of them has its engine running.</summary>
public sealed class ParkingAttendant : Component
{
    const float ParkWithin = 230f;
    /// <summary>
    /// Between 230 and 280 a place stays as it is, so small moves back and forth do not spawn and
    /// destroy in turn.
    /// </summary>
    const float ClearBeyond = 280f;
    const float TakenBeyond = 12f;
    const float BayRadius = 1.8f;
    const int PlacesPerFrame = 6;

    public Transform player;
    public ParkingPlace[] places = [];

    readonly List<Collider> inBay = [];
    int next;
    Vector3 lastViewer = new(float.MaxValue);

    Vector3 Viewer => Runtime.Graphics.MainCamera?.Transform.Position ?? player.Position;

    protected override void OnFrame()
    {
        Vector3 viewer = Viewer;
        bool jumped = Vector3.Distance(viewer, lastViewer) > ClearBeyond - ParkWithin;
        lastViewer = viewer;
        for (int i = 0; i < Math.Min(places.Length, jumped ? int.MaxValue : PlacesPerFrame); i++)
            Attend(places[next = (next + 1) % places.Length], viewer);
    }

    void Attend(ParkingPlace place, Vector3 viewer)
    {
        // A vehicle more than 12 away from its place is let go, so clearing the place does not
        // destroy it.
        if (place.Occupant is { } parked && (parked.IsGone || Vector3.Distance(parked.Transform.Position, place.Position) > TakenBeyond))
            place.Occupant = null;

        float distance = MathF.Min(Vector3.Distance(viewer, place.Position), Vector3.Distance(player.Position, place.Position));
        if (distance > ClearBeyond)
        {
            place.Occupant?.Destroy();
            (place.Occupant, place.IsServed) = (null, false);
        }
        else if (distance < ParkWithin && !place.IsServed)
        {
            // Set even if the bay turns out to be taken, so it is not tried again before the place
            // has been cleared.
            place.IsServed = true;
            Physics.OverlapSphere(place.Position + Vector3.Up * BayRadius, BayRadius, inBay, LayerMask.Of(Layers.Car));
            if (inBay.Count == 0)
                place.Occupant = Scene.Spawn(place.Vehicle, place.Position, place.Rotation);
            inBay.Clear();
        }
    }
}
