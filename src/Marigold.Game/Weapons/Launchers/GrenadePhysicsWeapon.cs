namespace Marigold.Game.Weapons;

/// <summary>A charge in the hand, thrown so that it comes down on the aim point.</summary>
public sealed class GrenadePhysicsWeapon : LoadedWeapon
{
    const int ArcSteps = 24;
    const float WallClearance = 0.4f;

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

    /// <summary>Less than the offset when a wall is nearer than that, which the charge would otherwise start behind.</summary>
    float Lead => Physics.Raycast(View.Position, View.Forward, throwOffsetz + WallClearance, out RayHit wall, layerMask)
        ? wall.Distance - WallClearance
        : throwOffsetz;

    public override void Shoot()
    {
        Unload();
        var (origin, target) = PlanThrow();
        Trajectory.Launch(Runtime, projectilePrefab, origin, target, throwSpeed, torqueRange);
    }

    public override void UpdateDO()
    {
        arc.Enabled = IsAimed && playerGun.canShoot;
        if (!arc.Enabled)
            return;

        var (origin, target) = PlanThrow();
        Vector3 velocity = Trajectory.CalculateVelocity(target, origin, throwSpeed, Physics.Gravity.Y);
        path.Clear();
        for (int step = 0; step <= ArcSteps; step++)
            path.Add(Trajectory.At(origin, velocity, Physics.Gravity.Y, throwSpeed * step / ArcSteps));
        Trajectory.Show(arc, path);
    }

    (Vector3 Origin, Vector3 Target) PlanThrow()
    {
        float lead = Lead;
        return (View.Position + View.Forward * lead, AimPoint(maxDistance, layerMask, lead));
    }
}
