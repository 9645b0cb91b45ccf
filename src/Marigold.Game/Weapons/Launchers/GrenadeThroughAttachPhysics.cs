namespace Marigold.Game.Weapons;

/// <summary>Sprays sixty bomblets a second from the camera onto whatever is under the cross-hair.</summary>
public sealed class GrenadeThroughAttachPhysics : Weapon
{
    const float FlightSeconds = 1f;

    public Template grenadePrefab;

    float nextReport;

    public override void Shoot()
    {
        if (!Probe(float.MaxValue, out RayHit hit))
            return;

        for (int beats = BeatsThisFrame(); beats > 0; beats--)
            Trajectory.Launch(Runtime, grenadePrefab, View.Position, hit.Point, FlightSeconds);

        // The cool-down holds nothing back here; it only paces the sound and the recoil.
        if (Clock.Time < nextReport)
            return;
        nextReport = Clock.Time + coolDown;
        playerGun.ShowShot();
    }
}
