namespace Marigold.Game.Player;

/// <summary>The vehicle camera: it trails whatever is being ridden, widens and trembles with speed, and can be swung round.</summary>
public sealed class BikeCamera : Component
{
    const float SpeedOfFullShake = 250f;
    const float ReversingSpeed = 2f;
    const float RecentringSpeed = 5f;
    const float RecentringRate = 80f;
    const float WallClearance = 0.6f;
    const float NearestDistance = 3f;

    /// <summary>A trunk or a post this near the lens hides the vehicle; one further off only a sliver of the view.</summary>
    const float HidingReach = 4f;

    /// <summary>How near the camera another vehicle may come, and the steps by which the camera comes in front of one.</summary>
    const float VehicleRoom = 0.4f;

    /// <summary>How far down from the followed point, which is above the roof, toward the vehicle's root the camera keeps in sight: the
    /// middle of the body.</summary>
    const float SeenDepth = 0.5f;

    static readonly LayerMask Vehicles = LayerMask.Of(Layers.Car);

    /// <summary>Degrees for each unit of mouse or stick, in each physics step of a game at sixty frames a second.</summary>
    const float OrbitPerStep = 3f;

    /// <summary>The point that is followed. Set it before switching the camera on.</summary>
    public Transform? bike;

    public Entity camerai;
    public Camera camM;
    public Animator camAnim;
    public float distance = 6.4f;
    public float distanceMultiplier = 1f;
    public float height = 1.4f;

    /// <summary>How far the player has swung the view round, in degrees.</summary>
    public float targetHeight;

    public float rotationDamping = 3f;
    public float heightDamping = 2f;
    public float zoom = 0.5f;
    public float DefaultFOV = 60f;

    /// <summary>Keep the last heading while reversing.</summary>
    public bool rotate;

    public Vector3 rotationVector;
    public RigidBody? bikeRigid;
    public float slideXSensivity = 150f;
    public float fovPunchSensivity = 1f;

    /// <summary>What the camera keeps out of.</summary>
    public LayerMask occlusion;

    /// <summary>Posts, bins and the like: the camera looks past them, but keeps them out of its lens.</summary>
    public LayerMask crowding;

    /// <summary>Awnings and such overhead: the camera stays beneath them.</summary>
    public LayerMask cover;

    float pulledIn;
    readonly List<Collider> overhead = [];

    protected override void OnCreated() => camM = camerai.Require<Camera>();

    protected override void OnEnabled() => bikeRigid = bike?.Root.Entity.Get<RigidBody>();

    protected override void OnDisabled()
    {
        camAnim.SetWeight(CameraLayers.Run, 0f);
        bikeRigid = null;
    }

    protected override void OnPhysicsStep()
    {
        if (!bike.Exists())
            return;

        Vector3 velocity = bikeRigid.Exists() ? bikeRigid.Velocity : Vector3.Zero;
        float forwardSpeed = bike.DirectionToLocal(velocity).Z;
        camAnim.SetWeight(CameraLayers.Run, velocity.Length() / SpeedOfFullShake);
        if (!rotate || forwardSpeed >= -ReversingSpeed)
            rotationVector.Y = bike.EulerAngles.Y;
        camM.FieldOfView = camM.FieldOfView.Blend(DefaultFOV + velocity.Length() * zoom, fovPunchSensivity * Clock.Delta);

        Orbit(Input.Axis(Axes.PadLookX) * OrbitPerStep);
        if (forwardSpeed > RecentringSpeed)
            targetHeight = targetHeight.MoveToward(0f, RecentringRate * Clock.Delta);
    }

    // Steps would miss some frames' movement of the hand and count others twice.
    protected override void OnFrame()
    {
        float perStep = HandLook.Drag(Runtime).X * 2f * Clock.StepLength * slideXSensivity + HandLook.Mouse(Input).X * OrbitPerStep;
        Orbit(perStep * HandLook.TunedFrame * Clock.Scale / Clock.StepLength);
    }

    protected override void OnAfterFrame()
    {
        if (!bike.Exists())
            return;

        float yaw = Transform.EulerAngles.Y.BlendAngle(rotationVector.Y + targetHeight, rotationDamping * Clock.Delta);
        float level = Transform.Position.Y.Blend(bike.Position.Y + height, heightDamping * Clock.Delta);
        Vector3 above = bike.Position with { Y = level }, back = Quaternion.Yaw(yaw) * Vector3.Back;
        Vector3 position = above + back * ClearDistance(bike.Position with { Y = MathF.Max(level, bike.Position.Y) }, back);
        position = Physics.OffTheSides(position, Vector3.Cross(Vector3.Up, back), occlusion);
        Transform.Position = Physics.BeneathCover(position, bike.Position.Y, cover, overhead);
        Transform.LookAt(bike.Position);
    }

    /// <summary>Ducks quickly in front of a wall, or of a trunk or a post near the lens, and backs out slowly. Trunks and posts further off
    /// are left alone, so that a row of trees or lamps does not move the view.</summary>
    float ClearDistance(Vector3 from, Vector3 back)
    {
        float full = distance * distanceMultiplier;
        float reach = Physics.WallAlong(from, back, full, occlusion) is { } wall ? MathF.Max(wall - WallClearance, NearestDistance) : full;
        LayerMask upright = new(occlusion.Bits | crowding.Bits);
        reach = Physics.ClearReach(from, back, reach, NearestDistance, upright, HidingReach);

        // A van or a bus between the camera and the vehicle, or pulled up close behind, would fill the view: the camera comes in until it
        // sees the body past it. The line to the followed point, above the roof, would pass over one that hides all the rest.
        Vector3 seen = bike!.Position.Blend(bike.Root.Position, SeenDepth);
        while (reach - VehicleRoom >= NearestDistance && Physics.IsBlocked(seen, from + back * reach, VehicleRoom, Vehicles, skip: bike.Entity))
            reach -= VehicleRoom;
        float wanted = full - reach;
        pulledIn = pulledIn.Blend(wanted, (wanted > pulledIn ? 14f : 3f) * Clock.Delta);

        // Coming in smoothly in front of a trunk would take the camera through it: it hops the last stretch.
        pulledIn = full - Physics.ClearReach(from, back, full - pulledIn, NearestDistance, upright);
        return full - pulledIn;
    }

    void Orbit(float degrees) => targetHeight = 0f.AngleTo(targetHeight + degrees);
}
