/*
 * Sends brightness and contrast to the shader in one pass, and adds no pass while both are exactly
 * 1.
 */
namespace Marigold.Game.Effects;

/// <summary>Changes the picture's brightness and contrast.</summary>
public sealed class BrightnessEffect : ScreenEffectBase
{
    public float _Brightness = 1f;
    public float _Contrast = 1f;

    public BrightnessEffect() => shader = Shader.Brightness;

    public void SetBrightness(float value) => _Brightness = value;

    public void SetContrast(float value) => _Contrast = value;

    public override void AddPasses(List<EffectPass> passes)
    {
        // One changed value is enough: brightness 1 with contrast 1.2 still adds the pass.
        if (_Brightness != 1f || _Contrast != 1f)
            passes.Add(new EffectPass(Material.Set(ShaderValues.Brightness, _Brightness).Set(ShaderValues.Contrast, _Contrast)));
    }
}
