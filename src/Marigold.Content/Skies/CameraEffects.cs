/*
 * Puts the set of picture effects on a camera and makes the two contrast ramps that the menu
 * switches between. AddTo adds the components in a fixed sequence and returns the grading effect,
 * which the ramp generator is also given. The ramps are static textures, computed once and shared.
 */
namespace Marigold.Content.Skies;

/// <summary>The effects that every camera the player looks through carries.</summary>
public static class CameraEffects
{
    const int RampWidth = 256;
    const int CurveKeys = 16;

    /// <summary>
    /// Seventeen keys, at 0, 1/16 and so on up to 1, each holding its smoothed value.
    /// </summary>
    static readonly Curve Contrast =
        new([.. Enumerable.Range(0, CurveKeys + 1).Select(i => (i / (float)CurveKeys, (i / (float)CurveKeys).Smooth()))]);

    public static ColorGradeEffect AddTo(Entity camera)
    {
        camera.Add(new RenderDepth());
        camera.Add(new ForceDepthTextureOnCameras());
        ColorGradeEffect grade = camera.Add(new ColorGradeEffect());
        // Needs the grading effect, so that is made first; Setup runs after the initialiser has
        // filled in the curve, the blend and the effect.
        camera.Add(new RampGenerator { _contrastCurve = Contrast, _contrastBlend = 0.18f, postEffects = grade }).Setup();
        camera.Add(new ScannerEffect { mat = new Material(Shader.Scanner) { Color = Color.Hex(0xFFC85A) }, velocity = 45f });
        camera.Add(new BrightnessEffect());
        camera.Add(new CustomImageEffect());
        // Starts disabled, so it must be switched on before it blurs.
        camera.Add(new BoxBlur { Iterations = 3, DownRes = 2, Enabled = false });
        return grade;
    }

    /// <summary>The colour ramps that the pause menu chooses between.</summary>
    public static class Ramps
    {
        public static readonly Texture Contrast = Ramp(0.35f);
        public static readonly Texture Flat = Ramp(0f);

        /// <summary>
        /// Dividing by 255 and not 256 makes the last column exactly 1, so white stays within
        /// reach.
        /// </summary>
        static Texture Ramp(float contrast) =>
            Texture.Compute(RampWidth, 1, (column, _) => Color.Grey(Steepened(column / (RampWidth - 1f), contrast)));

        /// <summary>
        /// Contrast is the share of the way from the plain level to the smoothed one: 0 returns the
        /// level unchanged, which makes Flat a straight ramp, and 0.35 goes about a third of the
        /// way.
        /// </summary>
        static float Steepened(float level, float contrast) => level.Blend(level.Smooth(), contrast);
    }
}
