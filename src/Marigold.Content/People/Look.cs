using Marigold.Content.Kit;

namespace Marigold.Content.People;

/// <summary>All that tells one person from another. Equal looks share their meshes.</summary>
public sealed record Look(string Name)
{
    public bool Female { get; init; }

    /// <summary>From -1, slight, to 1, stout.</summary>
    public float Weight { get; init; }

    /// <summary>From 0 to 1: chest, neck and arms.</summary>
    public float Muscle { get; init; }

    public Color Skin { get; init; } = Complexions.Tan;
    public Color Eyes { get; init; } = Complexions.BrownEyes;
    public Features Features { get; init; } = new();
    public Hair Hair { get; init; } = new(HairStyle.Crop, Complexions.DarkHair);
    public Beard Beard { get; init; }
    public Top Top { get; init; } = new(TopStyle.Tee, Palette.White, Palette.White);
    public Bottom Bottom { get; init; } = new(BottomStyle.Trousers, Palette.Denim);
    public Shoes Shoes { get; init; } = new(ShoeStyle.Trainers, Palette.White);
    public Hat? Hat { get; init; }
    public Eyewear Eyewear { get; init; }
    public Extras Extras { get; init; }

    /// <summary>The colour of ties, scarves, bags and the like.</summary>
    public Color Accent { get; init; } = Palette.Brown;

    /// <summary>Hands are bare without it.</summary>
    public Color? Gloves { get; init; }

    /// <summary>Skin and clothes shine like sheet metal.</summary>
    public bool Metallic { get; init; }
}

/// <summary>The proportions of a face, each 1 for the usual. <paramref name="Mood"/> is its smile at rest, from -1 to 1.</summary>
public sealed record Features(float Jaw = 1, float Nose = 1, float EyeSize = 1, float Brows = 1, float Mood = 0.4f);

public sealed record Hair(HairStyle Style, Color Color);

/// <summary><paramref name="Trim"/> colours the collar, cuffs and stripes, and <paramref name="Under"/> what shows beneath.</summary>
public sealed record Top(TopStyle Style, Color Color, Color Trim, Color? Under = null, Print Print = Print.None);

public sealed record Bottom(BottomStyle Style, Color Color);

public sealed record Shoes(ShoeStyle Style, Color Color);

public sealed record Hat(HatStyle Style, Color Color, Color Trim);
