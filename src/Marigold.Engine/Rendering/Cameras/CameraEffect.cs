namespace Marigold.Engine.Rendering;

/// <summary>One copy of a camera's picture through a material, or a plain copy without one.</summary>
/// <param name="Halvings">How many times the result is halved from the picture's full size.</param>
public readonly record struct EffectPass(Material? Material, int Halvings = 0);

/// <summary>Changes the picture of the camera on its entity. Effects apply in the order they were added, while enabled.</summary>
public abstract class CameraEffect : Component
{
    /// <summary>Called for each picture. Adding nothing leaves the picture as it is.</summary>
    public abstract void AddPasses(List<EffectPass> passes);
}
