/*
 * SampleArc follows a throw from the camera in steps of TimeBetweenPoints and leaves its points in
 * trajectoryPoints, ending at the first obstacle. Carry then moves a grenade along such points
 * frame by frame. It needs at least one point, so subclasses sample first.
 */
namespace Marigold.Game.Weapons;

/// <summary>Works out a throw from the main camera, and carries a grenade along it without physics.</summary>
public abstract class ArcThrower : Component
{
    public Transform? cameraTransform;
    public float baseThrowForce;

    /// <summary>The longest throw that is followed, in seconds.</summary>
    public int LinePoints = 25;

    public float TimeBetweenPoints = 0.1f;
    public LayerMask layerMask;
    public float startOffset;
    public float grenadeTravelTime = 1f;
    public List<Vector3> trajectoryPoints = [];

    protected void SampleArc()
    {
        // The view can change hands between one throw and the next.
        cameraTransform = Runtime.Graphics.MainCamera?.Transform ?? Transform;
        Vector3 start = cameraTransform.Position + cameraTransform.Forward * startOffset;
        Vector3 velocity = cameraTransform.Forward * baseThrowForce;
        trajectoryPoints.Clear();
        trajectoryPoints.Add(start);
        // By default this takes at most 250 samples, 0.1 s apart, when nothing blocks the way.
        for (int sample = 0; sample * TimeBetweenPoints < LinePoints; sample++)
        {
            Vector3 point = Trajectory.At(start, velocity, Physics.Gravity.Y, sample * TimeBetweenPoints);
            bool blocked = Physics.Linecast(trajectoryPoints[^1], point, out RayHit hit, layerMask);
            trajectoryPoints.Add(blocked ? hit.Point : point);
            if (blocked)
                return;
        }
    }

    protected IEnumerable<Wait> Carry(Transform grenade, Vector3[] points, Vector3 spin = default)
    {
        float stepSeconds = grenadeTravelTime / points.Length;
        // Counts in points, not seconds: at 3.25 the grenade is a quarter of the way from point 3
        // to point 4. Eleven points over 1 s make ten steps of 1/11 s. The grenade may be
        // destroyed between frames, hence the check.
        for (float steps = 0f; steps < points.Length - 1 && grenade.Exists(); steps += Clock.Delta / stepSeconds)
        {
            grenade.Position = points[(int)steps].Blend(points[(int)steps + 1], steps % 1f);
            grenade.LocalRotation *= Quaternion.About(spin, spin.Length() * Clock.Delta);
            yield return Wait.NextFrame;
        }
        // The last frame of the loop falls short of the end, so the grenade is set on it exactly.
        if (grenade.Exists())
            grenade.Position = points[^1];
    }
}
