namespace Marigold.Game.Vehicles;

public enum CarJointType
{
    Door,
    Trunk,
    Hood,
    Headlight,
}

/// <summary>A door or lid on its hinge: locked shut, free to swing, or torn off for good.</summary>
public sealed class CarJointControl : Component
{
    const float TearingSpin = 10f;
    const float SlammingSpin = 1f;
    const float ShutAngle = 0.01f;
    const float TearingHit = 50f;
    const int GlassBreaksBelow = 90;
    const float HoodLiftPerSpeed = 10f;
    const float HoodFliesAbove = 30f;
    const float HoodFling = 10f;
    const float LooseMass = 5f;

    public CarJointType type;
    public GlassGlobal? glass;

    /// <summary>With one, the part tears off when its health runs out.</summary>
    public MeshRenderer? skinMesh;

    /// <summary>It swings freely while unlocked.</summary>
    public bool isDoor;

    /// <summary>Locking, then unlocking.</summary>
    public SoundClip[] doorSounds = [];

    public bool swingOnX;
    public bool swingOnZ;

    /// <summary>It opens toward the hinge's upper limit, not its lower one.</summary>
    public bool maxLock;

    public float maxLimit;
    public float minLimit;
    public int health = 100;
    public HingeJoint? hingJoint;
    public RigidBody? _rigidbody;
    public SoundSource? doorAudio;
    public bool isUsingAI;

    public bool IsDropped { get; private set; }

    public bool IsOpen => hingJoint is not null && Limit != 0f;

    float Limit
    {
        get => maxLock ? hingJoint!.MaxAngle : hingJoint!.MinAngle;
        set
        {
            if (maxLock)
                hingJoint!.MaxAngle = value;
            else
                hingJoint!.MinAngle = value;
        }
    }

    /// <summary>Degrees toward open.</summary>
    float Swing
    {
        get
        {
            Vector3 angles = Transform.LocalEulerAngles;
            return MathF.Abs(0f.AngleTo(swingOnX ? angles.X : swingOnZ ? angles.Z : angles.Y));
        }
    }

    public void LockJoint()
    {
        if (IsOpen)
            Shut();
    }

    /// <summary>Pulled to by hand: it latches, with the sound of it, whether or not a knock had set it loose.</summary>
    public void Shut()
    {
        if (hingJoint is not null)
            Limit = 0f;
        if (doorSounds is [var shut, ..])
            doorAudio?.Play(shut);
    }

    public void UnLockJoint()
    {
        if (hingJoint is null)
        {
            Log.Info($"{Entity.Name} Returned");
        }
        else if (!IsOpen)
        {
            Entity.Root.Get<LodGroup>()?.KeepFinest();
            Limit = maxLock ? maxLimit : minLimit;
            if (doorSounds is [_, var open, ..])
                doorAudio?.Play(open);
        }
    }

    public void DropThisPiece()
    {
        if (IsDropped)
            return;

        IsDropped = true;
        Entity.Root.Get<LodGroup>()?.KeepFinest();
        hingJoint?.Enabled = false;
        hingJoint?.DestroyComponent();
        hingJoint = null;
        _rigidbody ??= Entity.Add(new RigidBody { Mass = LooseMass });
        Transform.SetParent(null);
        Enabled = false;

        // Lying in the road it is litter, which must not run people over as a vehicle does.
        Entity.Tag = Tags.Untagged;
    }

    protected override void OnCreated()
    {
        (hingJoint, _rigidbody, doorAudio) = (Entity.Get<HingeJoint>(), Entity.Get<RigidBody>(), Entity.Get<SoundSource>());
        if (hingJoint is null)
            return;

        // Shut from the first step, and without a slam from every car in the street.
        (maxLimit, minLimit) = (hingJoint.MaxAngle, hingJoint.MinAngle);
        Limit = 0f;
    }

    protected override void OnFrame()
    {
        if (isUsingAI)
            return;

        if (isDoor && IsOpen && _rigidbody is { } body)
        {
            float spin = body.AngularVelocity.Length();
            if (spin > TearingSpin)
                DropThisPiece();
            else if (spin > SlammingSpin && Swing < ShutAngle)
                LockJoint();
            CheckCaput(body);
        }

        if (skinMesh is not null && health < 0)
            DropThisPiece();
        if (health < GlassBreaksBelow)
            glass?.BreakGlass();
    }

    protected override void OnHit(in Contact contact)
    {
        if (isUsingAI || IsDropped)
            return;

        // A part has a body of its own, so the car would not otherwise hear of a hit on it.
        if (contact.Own.Body == _rigidbody)
            Entity.Root.Get<CarImpactCheck>()?.React(contact);

        health -= (int)contact.Speed;
        if (contact.Speed > TearingHit)
            DropThisPiece();
    }

    /// <summary>The wind gets under an open bonnet, lifts it, and at speed carries it away.</summary>
    void CheckCaput(RigidBody body)
    {
        if (type != CarJointType.Hood || hingJoint is null)
            return;

        float speed = body.Velocity.Length();
        hingJoint.UseMotor = true;
        hingJoint.MotorForce = speed * HoodLiftPerSpeed;
        if (hingJoint.MaxAngle <= 0f || speed <= HoodFliesAbove)
            return;

        body.Velocity += Vector3.Up * HoodFling;
        body.AngularVelocity += Vector3.Right * HoodFling;
        DropThisPiece();
    }
}
