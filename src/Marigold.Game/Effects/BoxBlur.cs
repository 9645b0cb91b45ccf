namespace Marigold.Game.Effects;

/// <summary>Shrinks the picture and blurs it again and again.</summary>
public sealed class BoxBlur : CameraEffect
{
    public Material BlurMaterial = new(Shader.Blur);
    public int Iterations;

    /// <summary>How many times the width and height are halved first.</summary>
    public int DownRes;

    public override void AddPasses(List<EffectPass> passes)
    {
        passes.Add(new EffectPass(null, DownRes));
        for (int i = 0; i < Iterations; i++)
            passes.Add(new EffectPass(BlurMaterial, DownRes));
    }
}
