namespace Marigold.Content.Skies;

/// <summary>The colours of a clear day, from midnight through the blue hour, sunset and the golden hour to noon.</summary>
public static class DayProfile
{
    const int CloudMapSize = 256;

    /// <summary>The solar times that each row of colours below stands for.</summary>
    static readonly float[] Times = [0.4f, 0.465f, 0.51f, 0.57f, 0.68f, 0.9f];

    public static readonly SkyCycleProfile Clear = new()
    {
        //                        night     twilight  sunset    golden    late sun  noon
        LightColor = Through(0x8FA8E8, 0x8FA0E0, 0xFF8E4E, 0xFFBC7C, 0xFFE0AC, 0xFFF0D6),
        ambientSkyColor = Through(0x4C5A88, 0x666C9E, 0x9C94B8, 0xAAAAC8, 0xACBADE, 0xAABCDE),
        skyColor = Through(0x0C1634, 0x1E3068, 0x3C5498, 0x4472BC, 0x3A7ED2, 0x347CD6),
        horizonColor = Through(0x222F5A, 0x6A5A94, 0xD890A0, 0xD6BCB8, 0x9CCAEC, 0x96CAF2),
        fogColor = Through(0x2C3860, 0x7C6488, 0xDC9C8C, 0xE8C4A8, 0xCCDCE6, 0xC4DEF0),
        sunColor = Through(0x000000, 0xA8502E, 0xFF8C3C, 0xFFB468, 0xFFE2B0, 0xFFF4DC),
        cirrusCloudsColor = Through(0x343F68, 0xA86C88, 0xFFAC8C, 0xFFDCBC, 0xFFF8F0, 0xFFFFFF),
        particleCloudsLayer1 = new() { particleCloudsColor = Through(0x3A4670, 0x80648C, 0xFFA080, 0xFFD4AC, 0xFFF4E6, 0xFFFFFF) },
        particleCloudsLayer2 = new() { particleCloudsColor = Through(0x323C62, 0x705A84, 0xF0907C, 0xF8C8A8, 0xF8F0E8, 0xF8F8FC) },

        // The light is out while it changes over between sun and moon.
        sunIntensity = new((0.42f, 0.3f), (0.495f, 0f), (0.502f, 0f), (0.53f, 1.05f), (0.6f, 1.25f), (0.72f, 1.15f), (0.95f, 0.9f)),
        ambientIntensity = new((0f, 1f)),
        sunDiscSize = new((0.5f, 0.042f), (0.7f, 0.026f)),
        starsIntensity = new((0.42f, 1f), (0.49f, 0f)),
        cityLights = new((0.485f, 1f), (0.54f, 0f)),
        cirrusCloudsTexture = Texture.Compute(CloudMapSize, CloudMapSize, CloudMapAt, repeats: true),
        cirrusAlpha = 0.55f,
    };

    static Gradient Through(params uint[] colors) => new([.. Times.Zip(colors, (time, color) => (time, Color.Hex(color)))]);

    /// <summary>Red is the streaks of high cirrus; green the light and dark of an overcast sky.</summary>
    static Color CloudMapAt(int column, int row)
    {
        Vector2 at = new Vector2(column, row) / CloudMapSize;
        float billows = Tiling(at, new Vector2(4f, 4f));
        float streaks = Tiling(at with { Y = (at.Y + billows * 0.1f).Wrap(1f) }, new Vector2(3f, 11f));
        return new Color((streaks * 0.6f + billows * 0.4f).FractionBetween(0.5f, 0.72f).Smooth(), billows.FractionBetween(0.25f, 0.75f), 0f);
    }

    /// <summary>Noise that repeats from 0 to 1: each edge fades into what lies beyond the opposite one.</summary>
    static float Tiling(Vector2 at, Vector2 cells)
    {
        return Row(at.Y).Blend(Row(at.Y - 1f), at.Y.FractionBetween(0.7f, 1f).Smooth());

        float Row(float y) => Sample(at.X, y).Blend(Sample(at.X - 1f, y), at.X.FractionBetween(0.7f, 1f).Smooth());

        float Sample(float x, float y) => Noise.Layered(x * cells.X + 40f, y * cells.Y + 40f, octaves: 4);
    }
}
