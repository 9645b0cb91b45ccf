namespace Marigold.Content.Population;

/// <summary>Flashes a police car's roof lamps in turn for as long as its siren sounds.</summary>
public sealed class BeaconFlasher(PoliceVehicleAI car, Entity[] beacons) : Component
{
    const float FlashesPerSecond = 5f;

    protected override void OnFrame()
    {
        int lit = car.sirenSource is { IsPlaying: true } ? (int)(Clock.Time * FlashesPerSecond) % beacons.Length : -1;
        for (int i = 0; i < beacons.Length; i++)
            beacons[i].Active = i == lit;
    }
}
