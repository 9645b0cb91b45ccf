namespace Marigold.Game.Player;

public sealed partial class PlayerControl
{
    /// <summary>With the hips higher than this above the ground, anything but a jump is a fall.</summary>
    const float FallHeight = 5f;

    const float ScreamHeight = 10f;
    const float GroundProbe = 500f;
    const float HeightOverNothing = 25f;
    const float RestingSpeed = 1f;
    const float JumpKickSpeed = 5f;
    const float JumpKickReach = 1f;
    const float GetUpTime = 4f;

    /// <summary>Whether falls are watched for. Off while the player is aboard something.</summary>
    public bool checkHipsStats = true;

    /// <summary>
    /// Watches for falls again a little after the player is set down from a vehicle, unless he has boarded again. The player keeps the
    /// appointment, so it holds if the vehicle is wrecked or taken away in the meantime.
    /// </summary>
    public void WatchFallsAgainAfter(float seconds) => After(seconds, WatchFallsAgain);

    void WatchFallsAgain() => checkHipsStats |= !isDrivingVehicle;

    public float currentHeight;
    public float hipsSpeed;
    public float duckWeight;
    public float fallWeight;
    public float standWeight;

    /// <summary>The body lies still and may get up.</summary>
    public bool isStanding;

    /// <summary>No get-up is under way.</summary>
    public bool standOnce = true;

    public bool loseForce = true;

    /// <summary>This fall has not been handed to the ragdoll yet.</summary>
    public bool loseOnce = true;

    public bool fallOnBack;

    /// <summary>What a jump kick can land on.</summary>
    public LayerMask layerMask;

    /// <summary>What counts as ground.</summary>
    public LayerMask layerMask2 = LayerMask.Of(Layers.Default, Layers.IgnoreCasts);

    public RagdollHelper ragdollHelper;
    public Animator _ragdollAnim;
    public List<RigidBody> bodyParts = [];
    public RigidBody hipsRig;
    public Transform camFollow;
    public SoundClip[] fallSounds = [];
    public SoundClip[] getUpSounds = [];

    // The fade counts too: a strong jump is above the fall height before it ends.
    bool InJump => !FeetAreFree || _animator.IsFading(PlayerLayers.Jump);

    /// <summary>Stands the player somewhere at once, out of any fall, with the camera at rest behind.</summary>
    public void SetDown(Vector3 position, float yaw)
    {
        CallOffGetUp();
        Cancel(LoseForce);
        ragdollHelper.Animate();
        (loseControl, loseOnce, loseForce, controlable, _characterController.Enabled) = (false, true, true, true, true);
        (duckWeight, fallWeight, standWeight, jumpWeight) = (0f, 0f, 0f, 0f);
        (inputX, inputY, moveDiraction) = (0f, 0f, Vector3.Zero);
        (slideX, slideY) = (yaw, 0f);
        Transform.SetPose(position, Quaternion.Yaw(yaw));
        smoothFollowClip.Settle();
    }

    void HipsStats()
    {
        CheckJumpKick();
        MeasureHeight();
        fallOnBack = _animator.Bone(HumanBone.Hips).Forward.Y > 0f;
        WaitToGetUp();
        if (!handsOnHandle && currentHeight > ScreamHeight && !vocal.IsPlaying && loseControl)
            Cry(fallSounds, volume: 0.2f);
        BlendFallPoses();
        hipsSpeed = hipsRig.Velocity.Length();
    }

    void CheckJumpKick()
    {
        if (!isJumping || !InJump || _characterController.Velocity.Length() <= JumpKickSpeed)
            return;
        if (!Physics.Raycast(hips.Position, Transform.Forward, JumpKickReach, out RayHit hit, layerMask))
            return;
        if (VodaviNPC.Owning(hit.Collider) is not { } brawler)
            return;

        loseControl = true;
        brawler.targetToFight = this;
        brawler.loseControl = true;
        brawler.combatMode = true;
        brawler.health -= Dice.Range(3, 8);
    }

    void MeasureHeight()
    {
        if (Physics.Raycast(hips.Position, Vector3.Down, GroundProbe, out RayHit ground, layerMask2))
        {
            currentHeight = ground.Distance;
        }
        else if (!handsOnHandle && !InJump)
        {
            currentHeight = HeightOverNothing;
            loseControl = true;
        }
    }

    void WaitToGetUp()
    {
        if (!loseControl)
        {
            standWeight -= 3f * Clock.Delta;
            Quaternion turn = camFollow.LocalRotation;
            camFollow.LocalRotation = (turn with { Y = turn.Y.Blend(0f, 5f * Clock.Delta) }).Normalized();
        }
        else if (hipsSpeed >= RestingSpeed)
        {
            CallOffGetUp();
            standWeight -= Clock.Delta;
        }
        else if (!died)
        {
            isStanding = true;
            standWeight += 8f * Clock.Delta;
            if (standOnce)
                Run(StandUp(), nameof(StandUp));
        }
    }

    void CallOffGetUp()
    {
        StopRoutines(nameof(StandUp));
        isStanding = false;
        standOnce = true;
    }

    void BlendFallPoses()
    {
        if (currentHeight < FallHeight)
        {
            duckWeight -= 0.3f * Clock.Delta;
            fallWeight -= 2f * Clock.Delta;
        }
        else if (currentHeight > FallHeight && !handsOnHandle)
        {
            loseControl |= !InJump && controlable;
            duckWeight += 2f * Clock.Delta;
            fallWeight += 0.5f * Clock.Delta;
        }

        (duckWeight, fallWeight, standWeight) = (duckWeight.Clamp01(), fallWeight.Clamp01(), standWeight.Clamp01());
        _ragdollAnim.SetWeight(RagdollLayers.Duck, duckWeight);
        _ragdollAnim.SetWeight(RagdollLayers.Fall, fallWeight);
        _ragdollAnim.SetWeight(RagdollLayers.Stand, standWeight);
        _animator.SetWeight(PlayerLayers.Stand, standWeight);
    }

    void LostControl()
    {
        if (died)
        {
            // Whoever dies while getting up goes down again.
            CallOffGetUp();
            loseOnce |= !ragdollHelper.ragdolled;
        }

        if (loseForce && loseControl && loseOnce)
            BeginFall();
        if (loseControl && isStanding && !ragdollHelper.ragdolled)
            Transform.Rotation = Transform.Rotation.Blend(Quaternion.Yaw(Yaw), 30f * Clock.Delta);
    }

    void BeginFall()
    {
        ragdollHelper.ragdolled = true;
        Vector3 momentum = _characterController.Enabled ? _characterController.Velocity : hipsRig.Velocity;
        foreach (RigidBody part in bodyParts)
            part.Velocity = momentum;

        (loseOnce, loseForce, isJumping) = (false, false, false);
        currentSpeed = 0f;
        moveDiraction = Vector3.Zero;
        _animator.SetWeight(PlayerLayers.Jump, 0f);
        _characterController.Enabled = false;
        After(0.1f, LoseForce);
    }

    void LoseForce()
    {
        controlable = false;
        loseForce = true;
    }

    IEnumerable<Wait> StandUp()
    {
        yield return Wait.Seconds(Dice.Range(1, 3));
        jumpWeight = 0f;
        if (!isStanding || !standOnce || died)
            yield break;

        Cry(getUpSounds, vocal.Volume);
        _animator.Restart(fallOnBack ? AnimStates.StandBack : AnimStates.StandFront);
        ragdollHelper.ragdolled = false;
        loseOnce = true;
        standOnce = false;
        _characterController.Enabled = true;
        yield return Wait.Seconds(GetUpTime);

        _characterController.Enabled = true;
        (loseControl, loseOnce, controlable, isStanding) = (false, true, true, false);
        yield return Wait.Seconds(0.1f);
        standOnce = true;
    }

    void SetKinematic(bool newValue)
    {
        foreach (RigidBody part in bodyParts)
            part.IsKinematic = newValue;
    }
}
