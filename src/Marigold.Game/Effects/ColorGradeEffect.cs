/*
 * Hands the ramp, exposure, saturation and vignette radius to the grading shader in one pass,
 * which is added on each call, even while the values are at their defaults.
 */
namespace Marigold.Game.Effects;

/// <summary>Grades the picture: exposure, a colour ramp, saturation and a vignette.</summary>
public sealed class ColorGradeEffect : ScreenEffectBase
{
    public Texture? textureRamp;
    public float exposure = 1f;
    public float saturation = 1f;
    public float vignetteRadius = 0.35f;

    public ColorGradeEffect() => shader = Shader.ColorGrade;

    public override void AddPasses(List<EffectPass> passes) => passes.Add(new EffectPass(Material
        .Set(ShaderValues.RampTexture, textureRamp)
        .Set(ShaderValues.GradeParameters, new Vector4(exposure, saturation, vignetteRadius, 0f))));
}
