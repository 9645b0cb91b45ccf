namespace Marigold.Game.Player;

/// <summary>The vehicle camera: it trails whatever is being ridden, widens and trembles with speed, and can be swung round.</summary>
public sealed class BikeCamera : Component
{
    const float SpeedOfFullShake = 250f;
    const float ReversingSpeed = 2f;
    const float RecentringSpeed = 5f;
    const float RecentringRate = 80f;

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
        Transform.Position = (bike.Position - Quaternion.Yaw(yaw) * Vector3.Forward * distance * distanceMultiplier) with { Y = level };
        Transform.LookAt(bike.Position);
    }

    void Orbit(float degrees) => targetHeight = 0f.AngleTo(targetHeight + degrees);
}
