namespace Marigold.Game.World;

/// <summary>Turns a ring of clouds slowly round the sky, faster in a wind.</summary>
public sealed class CloudDrift : Component
{
    /// <summary>Degrees a second in a gale.</summary>
    public float speed = 1f;

    protected override void OnFrame() =>
        Transform.Rotation = Quaternion.Yaw(speed * Runtime.Graphics.Atmosphere.Wind.Length() * Clock.Delta) * Transform.Rotation;
}
