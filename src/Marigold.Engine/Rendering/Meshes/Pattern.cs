namespace Marigold.Engine.Rendering;

/// <summary>Fine detail that the shader multiplies onto a surface's colour.</summary>
public enum Pattern : byte
{
    None,

    // Ground, laid from above by world position.
    Asphalt,
    Grass,
    Sand,
    Soil,
    Foliage,
    Rock,

    // Built surfaces, laid by world position: flat on floors, upright on walls and roofs.
    Paving,
    Cobbles,
    Concrete,
    Brick,
    Stone,
    Plaster,
    RoofTiles,
    Planks,
    Corrugated,
    Tiles,

    // Glazing, laid by uv with one bay by one storey to the unit. Whole-number offsets choose which rooms light at night.

    /// <summary>The glass of one modelled window, tinted by the vertex colour. Its uv spans one cell.</summary>
    Pane,

    /// <summary>As <see cref="Windows"/>, in a wall of brick.</summary>
    BrickWindows,

    /// <summary>A wall in the vertex colour with one framed window to the cell.</summary>
    Windows,

    /// <summary>A wall in the vertex colour with a band of glass along each storey.</summary>
    Ribbon,

    /// <summary>A wall all of glass, tinted by the vertex colour.</summary>
    CurtainWall,

    /// <summary>
    /// Glass with a lit shop behind it, decorated in the vertex colour. Rows 0 to 3 hold shelves, a counter, clothes and trays.
    /// </summary>
    Shop,
}
