namespace Marigold.Game.Vehicles;

/// <summary>Spins a rotor or a propeller about its own y axis.</summary>
public sealed class Rotor : Component
{
    /// <summary>In degrees a second.</summary>
    public float RotarSpeed { get; set; }

    protected override void OnFrame() => Transform.Rotate(0f, RotarSpeed * Clock.Delta, 0f);
}
