namespace Marigold.Engine.Animation;

public sealed partial class Animator
{
    /// <summary>Gait cycles a second. Held up by a wall the legs still move, and at a cheat's speed they do not blur.</summary>
    const float SlowestCadence = 0.35f;
    const float FastestCadence = 3f;

    const float LongestHeadStart = 10f;

    /// <summary>Clips know nothing of slopes, so a capsule that they move is also pressed to the ground.</summary>
    const float RootMotionFallSpeed = 6f;

    const float AlwaysPosedWithin = 30f;
    const float PoseIntervalPerUnit = 0.0004f;
    const float UnseenPoseInterval = 0.5f;
    const float UsualFieldOfView = 60f;
    const float SeenSize = 8f;

    readonly Transform[] bones;
    readonly Vector3[] offsets;
    readonly Quaternion baseRotation = Quaternion.Identity;

    bool resuming;
    float stridePhase;
    float stride;
    float unposedTime;
    Vector3 posedAt;

    /// <summary>Whether the bottom layer's clips move the entity.</summary>
    public bool UsesRootMotion { get; set; }

    /// <summary>One of many: out of step with the others, and posed less often when far away or out of sight.</summary>
    public bool IsCrowd { get; init; }

    protected override void OnCreated()
    {
        if (IsCrowd)
        {
            stridePhase = Dice.Value();
            layers[0].Skip(Dice.Range(0, LongestHeadStart));

            // One who is put to sleep before the first frame must not be left standing with arms spread.
            PoseBones();
        }
    }

    protected override void OnEnabled() => resuming = true;

    private protected override void OnAnimation()
    {
        var seconds = Clock.Delta;
        foreach (var layer in layers)
        {
            // Whatever was playing before the animator was switched off is no longer on the bones to fade from.
            if (resuming)
                layer.CutRequest();
            layer.Advance(seconds, this);
        }

        if (!IsLive)
            return;
        if (UsesRootMotion)
            Carry(Transform.Rotation * layers[0].Travel(seconds, Parameters) * Transform.LocalScale.Y);

        unposedTime += seconds;
        if (resuming || IsDueForPose())
        {
            PoseBones();
            if (rig is not null)
                SolveIk(rig);
        }

        resuming = false;
    }

    void Carry(Vector3 travel)
    {
        if (Entity.Get<CharacterController>() is { IsLive: true } mover)
            mover.Move(travel + Vector3.Down * (RootMotionFallSpeed * Clock.Delta));
        else if (Entity.Get<RigidBody>() is { } body)
            body.MoveTo(body.Position + travel);
        else
            Transform.Position += travel;
    }

    bool IsDueForPose()
    {
        if (!IsCrowd || unposedTime >= UnseenPoseInterval)
            return true;

        var middle = Transform.Position + Vector3.Up * (SeenSize / 4);
        if (Runtime.Graphics.MainCamera is not { } camera)
            return false;

        // Anyone close by is posed even when behind the camera, for the sake of shadows and of blows.
        var distance = Vector3.Distance(middle, camera.Transform.Position);
        if (distance < AlwaysPosedWithin)
            return true;

        var apparentDistance = distance * camera.FieldOfView / UsualFieldOfView;
        return unposedTime >= apparentDistance * PoseIntervalPerUnit && camera.Frustum.Touches(Bounds.Around(middle, new Vector3(SeenSize)));
    }

    void PoseBones()
    {
        AdvanceStride();

        var pose = Pose.Rest;
        foreach (var layer in layers)
            layer.Apply(ref pose, stridePhase, Parameters);
        stride = pose.Stride * Transform.LocalScale.Y;

        bones[0].SetLocalPose(offsets[0] + pose.Shift, baseRotation * pose.Rotations[0]);
        for (var bone = 1; bone < bones.Length; bone++)
            bones[bone].SetLocalPose(offsets[bone], pose.Rotations[bone]);
    }

    /// <summary>Turns the gait over by the ground covered, which is what keeps a planted foot in its place.</summary>
    void AdvanceStride()
    {
        var position = Transform.Position;
        if (stride > 0 && !resuming)
        {
            var cycles = (position - posedAt).Flat().Length() / stride;
            stridePhase = (stridePhase + cycles.Clamp(SlowestCadence * unposedTime, FastestCadence * unposedTime)).Wrap(1);
        }

        posedAt = position;
        unposedTime = 0;
    }
}
