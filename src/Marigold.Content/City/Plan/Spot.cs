namespace Marigold.Content.City;

/// <summary>A named spot on the ground or a floor, and the way to face there.</summary>
public sealed record Spot(string Name, Vector3 Position, float Yaw)
{
    public Quaternion Rotation => Quaternion.Yaw(Yaw);

    /// <summary>A point given in this place's own frame.</summary>
    public Vector3 Offset(float right, float up, float ahead) => Position + Rotation * new Vector3(right, up, ahead);
}
