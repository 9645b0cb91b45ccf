/*
 * Contributes one effect pass, with two halvings, to the caller's list.
 */
namespace Marigold.Game.World;

/// <summary>Blurs the picture.</summary>
public sealed class BoxBlur : CameraEffect
{
    public override void AddPasses(List<EffectPass> passes) => passes.Add(new EffectPass(null, Halvings: 2));
}
