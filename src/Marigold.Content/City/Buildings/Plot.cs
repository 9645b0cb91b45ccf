namespace Marigold.Content.City;

/// <summary>A lot as its builder sees it: in its own frame, with the street at z = 0.</summary>
sealed class Plot(Lot lot, CityPlan plan)
{
    readonly Block? block = plan.BlockAt(lot.Footprint.Centre);

    public Lot Lot => lot;
    public Extent X => Extent.Wide(lot.Footprint.Width);
    public Extent Z => new(0, lot.Footprint.Depth);
    public Vector2 Centre => lot.Footprint.Centre;

    /// <summary>Whether a wall on the lot's edge looks straight onto a pavement.</summary>
    public bool FacesStreet(Wall wall) => wall.IsFront || (block is not null && !block.Encloses(Before(wall, 9)));

    /// <summary>Whether a side wall is left bare by a gap in the row.</summary>
    public bool IsSeenFromStreet(Wall wall) =>
        !wall.IsBack && block is not null && !block.Lots.Exists(other => other.Footprint.Contains(Before(wall, 3)));

    /// <summary>Whether a wall stands against the neighbour's.</summary>
    public bool IsShared(Wall wall) =>
        block is not null && block.Lots.Exists(other => other.Kind == lot.Kind && other != lot && other.Footprint.Contains(Before(wall, 2)));

    Vector2 Before(Wall wall, float distance)
    {
        var local = wall.Middle + MapMaths.Toward(wall.Yaw) * distance;
        return lot.Footprint.At(local.X, local.Y);
    }
}
