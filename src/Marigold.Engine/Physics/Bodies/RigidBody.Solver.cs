/*
 * Carries a body into the physics solver before a step and takes the result back after it.
 * PrepareStep applies the gathered kicks and plans a velocity change per substep, Accelerate adds
 * that change, and FinishStep reads pose and speeds back. Accelerate needs a PrepareStep that
 * returned true, as it takes the solver body for granted. PlaceInSolver makes the solver body when
 * there is none and LeaveSolver drops it; a kinematic body comes in through Borrow and is stilled
 * by Return.
 */
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Marigold.Engine.Physics;

// The solver's body stands at the centre of mass and has no shapes; it is given its contacts.
public sealed partial class RigidBody
{
    const float TopSpeed = 400f;
    const float RestingSpeed = 0.08f;
    const float JumpDistance = 0.02f;

    static readonly TimeSpan TimeToSleep = TimeSpan.FromSeconds(0.6);

    SolverBody? solverBody;
    bool solverMassIsStale;
    /// <summary>
    /// A call to Wake is held in roused until the next PrepareStep, so a Wake in mid-step keeps
    /// FinishStep from putting the body to sleep.
    /// </summary>
    bool awake, roused, borrowed;
    Vector3 velocityPerSubstep, spinPerSubstep;

    public void Wake()
    {
        if (IsLatched)
            Host.Wake();
        awake = roused = true;
    }

    /// <summary>Hands the solver the body's state and the pushes of this step. False when there is nothing to simulate.</summary>
    internal bool PrepareStep()
    {
        // Latching this body ends its simulation through RefreshMode, so the condition is tested
        // again before each joint and once more after the loop.
        for (int i = 0; i < Joints.Count && IsSimulated && awake; i++)
            Joints[i].LatchIfShut();
        if (!IsSimulated || !awake)
            return false;

        RefreshMass();
        var body = PlaceInSolver(MotionType.Dynamic);
        if (roused)
            body.SetActivationState(true);
        roused = false;

        velocity = (velocity + kick).ClampLength(TopSpeed) * FreeAxes(Locks);
        spin = (spin + spinKick).ClampLength(MaxAngularSpeed) * FreeAxes((MotionLocks)((int)Locks >> 3));
        (body.Data.Velocity, body.Data.AngularVelocity) = (velocity, spin);
        PlanAcceleration();
        return true;
    }

    internal void PrepareJoints() => Joints.ForEach(static joint => joint.Prepare());

    internal void Accelerate()
    {
        ref var data = ref solverBody!.Data;
        data.Velocity += (JVector)velocityPerSubstep;
        data.AngularVelocity += (JVector)spinPerSubstep;
    }

    internal void FinishStep()
    {
        if (!IsSimulated || solverBody is null || (!awake && !solverBody.IsActive))
            return;

        ref var data = ref solverBody.Data;
        awake = solverBody.IsActive || roused;
        // A NaN or infinity in any part carries through the sum, so one test covers all three. The
        // body keeps its last position and rotation, and the next PlaceInSolver starts a fresh
        // solver body there.
        if (!((Vector3)data.Position + (Vector3)data.Velocity + (Vector3)data.AngularVelocity).IsFinite())
        {
            LeaveSolver();
            velocity = spin = Vector3.Zero;
            return;
        }

        velocity = awake ? data.Velocity : Vector3.Zero;
        spin = awake ? data.AngularVelocity : Vector3.Zero;
        rotation = data.Orientation;
        // Undoes the sum in PlaceInSolver, from the centre of mass back to the entity's origin, so
        // the new rotation must be read first.
        position = (Vector3)data.Position - rotation * centre;

        // Under a kinematic carrier that is being moved, the transform has made this step's journey already.
        if (Carrier?.Host is { borrowed: true } carrier)
            position -= carrier.Travel * Clock.StepLength;
    }

    /// <summary>The body as the solver knows it. A kinematic one stands in for just this step.</summary>
    internal SolverBody Borrow()
    {
        if (IsSimulated)
            return solverBody ?? PlaceInSolver(MotionType.Dynamic);
        if (borrowed)
            return solverBody!;

        borrowed = true;
        Physics.NoteBorrowed(this);
        if (!IsMoving)
            (position, rotation) = (Transform.Position, Transform.Rotation);
        PlaceInSolver(MotionType.Kinematic).Velocity = Travel;
        return solverBody!;
    }

    internal void Return()
    {
        // The solver body stays for the next Borrow; left with its velocity, it would go on
        // moving.
        borrowed = false;
        solverBody!.Data.Velocity = JVector.Zero;
    }

    static Vector3 FreeAxes(MotionLocks locks) =>
        new((locks & MotionLocks.MoveX) == 0 ? 1 : 0, (locks & MotionLocks.MoveY) == 0 ? 1 : 0, (locks & MotionLocks.MoveZ) == 0 ? 1 : 0);

    void PlanAcceleration()
    {
        const float step = Clock.StepLength;
        var pull = UseGravity ? acceleration + Physics.Gravity * GravityScale : acceleration;
        // The clamp stops a large drag from reversing the motion: with a step of 0.02, a Drag of 2
        // gives a factor of 0.96, and one of 60 gives 0 rather than -0.2.
        var endVelocity = ((velocity + pull * step) * (1 - Drag * step).Clamp01()).ClampLength(TopSpeed);
        var endSpin = ((spin + spinAcceleration * step) * (1 - AngularDrag * step).Clamp01()).ClampLength(MaxAngularSpeed);
        if (Wheels.Count > 0)
            WheelCollider.Solve(this, ref endVelocity, ref endSpin);

        velocityPerSubstep = (endVelocity - velocity) * FreeAxes(Locks) / PhysicsWorld.SubstepCount;
        spinPerSubstep = (endSpin - spin) * FreeAxes((MotionLocks)((int)Locks >> 3)) / PhysicsWorld.SubstepCount;
        acceleration = spinAcceleration = kick = spinKick = Vector3.Zero;
    }

    SolverBody PlaceInSolver(MotionType type)
    {
        if (solverBody is null)
        {
            solverBody = Physics.Solver.CreateRigidBody();
            solverBody.Damping = (0, 0);
            solverBody.DeactivationThreshold = (RestingSpeed, RestingSpeed);
            solverBody.DeactivationTime = TimeToSleep;
            // Set only at creation, which is enough because a switch between kinematic and dynamic
            // passes through LeaveSolver.
            solverBody.MotionType = type;
            solverMassIsStale = true;
        }
        if (solverMassIsStale)
            solverBody.SetMassInertia(JSymmetricMatrix.CreateScale(Vector3.One / inertia), 1 / Mass, setAsInverse: true);
        solverMassIsStale = false;

        // The cast needs MotionLocks and MotionAxes to keep the same bits for the same axes. Locks
        // do not bind a kinematic body.
        var allowed = type == MotionType.Dynamic ? MotionAxes.All & ~(MotionAxes)Locks : MotionAxes.All;
        if (solverBody.AllowedMotion != allowed)
            solverBody.AllowedMotion = allowed;

        // Setting the pose forgets the contacts, which only a real jump should do.
        var middle = position + rotation * centre;
        // A shift of 0.01 skips this setter and goes straight into Data below, so the contacts
        // survive it.
        if (Vector3.Distance(middle, solverBody.Position) > JumpDistance)
            solverBody.Position = middle;
        solverBody.Data.Position = middle;
        if (rotation != (Quaternion)solverBody.Orientation)
            solverBody.Orientation = rotation;
        return solverBody;
    }

    void StartSimulating()
    {
        LeaveSolver();
        TakePose();
        Wake();
        if (Carrier?.Host is { IsSimulated: true } carrier && Joints.Count > 0 && velocity == Vector3.Zero)
            (velocity, spin) = (carrier.VelocityAt(position), carrier.spin);

        // Its joints are made against the carrier as the solver has it, so it must start level with that.
        if (Carrier?.Host is { IsSimulated: true } host && !Clock.InStep)
        {
            // The turn from the carrier's transform to its simulated pose. The offset from the
            // transform is turned by it and laid out again from the carrier's simulated position.
            var ahead = host.Rotation * host.Transform.Rotation.Inverted();
            position = host.Position + ahead * (position - host.Transform.Position);
            rotation = (ahead * rotation).Normalized();
        }
    }

    void StopSimulating()
    {
        velocity = spin = acceleration = spinAcceleration = kick = spinKick = Vector3.Zero;
        glides = false;
        LeaveSolver();
        Joints.ForEach(static joint => joint.Rest());
    }

    void LeaveSolver()
    {
        if (solverBody is null)
            return;

        // Sleepers resting on this body must be woken to notice that it is gone, and its
        // connections are needed to find them, so this comes before the removal.
        foreach (var neighbour in solverBody.Connections)
            neighbour.SetActivationState(true);
        Physics.Solver.Remove(solverBody);
        solverBody = null;
    }
}
