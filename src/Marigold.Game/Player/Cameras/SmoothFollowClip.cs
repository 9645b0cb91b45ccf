namespace Marigold.Game.Player;

/// <summary>The on-foot camera: it trails the player, closes in over the shoulder to aim, and watches a thrown body from where it is.</summary>
public sealed class SmoothFollowClip : Component
{
    const float PivotHeight = 2f;
    const float WallClearance = 0.5f;
    const float PropClearance = 0.6f;

    /// <summary>How far above the hips the camera keeps the player in sight of.</summary>
    const float ChestRise = 0.4f;

    /// <summary>How near the player the camera may step in past a trunk or a post.</summary>
    const float NearestDistance = 1.6f;

    /// <summary>How stiffly the camera follows while it comes in front of a post that would stand in the edge of its view, so that it is
    /// soon past it rather than trailing up to it.</summary>
    const float PassingPost = 6f;

    const float WatchingDistance = 7f;
    const float NormalOffset = 30f;
    const float AimingOffset = 60f;
    const float AimingDistance = 1f;
    const float RoomToAim = 4f;
    const float NormalFov = 55f;
    const float DyingFov = 75f;

    public float DistanceAway;
    public float distAway;
    public float DistanceUp;

    /// <summary>How stiffly the camera follows.</summary>
    public float smooth;

    public float offsetAngle = 45f;
    public float rotateAround = 70f;

    /// <summary>How fast a thrown body is chased.</summary>
    public float speed;

    public Transform? target;
    public Transform faceTo;
    public LayerMask CamOcclusion;

    /// <summary>Posts, bins, bushes and the like: the camera looks past them, but is not to stand inside one.</summary>
    public LayerMask CamCrowding;

    /// <summary>Cars, vans and buses: the camera keeps them out of its lens, roofs and all.</summary>
    public LayerMask CamVehicles;

    /// <summary>Awnings and such overhead: the camera stays beneath them.</summary>
    public LayerMask CamCover;

    public RayHit hit;

    /// <summary>The pitch and the roll of the orbit, in degrees.</summary>
    public float cameraHeight = 55f;
    public float cameraPan;

    public Vector3 camPosition;

    /// <summary>Where the camera would be if nothing were in the way.</summary>
    public Vector3 camMask;

    public Vector3 followMask;
    public bool direct;
    public Camera cam;
    public PlayerControl playerControl;
    public PlayerDeath playerDeath;
    public bool aiming;

    /// <summary>Falls to 0 while the player has no control, which brings the camera to a halt.</summary>
    public float cameraWeight;

    public bool _AxisInUse;
    public Image[] scopeImg = [];
    public Color scopeCol = Color.White;
    public float aimFov = 35f;
    public bool isScope;
    public float camDistanceNormal = 1.5f;

    /// <summary>Where the camera stands to aim, when it need not be right at the shoulder.</summary>
    public float camDistanceAiming = AimingDistance;
    public float offsetAngleAiming = AimingOffset;

    readonly List<Collider> overhead = [], beside = [];

    /// <summary>Whether the camera has come in front of a trunk on its line of sight.</summary>
    bool screened;

    /// <summary>Whether the camera has come in front of a post that would stand in the edge of its view.</summary>
    bool crowded;

    /// <summary>A second from now, stops easing the camera's rotation for good.</summary>
    public void Dirr() => Run(DirectIt());

    /// <summary>Puts the camera where it would come to rest behind its target, with nothing in the way.</summary>
    public void Settle()
    {
        (distAway, offsetAngle) = (camDistanceNormal, NormalOffset);
        TakeBearings(target!, pitch: 0f);
        Transform.Position = Orbit(target!.Position + Vector3.Up * PivotHeight);
        Transform.LookAt(faceTo.Position);
    }

    protected override void OnStart()
    {
        playerControl = Scene.RequireByTag<PlayerControl>(Tags.Player);
        playerDeath = playerControl.Entity.Require<PlayerDeath>();
    }

    protected override void OnFrame()
    {
        bool unarmed = playerControl.playerGun.weapon == PlayerGun.MeleeGroup;
        if (unarmed || playerControl.loseControl || !playerControl.controlable || playerControl.takeOffHelmet)
            aiming = false;
        else if (Input.Pressed(Buttons.Aim))
            aiming = !aiming;
        else if (Input.Axis(Axes.PadBrake) > 0f)
            (_AxisInUse, aiming) = (true, true);
        else if (_AxisInUse)
            (_AxisInUse, aiming) = (false, false);
    }

    protected override void OnAfterFrame()
    {
        if (!target.Exists())
            return;

        ChoosePosition(target.Position + Vector3.Up * PivotHeight);
        if (playerControl.loseControl)
            WatchBody(playerControl.hips.Position);
        else
            Follow();
        EaseSettings();
        TakeBearings(target, playerControl.slideY);
    }

    void TakeBearings(Transform followed, float pitch)
    {
        DistanceAway = distAway;
        DistanceUp = -pitch / 50f - 2.1f;
        rotateAround = followed.EulerAngles.Y - offsetAngle;
    }

    Vector3 Orbit(Vector3 pivot) =>
        pivot + Vector3.Up * DistanceUp - Quaternion.Euler(cameraHeight, rotateAround, cameraPan) * Vector3.One * DistanceAway;

    void ChoosePosition(Vector3 pivot)
    {
        camPosition = camMask = Orbit(pivot);
        if (Physics.Linecast(pivot, camMask, out RayHit wall, CamOcclusion))
        {
            // Walls leave the height alone, but under the top of a terrace the camera would be buried.
            Vector3 clear = wall.Point + wall.Normal * WallClearance;
            camPosition = wall.Normal.Y > 0.5f ? clear : clear with { Y = camPosition.Y };
        }

        Vector3 toCamera = camPosition - pivot;
        float roomy = Physics.RoomAlong(pivot, toCamera, toCamera.Length(), CamVehicles);
        camPosition = pivot + toCamera.Normalized() * Physics.ClearReach(pivot, toCamera, roomy, NearestDistance, Upright);
        camPosition = InFrontOfTrunk(pivot, Chest, camPosition, holding: screened, out screened);
        float? front = Physics.PostBeside(pivot, camPosition, faceTo.Position - camPosition, NearestDistance, Upright, beside, holding: crowded);
        crowded = front.HasValue;
        if (front is { } along)
            camPosition = pivot + (camPosition - pivot).Normalized() * along;

        // Pulling in for each post passed further off would jerk the camera.
        Vector3 reach = camPosition + (camPosition - pivot).Normalized() * PropClearance;
        if (Physics.Linecast(pivot, reach, out RayHit prop, CamCrowding, triggers: true) && Vector3.Distance(prop.Point, reach) < 2f * PropClearance)
            camPosition = prop.Point + (pivot - prop.Point).Normalized() * PropClearance;
        camPosition = Physics.OffTheSides(camPosition, Vector3.Cross(Vector3.Up, pivot - camPosition).Normalized(), CamOcclusion);
        camPosition = Physics.BeneathCover(camPosition, target!.Position.Y, CamCover, overhead);
    }

    LayerMask Upright => new(CamOcclusion.Bits | CamCrowding.Bits);

    Vector3 Chest => playerControl.hips.Position + Vector3.Up * ChestRise;

    /// <summary>Where along the line out from <paramref name="pivot"/> to <paramref name="lens"/> the camera stands in front of the first
    /// trunk or post that would hide <paramref name="seen"/> from it. One so near the player that the camera would come too close is left.</summary>
    Vector3 InFrontOfTrunk(Vector3 pivot, Vector3 seen, Vector3 lens, bool holding, out bool screening)
    {
        Vector3 sight = lens - seen, way = lens - pivot;
        float? trunk = Physics.TrunkAlong(seen, sight, sight.Length(), Upright, holding);
        float reach = trunk is { } along ? way.Length() * along / sight.Length() : float.PositiveInfinity;
        screening = reach >= NearestDistance && reach < way.Length();
        return screening ? pivot + way.Normalized() * reach : lens;
    }

    void WatchBody(Vector3 hips)
    {
        speed = speed.Blend(Vector3.Distance(Transform.Position, hips) < WatchingDistance ? 0f : 2f, 5f * Clock.Delta);

        // With the edge that the body fell from in the way, go out over the body before following it down.
        Vector3 position = Transform.Position;
        Transform.Position = Physics.Linecast(hips + Vector3.Up * WallClearance, position, out _, CamOcclusion)
            ? position.Blend(hips with { Y = position.Y }, 3f * Clock.Delta)
            : position.Blend(hips, speed * Clock.Delta);
        Transform.Position = InFrontOfTrunk(hips, hips, Transform.Position, holding: false, out _);
        TurnToward(hips, (playerDeath.died ? 5f : 2f) * Clock.Delta);
    }

    void Follow()
    {
        // Easing in towards the front of a trunk would take the camera through it: it hops the last stretch.
        Vector3 eased = Transform.Position.Blend(camPosition, (crowded ? MathF.Max(smooth, PassingPost) : smooth) * cameraWeight * Clock.Delta);
        Transform.Position = InFrontOfTrunk(target!.Position + Vector3.Up * PivotHeight, Chest, eased, holding: false, out _);
        TurnToward(faceTo.Position, direct ? 1f : smooth * 2f * cameraWeight);
        if (direct)
            StopRoutines();
    }

    void TurnToward(Vector3 point, float fraction) =>
        Transform.Rotation = Transform.Rotation.Blend(Quaternion.Facing(point - Transform.Position), fraction);

    /// <summary>How near the shoulder to aim from: right at it through a scope, and nearer with a wall behind. Looking up it stays
    /// back, where the head drops out of the bottom of the picture rather than coming up large beside the cross-hair.</summary>
    float Closeness()
    {
        if (isScope)
            return 1f;

        Vector3 pivot = target!.Position + Vector3.Up * PivotHeight;
        bool cramped = Physics.Raycast(pivot, -target.Forward, RoomToAim, out RayHit wall, CamOcclusion);
        return cramped ? wall.Distance.FractionBetween(RoomToAim, RoomToAim / 2f) : 0f;
    }

    void EaseSettings()
    {
        float delta = Clock.Delta;

        // The weight saps the stiffness once for each sixtieth of a second, so the camera settles alike at any frame rate.
        float sapped = aiming ? 1f : MathF.Pow(cameraWeight, delta * 60f);
        smooth = smooth.Blend(aiming ? 13f : 4f, 10f * delta) * sapped;
        float closeness = aiming ? Closeness() : 0f;
        float aimedDistance = camDistanceAiming.Blend(AimingDistance, closeness);
        float aimedOffset = offsetAngleAiming.Blend(AimingOffset, closeness);
        distAway = distAway.Blend(aiming ? aimedDistance : camDistanceNormal, 5f * delta);
        offsetAngle = offsetAngle.Blend(aiming ? aimedOffset : NormalOffset, 15f * delta);
        cam.FieldOfView = aiming
            ? cam.FieldOfView.Blend(aimFov, 5f * delta)
            : cam.FieldOfView.Blend(playerDeath.died ? DyingFov : NormalFov, 2f * delta);

        scopeCol = scopeCol.WithAlpha(scopeCol.A.Blend(aiming && isScope ? 1f : 0f, 10f * delta));
        foreach (Image overlay in scopeImg)
            overlay.Color = scopeCol;
        cameraWeight = playerControl.controlable ? cameraWeight.Blend(1f, 2f * delta) : cameraWeight.Blend(0f, delta);
    }

    IEnumerable<Wait> DirectIt()
    {
        yield return Wait.Seconds(1f);
        direct = true;
        Log.Info("direct ENABLED");
    }
}
