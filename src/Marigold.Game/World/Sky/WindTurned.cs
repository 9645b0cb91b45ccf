namespace Marigold.Game.World;

/// <summary>Turns its entity about the upright, faster in a wind.</summary>
public sealed class WindTurned : Component
{
    /// <summary>Degrees a second in a gale.</summary>
    public float speed = 1f;

    protected override void OnFrame() =>
        Transform.Rotation = Quaternion.Yaw(speed * Runtime.Graphics.Atmosphere.Wind.Length() * Clock.Delta) * Transform.Rotation;
}
