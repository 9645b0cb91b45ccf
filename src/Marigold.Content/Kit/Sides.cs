namespace Marigold.Content.Kit;

/// <summary>Which faces of a box to make. Front looks along +z.</summary>
[Flags]
public enum Sides
{
    Right = 1,
    Left = 2,
    Top = 4,
    Bottom = 8,
    Front = 16,
    Back = 32,
    Walls = Right | Left | Front | Back,
    All = Walls | Top | Bottom,
    NoBottom = All & ~Bottom,
    NoBack = All & ~Back,
}
