namespace Marigold.Game.Vehicles;

/// <summary>A spot where a vehicle stands parked.</summary>
/// <param name="standIn">A mere likeness of the vehicle. It marks the spot, and shows while the player is far away.</param>
public sealed class ParkingPlace(Template vehicle, Entity standIn)
{
    public Template Vehicle => vehicle;
    public Vector3 Position { get; } = standIn.Transform.Position;
    public Quaternion Rotation { get; } = standIn.Transform.Rotation;

    /// <summary>What was put here and has not been taken away since.</summary>
    public Entity? Occupant { get; internal set; }

    /// <summary>Emptied under the player's eyes, it stays empty until they have been away.</summary>
    internal bool IsServed { get => !standIn.Active; set => standIn.Active = !value; }
}
