namespace Marigold.Content.City;

/// <summary>The sizes that the whole city shares.</summary>
public static class Measures
{
    public const float Kerb = 0.3f;
    public const float Pavement = 6f;
    public const float ParkingStrip = 5f;
    public const float Storey = 6.5f;

    /// <summary>From the kerb to the house fronts: the pavement, and a little room for doorsteps and planters.</summary>
    public const float BuildingLine = Pavement + 1.5f;

    public const float SeaLevel = -3.5f;
    public const float SeaBed = -16f;

    /// <summary>Half the side of the square round the origin that holds all land.</summary>
    public const float MapRadius = 1400f;
}
