/*
 * Resamples and redraws the arc every frame while enabled, so the line follows the camera;
 * ThrowGrenade uses the latest points.
 */
namespace Marigold.Game.Weapons;

/// <summary>Draws the arc of a throw, and can send a grenade along it.</summary>
public sealed class GrenadeThrow : ArcThrower
{
    public Template grenadePrefab;
    public LineRenderer lineRenderer;

    public GrenadeThrow() => baseThrowForce = 10f;

    /// <summary>
    /// Copied because the next frame's sampling clears the list while the grenade is still flying.
    /// </summary>
    public void ThrowGrenade() => Run(Throw([.. trajectoryPoints]));

    protected override void OnEnabled() => OnFrame();

    protected override void OnFrame()
    {
        SampleArc();
        Trajectory.Show(lineRenderer, trajectoryPoints);
    }

    IEnumerable<Wait> Throw(Vector3[] points)
    {
        yield return Wait.For(Carry(Scene.Spawn(grenadePrefab, points[0]).Transform, points));
        Log.Info("Grenade reached target");
    }
}
