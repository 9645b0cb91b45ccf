namespace Marigold.Game.Effects;

/// <summary>Passes the picture through any material; without one it is left as it is.</summary>
public sealed class CustomImageEffect : CameraEffect
{
    public Material? EffectMaterial;

    public override void AddPasses(List<EffectPass> passes)
    {
        if (EffectMaterial is not null)
            passes.Add(new EffectPass(EffectMaterial));
    }
}
