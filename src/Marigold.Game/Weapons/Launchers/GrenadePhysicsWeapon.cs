namespace Marigold.Game.Weapons;

/// <summary>A charge in the hand, thrown so that it comes down on the aim point.</summary>
public sealed class GrenadePhysicsWeapon : LoadedWeapon
{
    const int ArcSteps = 24;

    public Template projectilePrefab;
    public LayerMask layerMask;
    public float maxDistance = 100f;
    public float torqueRange = 2f;

    /// <summary>The flight's length in seconds.</summary>
    public float throwSpeed = 1f;

    /// <summary>How far ahead of the camera the charge starts.</summary>
    public float throwOffsetz;

    public LineRenderer arc;

    readonly List<Vector3> path = [];

    Vector3 Origin => View.Position + View.Forward * throwOffsetz;

    Vector3 Target => AimPoint(maxDistance, layerMask, throwOffsetz);

    public override void Shoot()
    {
        Unload();
        Trajectory.Launch(Runtime, projectilePrefab, Origin, Target, throwSpeed, torqueRange);
    }

    public override void UpdateDO()
    {
        arc.Enabled = IsAimed && playerGun.canShoot;
        if (!arc.Enabled)
            return;

        Vector3 velocity = Trajectory.CalculateVelocity(Target, Origin, throwSpeed, Physics.Gravity.Y);
        path.Clear();
        for (int step = 0; step <= ArcSteps; step++)
            path.Add(Trajectory.At(Origin, velocity, Physics.Gravity.Y, throwSpeed * step / ArcSteps));
        Trajectory.Show(arc, path);
    }
}
