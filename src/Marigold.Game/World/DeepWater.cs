namespace Marigold.Game.World;

/// <summary>The sea and the canal. The player cannot swim: whoever goes under sinks for a moment and comes to on the nearest bank.</summary>
public sealed class DeepWater : Component
{
    const float SinkingTime = 1.1f;
    const float VeilTime = 0.45f;

    /// <summary>Too slow for the bottom to hurt.</summary>
    const float SinkingSpeed = 2f;

    /// <summary>The share of its speed that a limb loses a second.</summary>
    const float WaterDrag = 14f;

    /// <summary>Wading out makes no splash.</summary>
    const float SplashingSpeed = 3f;

    const float SplashLifetime = 3f;

    // From below there is no surface to see, and from just above the camera's near plane cuts through it.
    const float LowestWatching = 1.5f;
    const float LowestSeeing = 0.3f;

    /// <summary>The height of the surface.</summary>
    public float level;

    public PlayerControl player;
    public Banks banks;
    public Template splash;

    /// <summary>Covers the view while the eyes are under water, and while the player is brought ashore.</summary>
    public UiGroup veil;

    bool sinking;
    bool blackedOut;
    float lastHipsHeight;

    protected override void OnFrame()
    {
        Vector3 hips = player.hips.Position;
        if (hips.Y < level && lastHipsHeight >= level && lastHipsHeight - hips.Y > SplashingSpeed * Clock.Delta)
            Scene.Spawn(splash, hips with { Y = level }).Destroy(SplashLifetime);
        lastHipsHeight = hips.Y;

        if (!sinking && !player.died && player._animator.Bone(HumanBone.Head).Position.Y < level)
            Run(WashAshore());
    }

    protected override void OnPhysicsStep()
    {
        if (player.ragdollHelper.state != RagdollState.ragdolled)
            return;

        foreach (RigidBody limb in player.bodyParts)
        {
            if (limb.Position.Y < level && limb.Velocity.Length() > SinkingSpeed)
                limb.Velocity *= 1f - WaterDrag * Clock.Delta;
        }
    }

    protected override void OnAfterFrame()
    {
        Transform rig = player.smoothFollowClip.Transform;
        if (rig.Position.Y < level + LowestWatching)
            rig.Position = rig.Position with { Y = level + LowestWatching };

        bool submerged = Runtime.Graphics.MainCamera?.Transform.Position.Y < level + LowestSeeing;
        veil.Alpha = submerged ? 1f : veil.Alpha.MoveToward(blackedOut ? 1f : 0f, Clock.Delta / VeilTime);
    }

    IEnumerable<Wait> WashAshore()
    {
        sinking = player.loseControl = true;
        player.drivingVehicleGo?.Get<Boarding>()?.Eject();
        yield return Wait.Seconds(SinkingTime);
        blackedOut = true;
        yield return Wait.Seconds(VeilTime * 1.5f);

        if (!player.died)
        {
            (Vector3 position, float yaw) = banks.Nearest(player.hips.Position, level, Physics);
            player.SetDown(position, yaw);
        }

        sinking = blackedOut = false;
    }
}
