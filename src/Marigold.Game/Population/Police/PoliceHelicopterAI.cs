/*
 * Steers a police helicopter frame by frame. OnFrame sets the height first, then either approaches
 * the player or, within orbitDistance on the flat, circles and fires. OnPhysicsStep looks along
 * the path and reverses the orbit when something blocks it. Both ways out, leaving unseen and
 * being shot down, go through LeaveTheCount, whose isDestroyed flag halts the rest.
 */
namespace Marigold.Game.Population;

/// <summary>Flies to the player, then circles side-on and shoots. It leaves once the stars are gone and nobody is looking.</summary>
public sealed partial class PoliceHelicopterAI : Component
{
    const float FastestRotor = 3000f;
    const float ApproachTurnRate = 3f;
    const float ApproachTilt = 12f;

    public SoundSource heliSfx;
    public Rotor[] mainRotors = [], tailRotors = [];
    public float inputValue = 40f;
    public float moveSpeed = 20f;
    public float orbitDistance = 35f;
    public float orbitSpeed = 25f;
    public float desiredHeight = 25f;
    public float offset = 1f;
    /// <summary>
    /// Share of orbitDistance used as the circle's radius: 0.98 of 35 is 34.3. The small margin
    /// keeps a circling helicopter inside the range test in OnFrame, so it does not flip back to
    /// approaching at each small move of the player.
    /// </summary>
    public float offset2 = 0.98f;
    public float orbitAngle;
    public bool isOrbiting;
    public bool orbitDirectionReverse;
    public bool reverseRaycast;
    public float sideFacingOffset = 90f;
    public float forwardRayOffset, reverseRayOffset;
    public float sphereCastSize = 1f;
    public LayerMask obstacleALayerMask;
    public float obstacleRayLength = 1f;
    public PoliceGun gun;
    public Renderer mainRenderer;
    public Transform player;
    public WantedManager wantedManager;

    protected override void OnStart()
    {
        player = Scene.RequireByTag<PlayerControl>(Tags.Player).Transform;
        // Without this, the first look in KeepHeight would take its course from the world origin.
        lastLookedFrom = Transform.Position;
        if (orbitDirectionReverse)
            (reverseRaycast, sideFacingOffset) = (true, -90f);
    }

    protected override void OnFrame()
    {
        if (isDestroyed)
            return;
        if (wantedManager.stars < 1 && !mainRenderer.IsVisible)
        {
            LeaveTheCount();
            Entity.Destroy();
            return;
        }

        SpinRotors();
        // Runs before the moves below because they scale their speed by Headway, which depends on
        // the safeHeight set here. A climb of 10 still to do halves the speed, and it never falls
        // below a twentieth.
        KeepHeight();
        Vector3 toStation = (player.Position - Transform.Position).Flat();
        if (toStation.Length() > orbitDistance)
        {
            Approach(toStation.Normalized());
            return;
        }

        // The negated vector runs from the player to the helicopter, so the orbit begins at the
        // bearing it arrived on instead of jumping. A helicopter due +X of the player starts at 0
        // degrees.
        if (!isOrbiting)
            (isOrbiting, orbitAngle) = (true, MathF.Atan2(-toStation.Z, -toStation.X) * Scalar.ToDegrees);
        Circle();
        gun.FireWhenReady(player);
    }

    protected override void OnPhysicsStep()
    {
        // The facing offset is chosen once, in OnStart, so after a reversal it flies tail first
        // and the cast has to look backward.
        bool looksAhead = orbitDirectionReverse == reverseRaycast;
        Vector3 way = looksAhead ? Transform.Forward : -Transform.Forward;
        Vector3 origin = Transform.Position + way * (looksAhead ? forwardRayOffset : reverseRayOffset);
        if (!isDestroyed && Physics.SphereCast(origin, sphereCastSize, way, obstacleRayLength, out _, obstacleALayerMask, skip: Entity))
            orbitDirectionReverse = !orbitDirectionReverse;
    }

    void SpinRotors()
    {
        // At the default input of 40 the main rotors would get 3200 and are held to 3000, while
        // the tail rotors get 1600.
        foreach (Rotor rotor in mainRotors)
            rotor.RotarSpeed = (inputValue * 80f).Clamp(0f, FastestRotor);
        foreach (Rotor rotor in tailRotors)
            rotor.RotarSpeed = (inputValue * 40f).Clamp(0f, FastestRotor);
        heliSfx.Pitch = (inputValue / 40f).Clamp(0f, 1.2f);
    }

    void Approach(Vector3 way)
    {
        isOrbiting = false;
        Transform.Position += way * (moveSpeed * Headway * Clock.Delta);

        Quaternion noseDown = Quaternion.Euler(ApproachTilt, way.Heading(), 0f);
        Transform.Rotation = Transform.Rotation.BlendEvenly(noseDown, Clock.Delta * ApproachTurnRate);
    }

    void Circle()
    {
        // At full headway, 25 degrees a second makes a round in 14.4 seconds.
        orbitAngle += (orbitDirectionReverse ? -orbitSpeed : orbitSpeed) * Headway * Clock.Delta;
        var (sin, cos) = MathF.SinCos(orbitAngle * Scalar.ToRadians);
        Vector3 outward = new Vector3(cos, 0f, sin) * (offset2 * orbitDistance);
        Transform.Position = (player.Position + outward) with { Y = Transform.Position.Y };

        Vector3 sideOn = Quaternion.Yaw(sideFacingOffset) * -outward;
        Transform.Rotation = Transform.Rotation.TurnedToward(sideOn, Clock.Delta * Steering.UsualTurnRate);
    }

    /// <summary>
    /// The count drops once for each helicopter, since OnFrame and Damage both check the flag
    /// before they can get here.
    /// </summary>
    void LeaveTheCount()
    {
        isDestroyed = true;
        wantedManager.policeHelicopter_Count--;
    }
}
