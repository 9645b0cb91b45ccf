/*
 * Holds the shared surface values that building code picks from, each pairing a first number with
 * a pattern, from 0.03 for soil to 0.6 for tiles. Glow and NightGlow keep their defaults unless an
 * entry names them. Static fields are set in the order they are written, so an entry derived from
 * another must stand below it.
 */
namespace Marigold.Content.City;

/// <summary>What the city is made of.</summary>
static class Surfaces
{
    public static readonly Surface Asphalt = new(0.18f, Pattern: Pattern.Asphalt);
    public static readonly Surface Grass = new(0.04f, Pattern: Pattern.Grass);
    public static readonly Surface Sand = new(0.05f, Pattern: Pattern.Sand);
    public static readonly Surface Soil = new(0.03f, Pattern: Pattern.Soil);
    public static readonly Surface Foliage = new(0.12f, Pattern: Pattern.Foliage);
    public static readonly Surface Rock = new(0.1f, Pattern: Pattern.Rock);
    public static readonly Surface Paving = new(0.15f, Pattern: Pattern.Paving);
    public static readonly Surface Cobbles = new(0.25f, Pattern: Pattern.Cobbles);
    public static readonly Surface Concrete = new(0.12f, Pattern: Pattern.Concrete);
    public static readonly Surface Brick = new(0.08f, Pattern: Pattern.Brick);
    /// <summary>
    /// Floodlit copies this value when the class is initialised, so a change to the number or
    /// pattern here carries over to it.
    /// </summary>
    public static readonly Surface Stone = new(0.12f, Pattern: Pattern.Stone);
    public static readonly Surface Plaster = new(0.08f, Pattern: Pattern.Plaster);
    public static readonly Surface RoofTiles = new(0.2f, Pattern: Pattern.RoofTiles);
    public static readonly Surface Planks = new(0.2f, Pattern: Pattern.Planks);
    public static readonly Surface Corrugated = new(0.35f, Pattern: Pattern.Corrugated);
    public static readonly Surface Tiles = new(0.6f, Pattern: Pattern.Tiles);

    public static readonly Surface Pane = new(0.1f, Pattern: Pattern.Pane);
    public static readonly Surface Windows = new(0.1f, Pattern: Pattern.Windows);
    public static readonly Surface BrickWindows = new(0.08f, Pattern: Pattern.BrickWindows);
    public static readonly Surface Ribbon = new(0.15f, Pattern: Pattern.Ribbon);
    public static readonly Surface CurtainWall = new(0.4f, Pattern: Pattern.CurtainWall);
    public static readonly Surface ShopWindow = new(0.1f, Pattern: Pattern.Shop);

    /// <summary>
    /// Names no pattern, so it gets the default one. It glows by day too, at 0.25, and nearly
    /// thirteen times as strongly at night.
    /// </summary>
    public static readonly Surface Neon = new(0.5f, Glow: 0.25f, NightGlow: 3.2f);

    /// <summary>Stone that is floodlit after dark.</summary>
    public static readonly Surface Floodlit = Stone with { NightGlow = 0.3f };
}
