namespace Marigold.Game.Effects;

/// <summary>Builds the colour ramp of a <see cref="ColorGradeEffect"/> from curves, and can save it as a picture.</summary>
public sealed class RampGenerator : Component
{
    public const string Folder = "User_LUTs";

    const int Width = 512;

    static readonly Curve Straight = new((0f, 0f), (1f, 1f));

    public Curve _rCurve = Straight, _gCurve = Straight, _bCurve = Straight;
    public Curve _cCurve = Straight, _contrastCurve = Straight, _exposureCurve = Straight;
    public float _contrastBlend, _exposureBlend;
    public string rampName = "Lut";
    public Color col = Color.White;
    public Texture? _lutTexture;
    public ColorGradeEffect? postEffects;

    /// <summary>Packs a colour into three shares of its brightest channel, which goes in alpha.</summary>
    public static Color EncodeRGBM(float r, float g, float b)
    {
        float scale = MathF.Ceiling(MathF.Max(MathF.Max(r, g), MathF.Max(b, 1e-6f)) * 255f) / 255f;
        return new Color(r / scale, g / scale, b / scale, scale);
    }

    public void Setup()
    {
        if (_lutTexture is not null)
            return;

        _lutTexture = new Texture(Width, 1) { IsTable = true };
        UpdateLUT();
    }

    public void UpdateLUT()
    {
        Setup();
        for (int i = 0; i < _lutTexture!.Width; i++)
        {
            float level = i / (_lutTexture.Width - 1f);
            level = level.Blend(_exposureCurve.At(level), _exposureBlend);
            level = _cCurve.At(level.Blend(_contrastCurve.At(level), _contrastBlend));
            _lutTexture.SetPixel(i, 0, col * Color.Grey(level, level));
        }
        postEffects ??= Entity.Require<ColorGradeEffect>();
        postEffects.textureRamp = _lutTexture;
    }

    /// <summary>Gives the file's name, or null when the disk refused.</summary>
    public string? GenerateLUT()
    {
        Setup();
        string name = Path.GetFileName(rampName);
        string file = Path.Join(Folder, $"{(name.Length > 0 ? name : "lut")}.png");
        return Runtime.Data.Write(file, _lutTexture!.EncodePng()) ? file : null;
    }

    protected override void OnStart() => Setup();
}
