namespace Marigold.Engine.Physics;

// The transform shows a pose between the last two steps. Anything else found there was written by the game, and is adopted.
public sealed partial class RigidBody
{
    /// <summary>A kinematic body that has not been moved for this long has stopped.</summary>
    const float TravelMemory = 0.11f;

    Vector3 position, lastPosition, shownPosition;
    Quaternion rotation = Quaternion.Identity, lastRotation, shownRotation;
    bool glides;
    float shownFraction = 1;
    Vector3 handMove;
    float handMoveTime = float.MinValue, handMoveLength;

    /// <summary>Where the simulation has it, which may be a little ahead of its transform. Writing it is a jump.</summary>
    public Vector3 Position
    {
        get => IsMoving && Transform.Position == shownPosition ? position : Transform.Position;
        set => Transform.Position = value;
    }

    public Quaternion Rotation
    {
        get => IsMoving && Transform.Rotation == shownRotation ? rotation : Transform.Rotation;
        set => Transform.Rotation = value;
    }

    internal bool IsTracked { get; set; }

    /// <summary>Whether physics poses the transform.</summary>
    internal bool IsMoving => IsSimulated || (glides && IsLive);

    /// <summary>How fast it really goes: for a kinematic body, the pace at which it is being moved.</summary>
    internal Vector3 Travel =>
        IsSimulated ? velocity
        : IsLive && Clock.Time - handMoveTime < TravelMemory ? handMove / handMoveLength
        : Carrier?.Travel ?? Vector3.Zero;

    internal Vector3 TravelAt(Vector3 point) => Host.IsSimulated ? VelocityAt(point) : Travel;

    /// <summary>Moves smoothly, from a frame call or a step call. A kinematic body carries along and knocks aside what it meets.</summary>
    public void MoveTo(Vector3 target)
    {
        if (!IsLive || !target.IsFinite() || Clock.Delta == 0)
            return;

        var offset = target - Position;
        handMove = handMoveTime == Clock.Time ? handMove + offset : offset;
        (handMoveTime, handMoveLength) = (Clock.Time, Clock.Delta);
        Shift(offset, Quaternion.Identity);
    }

    public void TurnTo(Quaternion target)
    {
        if (IsLive)
            Shift(Vector3.Zero, target.Normalized() * Rotation.Inverted());
    }

    internal void BeginStep()
    {
        (lastPosition, lastRotation) = (position, rotation);
        glides = false;
    }

    internal void AdoptWrites()
    {
        if (Transform.Position != shownPosition)
        {
            position = lastPosition = shownPosition = Transform.Position;
            Wake();
        }
        if (Transform.Rotation != shownRotation)
        {
            rotation = lastRotation = shownRotation = Transform.Rotation;
            Wake();
        }
    }

    internal void Show(float fraction)
    {
        if (!IsMoving)
            return;

        shownFraction = Interpolate ? fraction : 1;
        bool between = shownFraction < 1 && (position != lastPosition || rotation != lastRotation);
        var wantedPosition = between ? Vector3.Lerp(lastPosition, position, shownFraction) : position;
        var wantedRotation = between ? lastRotation.Blend(rotation, shownFraction) : rotation;
        if (wantedPosition != Transform.Position || wantedRotation != Transform.Rotation)
            Transform.SetPose(wantedPosition, wantedRotation);
        (shownPosition, shownRotation) = (Transform.Position, Transform.Rotation);
    }

    void Shift(Vector3 offset, Quaternion turn)
    {
        if (Clock.InStep && !IsMoving)
        {
            glides = true;
            TakePose();
        }
        if (!IsMoving)
        {
            Transform.SetPose(Transform.Position + offset, turn * Transform.Rotation);
            return;
        }

        AdoptWrites();
        (position, rotation) = (position + offset, (turn * rotation).Normalized());

        // A move made in a frame is already smooth, so it shows in full at once.
        if (!Clock.InStep)
            (lastPosition, lastRotation) = (lastPosition + offset, (turn * lastRotation).Normalized());
        Show(shownFraction);
        Wake();
    }

    void TakePose()
    {
        position = lastPosition = shownPosition = Transform.Position;
        rotation = lastRotation = shownRotation = Transform.Rotation;
        shownFraction = 1;
        Physics.Track(this);
    }
}
