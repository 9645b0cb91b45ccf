namespace Marigold.Game.Vehicles;

public sealed partial class BikeControl
{
    const float BalanceTorque = 50000f;
    const float FootDownTorque = 10000f;
    const float RightingTorque = 80000f;
    const float PitchTorque = 20000f;
    const float PitchingSpeed = 50f;
    const float FullLeanSpeed = 40f;
    const float FallAssistTilt = 70f;

    /// <summary>The lean that is wanted, as how far the right side should dip.</summary>
    public float sideDrag;

    /// <summary>The pitch asked for: 1 nose down, -1 nose up.</summary>
    public float pcAxis;

    public bool gettingUp;

    /// <summary>How much of the righting torque is in use.</summary>
    public float stability;

    /// <summary>Its weight is carried low for riding, and there it would come to rest half fallen.</summary>
    public float fallenCentreHeight = 0.95f;

    /// <summary>Raises a fallen bike for its rider, and hands it over.</summary>
    public void StartGettingUp() => Run(GetUp(), nameof(GetUp));

    /// <summary>For when the rider is gone before it is up.</summary>
    public void StopGettingUp()
    {
        StopRoutines(nameof(GetUp));
        gettingUp = false;
    }

    IEnumerable<Wait> GetUp()
    {
        yield return Wait.Seconds(0.5f);
        gettingUp = true;
        yield return Wait.Seconds(2f);
        (gettingUp, controlable, loseControl) = (false, true, false);
        (Front.BrakeTorque, Rear.BrakeTorque) = (0f, 0f);
    }

    void Balance()
    {
        float tilt = Transform.Right.Y;
        float spin = MathF.Min(m_rigidBody.AngularVelocity.Length(), 1f);
        stability = gettingUp ? stability.Blend(1f, 0.5f * Clock.Delta) : stability.Blend(0f, Clock.Delta);
        m_rigidBody.AngularDrag = gettingUp ? 10f * spin + 2f : loseControl ? 0.05f : 12f * spin + 4f;

        var centre = loseControl && !gettingUp ? centerOfMass.LocalPosition with { Y = fallenCentreHeight } : centerOfMass.LocalPosition;
        if (m_rigidBody.CenterOfMass != centre)
            m_rigidBody.CenterOfMass = centre;

        var torque = Vector3.Zero;
        if (gettingUp)
            torque.Z -= RightingTorque * tilt * stability;
        if (!loseControl)
        {
            torque += controlable ? Ride() : Vector3.Zero;
            sideDrag = controlable ? sideDrag : 0f;
            torque.Z += BalanceTorque * (-tilt - sideDrag) + FootDownTorque * playerWeightShift;
        }

        // A parked bike that has found its balance is left to sleep.
        if (controlable || gettingUp || !m_rigidBody.IsSleeping)
            m_rigidBody.AddLocalTorque(torque * FramesPerStep);
    }

    /// <summary>Leans into the turn, and gives the rider's torques about the bike's own axes.</summary>
    Vector3 Ride()
    {
        float leaning = useSteerArrows ? sideDrag.MoveToward(ArrowSteering, ArrowSteerRate / 60f) / 50f : Input.Axis(Axes.Horizontal) / 100f;
        sideDrag = leaning * currentSpeed.Clamp(0f, FullLeanSpeed);

        float tilt = Transform.Up.AngleTo(Vector3.Up);
        if (tilt > FallAssistTilt)
            m_rigidBody.AddForce(Vector3.Up * 22f * tilt * FramesPerStep);

        // Keys pitch both ways; a stick only when pulled right back, so that steering with it never does.
        float stick = Input.Axis(Axes.Vertical);
        pcAxis = Input.Held(Buttons.PitchDown) ? 1f : stick < -0.8f ? stick : 0f;
        float pitch = currentSpeed > PitchingSpeed ? pcAxis * currentSpeed / topSpeed * PitchTorque : 0f;
        return new Vector3(pitch, currentSpeed * steer * (Rear.IsGrounded ? 10f : 40f), 0f);
    }
}
