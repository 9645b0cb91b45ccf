namespace Marigold.Game.Population;

/// <summary>A pose to spawn something at.</summary>
public sealed record PosRot(Vector3 pos, Quaternion rot);

public enum SpecialPlaces
{
    None,
    Hospital,
    PoliceStation,
    MilitaryBase,
}
