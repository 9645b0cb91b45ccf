namespace Marigold.Game.Weapons;

/// <summary>The paths of thrown things.</summary>
public static class Trajectory
{
    const float FastestSpin = 20f;

    /// <summary>The velocity that takes a falling body from the origin to the target in the given time.</summary>
    public static Vector3 CalculateVelocity(Vector3 target, Vector3 origin, float timeToTarget, float gravity) =>
        (target - origin) / timeToTarget + Vector3.Up * (MathF.Abs(gravity) * 0.5f * timeToTarget);

    public static Vector3 At(Vector3 origin, Vector3 velocity, float gravity, float time) =>
        origin + velocity * time + Vector3.Up * (0.5f * gravity * time * time);

    /// <summary>Makes a charge and sends it to the target, with a spin of up to so many degrees a second about each axis.</summary>
    public static void Launch(Runtime runtime, Template charge, Vector3 origin, Vector3 target, float seconds, float spin = 0f)
    {
        if (runtime.Scene.Spawn(charge, origin).Get<RigidBody>() is not { } body)
            return;

        body.Velocity = CalculateVelocity(target, origin, seconds, runtime.Physics.Gravity.Y);
        if (spin <= 0f)
            return;
        body.MaxAngularSpeed = FastestSpin;
        body.AngularVelocity = new Vector3(Spin(), Spin(), Spin()) * Scalar.ToRadians;

        float Spin() => runtime.Dice.Range(-spin, spin);
    }

    /// <summary>Shows a path as if it left the hand. From the camera, where it starts, it would be one upright line.</summary>
    public static void Show(LineRenderer line, List<Vector3> path)
    {
        Vector3 toHand = line.Transform.Position - path[0];
        line.Points.Clear();

        // So near the eye, the first stretch would be a broad smear.
        for (int i = Math.Min(2, path.Count - 2); i < path.Count; i++)
            line.Points.Add(path[i] + toHand * (1f - (float)i / Math.Max(path.Count - 1, 1)));
    }
}
