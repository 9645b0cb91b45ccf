namespace Marigold.Content.Vehicles;

/// <summary>How far a face of the body stands back from its outline at each level, from the sill (0) to the deck (1).</summary>
public sealed class Section(params float[] insets)
{
    public static readonly float[] Levels = [0f, 0.12f, 0.3f, 0.44f, 0.7f, 0.77f, 0.91f, 1f];

    /// <summary>Tucked under, slightly hollow, with a crease below the shoulder.</summary>
    public static readonly Section Creased = new(0.15f, 0.05f, 0.01f, 0.02f, 0.04f, 0f, 0.08f, 0.22f);

    public static readonly Section Waisted = new(0.02f, 0.08f, 0.13f, 0.12f, 0.04f, 0f, 0.1f, 0.32f);
    public static readonly Section Slab = new(0.08f, 0.02f, 0.01f, 0.01f, 0.03f, 0f, 0.03f, 0.12f);
    public static readonly Section Flat = new(0.05f, 0f, 0f, 0f, 0f, 0f, 0.01f, 0.03f);
    public static readonly Section RoundNose = new(0.26f, 0.05f, 0f, 0.02f, 0.1f, 0.13f, 0.25f, 0.46f);
    public static readonly Section BluntNose = new(0.16f, 0.02f, 0f, 0.02f, 0.04f, 0.05f, 0.09f, 0.22f);
    public static readonly Section Wedge = new(0f, 0.1f, 0.05f, 0f, 0.16f, 0.24f, 0.48f, 0.8f);
    public static readonly Section SteppedTail = new(0.24f, 0.06f, 0f, 0f, 0.14f, 0.14f, 0.17f, 0.27f);
    public static readonly Section DuckTail = new(0.45f, 0.16f, 0.02f, 0f, 0.16f, 0.17f, 0.08f, 0.1f);

    public float At(float level)
    {
        int row = 0;
        while (row < Levels.Length - 2 && level > Levels[row + 1])
            row++;
        return float.Lerp(insets[row], insets[row + 1], (level - Levels[row]) / (Levels[row + 1] - Levels[row]));
    }
}
