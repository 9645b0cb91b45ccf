namespace Marigold.Content.City;

/// <summary>Which district lies where, what each block is for, and how busy its streets are.</summary>
public static class Zoning
{
    public static District DistrictAt(Vector2 point) => point switch
    {
        { Y: > 320 } => District.Outskirts,
        { X: < -330 } => District.Suburb,
        { Y: < -320 } => District.Harbour,
        { X: > RoadSketch.CanalWest } => District.OldTown,
        _ => District.Centre,
    };

    /// <summary>The use of the block whose middle is at this point.</summary>
    public static BlockUse UseAt(Vector2 centre) => centre switch
    {
        { Y: > 320 } => BlockUse.Fields,
        { X: > -10 and < 10, Y: > -10 and < 10 } => BlockUse.Plaza,
        { X: > RoadSketch.CanalWest and < RoadSketch.CanalEast } => BlockUse.Canal,
        { X: > -530 and < -330, Y: > -320 and < 0 } => BlockUse.Park,
        { X: > 535 and < 655, Y: > 0 and < 105 } => BlockUse.Market,
        _ => BlockUse.Buildings,
    };

    /// <summary>How crowded a spot should be, 0..1: a weight for spreading people and cars.</summary>
    public static float BustleAt(Vector2 point)
    {
        const float HomeStreet = 170f;
        const float BeachLength = 150f;
        if (Vector2.Distance(point, Sites.Home.Footprint.Front) < HomeStreet)
            return 1f;

        // On a sunny island the sand is as busy as the centre.
        if (Vector2.Distance(point, Places.Beach.Position.XZ()) < BeachLength && Island.Outside(point) > Island.Shelf)
            return 0.9f;

        return DistrictAt(point) switch
        {
            District.Centre => 0.9f,
            District.OldTown => 0.6f,
            District.Suburb or District.Harbour => 0.3f,
            _ => 0.06f,
        };
    }
}
