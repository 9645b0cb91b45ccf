namespace Marigold.Engine.Rendering;

/// <summary>The scene's wind, blowing along its entity's forward direction. It moves leaves, waves and light particles.</summary>
public sealed class WindZone : Component
{
    /// <summary>0 is still air, 1 a gale.</summary>
    public float Strength { get; set; } = Atmosphere.Breeze;

    protected override void OnAfterFrame() => Runtime.Graphics.Atmosphere.Wind = Transform.Forward * Strength;
}
