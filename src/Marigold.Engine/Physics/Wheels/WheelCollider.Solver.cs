namespace Marigold.Engine.Physics;

// Spring, tyre, wheel spin and brake are solved together as limited impulses. As plain forces they would shake and creep.
public sealed partial class WheelCollider
{
    const int Rounds = 8;
    const float Step = Clock.StepLength;
    const float RestingDrop = 0.5f;
    const float SteepestGround = 0.3f;

    /// <summary>How fast a wheel that has run out of travel may lift the body.</summary>
    const float BumpStopSpeed = 2f;

    /// <summary>How much faster than the road a tread may run, as an engine has its limit too.</summary>
    const float MostWheelspin = 15f;

    // Slip is sliding speed over rolling speed; the floor keeps it meaningful at a standstill.
    const float SlipFloor = 2.5f;
    const float SidewaysSlipScale = 1.5f;

    Line support, along, across;
    float restingImpulse, springImpulse, stopImpulse, springPreload, springSoftness, stopSpeed;
    float freeSpin, brakeImpulse, rollingSpeed, forwardGrip, sidewaysGrip;

    /// <summary>Whether the vehicle's wheels will stand on this body; they roll through anything lighter, like a bin knocked over.</summary>
    internal static bool StandsOn(RigidBody vehicle, RigidBody ground) => ground.Mass >= LightestGround(vehicle.Mass);

    static float LightestGround(float vehicleMass) => vehicleMass / 4;

    float SpinInertia => Mass * Radius * Radius / 2;

    /// <summary>Changes the velocities that a body would end the step with by what its wheels do about them.</summary>
    internal static void Solve(RigidBody body, ref Vector3 velocity, ref Vector3 spin)
    {
        var middle = body.WorldCenterOfMass;
        foreach (var wheel in body.Wheels)
            wheel.Touch(middle, SprungMass(body, wheel, middle));

        for (int round = 0; round < Rounds; round++)
        {
            foreach (var wheel in body.Wheels)
                wheel.Carry(ref velocity, ref spin);
            foreach (var wheel in body.Wheels)
                wheel.Grip(ref velocity, ref spin);
        }

        foreach (var wheel in body.Wheels)
            wheel.Turn(velocity, spin);
    }

    /// <summary>The share of the body that keeps it level over its wheels, wherever along it the weight lies.</summary>
    static float SprungMass(RigidBody body, WheelCollider wheel, Vector3 middle)
    {
        var forward = body.Transform.Forward;
        float sum = 0, sumOfSquares = 0;
        foreach (var other in body.Wheels)
        {
            float place = Vector3.Dot(other.Transform.Position - middle, forward);
            sum += place;
            sumOfSquares += place * place;
        }

        int count = body.Wheels.Count;
        float spread = count * sumOfSquares - sum * sum;
        float share = spread > 1e-3f ? (sumOfSquares - sum * Vector3.Dot(wheel.Transform.Position - middle, forward)) / spread : 1f / count;
        return body.Mass * MathF.Max(share, 0.05f);
    }

    void Touch(Vector3 middle, float sprungMass)
    {
        (lastDrop, springImpulse, stopImpulse) = (drop, 0, 0);
        freeSpin = spin + MotorTorque * Step / SpinInertia;
        brakeImpulse = BrakeTorque * Step;

        var up = Transform.Up;
        var filter = new CastFilter(Physics.LayersTouching(Entity.Layer), false, Entity.Root, LightestBody: LightestGround(body!.Mass));
        if (!Physics.Raycast(Transform.Position + up * Radius, -up, Radius * 2 + SuspensionDistance, out var ground, filter)
            || Vector3.Dot(ground.Normal, up) < SteepestGround)
        {
            hit = default;
            drop = drop.MoveToward(1, Step * 8);
            brakeImpulse += SpinInertia * MathF.Abs(spin) * Step / 2;
            return;
        }

        float length = ground.Distance - Radius * 2;
        drop = SuspensionDistance > 0 ? (length / SuspensionDistance).Clamp01() : 0;
        SetSpring(sprungMass, length, Vector3.Dot(ground.Normal, up));

        var arm = ground.Point - middle;
        var groundVelocity = ground.Collider.BoundBody?.TravelAt(ground.Point) ?? Vector3.Zero;
        var axle = Transform.Rotation * Quaternion.Yaw(SteerAngle) * Vector3.Right;
        var forward = Vector3.Cross(axle, ground.Normal).Normalized();
        support = new Line(body, arm, ground.Normal, groundVelocity);
        along = new Line(body, arm, forward, groundVelocity);
        across = new Line(body, arm, Vector3.Cross(ground.Normal, forward), groundVelocity);

        rollingSpeed = MathF.Abs(along.Speed(body.Velocity, body.AngularVelocity));
        forwardGrip = ForwardFriction.Limit(hit.ForwardSlip) * (spin == 0 && rollingSpeed > SlipFloor ? LockedGrip : 1);
        sidewaysGrip = SidewaysFriction.Limit(hit.SidewaysSlip);
        brakeImpulse += RollingResistance * hit.Load * Radius * Step;
        hit = hit with { Collider = ground.Collider, Point = ground.Point, Normal = ground.Normal };
        if (groundVelocity != Vector3.Zero)
            body.Wake();
    }

    void SetSpring(float sprungMass, float length, float upright)
    {
        float rate = SpringRate * MathF.Tau;
        float spring = sprungMass * rate * rate;
        float damper = 2 * sprungMass * rate * Damping;
        float squeeze = (SuspensionDistance * RestingDrop - MathF.Max(length, 0)) * upright;
        restingImpulse = sprungMass * MathF.Max(Physics.Gravity.Length(), 0.01f) * Step;
        springPreload = restingImpulse + spring * squeeze * Step;
        springSoftness = (damper + spring * Step / 2) * Step;
        stopSpeed = length >= 0 ? -length * upright / Step : MathF.Min(-length * 0.3f / Step, BumpStopSpeed);
    }

    void Carry(ref Vector3 velocity, ref Vector3 bodySpin)
    {
        if (hit.Collider is null)
            return;

        float unsprung = support.Speed(velocity, bodySpin) - support.Yield * support.Impulse;
        springImpulse = MathF.Max((springPreload - springSoftness * unsprung) / (1 + springSoftness * support.Yield), 0);
        stopImpulse = MathF.Max((stopSpeed - unsprung) / support.Yield - springImpulse, 0);
        support.Set(springImpulse + stopImpulse, ref velocity, ref bodySpin);
    }

    void Grip(ref Vector3 velocity, ref Vector3 bodySpin)
    {
        if (hit.Collider is null)
            return;

        // The jolt of a bump stop is no grip to turn on: it would trip the vehicle over.
        float load = MathF.Max(springImpulse, KeepsGripWhenLight ? restingImpulse : 1e-4f);
        float sliding = across.Speed(velocity, bodySpin) - across.Yield * across.Impulse;
        float sidewaysGive = SidewaysFriction.Give * rollingSpeed * SidewaysSlipScale / load;
        across.Set((-sliding / (across.Yield + sidewaysGive)).Clamp(-sidewaysGrip * load, sidewaysGrip * load), ref velocity, ref bodySpin);

        // As with a limited-slip axle, the wheel that a corner has lightened does not spin its drive away.
        load = MotorTorque != 0 && BrakeTorque == 0 ? MathF.Max(load, restingImpulse) : load;
        float rolling = along.Speed(velocity, bodySpin) - along.Yield * along.Impulse;
        float yield = along.Yield + ForwardFriction.Give * rollingSpeed / load;
        float push = -rolling / yield;
        float holding = freeSpin * SpinInertia - push * Radius;
        if (MathF.Abs(holding) > brakeImpulse)
        {
            float brakedSpin = freeSpin - MathF.CopySign(brakeImpulse, holding) / SpinInertia;
            push = (brakedSpin * Radius - rolling) / (yield + Radius * Radius / SpinInertia);
        }
        along.Set(push.Clamp(-forwardGrip * load, forwardGrip * load), ref velocity, ref bodySpin);
    }

    void Turn(Vector3 velocity, Vector3 bodySpin)
    {
        float push = hit.Collider is null ? 0 : along.Impulse;
        spin = (freeSpin - push * Radius / SpinInertia).MoveToward(0, brakeImpulse / SpinInertia);

        float rolling = hit.Collider is null ? velocity.Length() : along.Speed(velocity, bodySpin);
        float fastestSpin = (MathF.Abs(rolling) + MostWheelspin) / Radius;
        spin = spin.Clamp(-fastestSpin, fastestSpin);
        lastRoll = roll.Wrap(360);
        roll = lastRoll + spin * Step * Scalar.ToDegrees;
        if (MathF.Abs(spin * Radius) > 0.2f)
            body!.Wake();
        if (hit.Collider is null)
            return;

        hit = hit with
        {
            Load = springImpulse / Step,
            ForwardSlip = (spin * Radius - rolling) / (MathF.Abs(rolling) + SlipFloor),
            SidewaysSlip = across.Speed(velocity, bodySpin) / (MathF.Abs(rolling) * SidewaysSlipScale + SlipFloor),
        };
    }

    /// <summary>One direction at the contact patch, and the impulse given along it so far.</summary>
    struct Line
    {
        readonly Vector3 direction, lever, velocityChange, spinChange;
        readonly float groundSpeed;

        public Line(RigidBody body, Vector3 arm, Vector3 direction, Vector3 groundVelocity)
        {
            this.direction = direction;
            lever = Vector3.Cross(arm, direction);
            velocityChange = direction / body.Mass;
            spinChange = body.SpinFrom(lever);
            groundSpeed = Vector3.Dot(groundVelocity, direction);
            Yield = 1 / body.Mass + Vector3.Dot(lever, spinChange);
        }

        /// <summary>The speed that a unit of impulse gives.</summary>
        public float Yield { get; }

        public float Impulse { get; private set; }

        public readonly float Speed(Vector3 velocity, Vector3 spin) => Vector3.Dot(direction, velocity) + Vector3.Dot(lever, spin) - groundSpeed;

        public void Set(float impulse, ref Vector3 velocity, ref Vector3 spin)
        {
            velocity += velocityChange * (impulse - Impulse);
            spin += spinChange * (impulse - Impulse);
            Impulse = impulse;
        }
    }
}
