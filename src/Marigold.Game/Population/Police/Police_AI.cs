/*
 * Runs one officer on foot through Act, where range and room decide whether it runs, steps aside,
 * aims or just stands, and the turn made there sets the way a run then goes. Respawn and LeaveDuty
 * shift the officer between the wanted manager's idle and active lists, from the first of which
 * ReleaseOfficer draws. OnCreated has to come before Respawn, since it records the scale that
 * Respawn puts back.
 */
namespace Marigold.Game.Population;

/// <summary>An officer on foot: runs at the player, stops at close range and shoots.</summary>
public sealed partial class Police_AI : Officer
{
    const float SpeedSpread = 0.2f;
    const float PaceRate = 5f;

    public CharacterController controller;
    public float moveSpeed = 20f;
    public float attackDistance = 2f;
    public float forwardAmount;
    /// <summary>
    /// A steady fall speed rather than an acceleration, and added only to the running move.
    /// </summary>
    public float gravityValue = -9.81f;
    public Renderer mainRenderer;
    public bool spawnInPoliceCar;
    public Vector3 defaultLocalScale;

    PlayerControl player;

    protected override Collider StandingCollider => controller;

    // A skinned body's bounds allow for any pose, and those of an officer close by would be in view whichever way the player faced.
    bool IsInSight => mainRenderer.IsVisible && Runtime.Graphics.IsInView(controller.Bounds, Entity.Layer);

    public override void Respawn(Vector3 position)
    {
        base.Respawn(position);
        Transform.LocalScale = defaultLocalScale;
        ForgetSteppingAside();
        // Remove is true only for an officer that was idle, so a second Respawn cannot put it on
        // the active list twice.
        if (!spawnInPoliceCar && wantedManager.footPolice_Unactive_List.Remove(this))
            wantedManager.footPolice_Active_List.Add(this);
    }

    public void StartExitVehicle(int value) { }

    protected override void OnCreated()
    {
        base.OnCreated();
        controller = Entity.Require<CharacterController>();
        player = playerTrans.Entity.Require<PlayerControl>();
        defaultLocalScale = Transform.LocalScale;
    }

    protected override void OnStart()
    {
        briskness = Dice.Value();
        // A briskness of 0.5 turns a speed of 20 into 22, so officers do not all run in step.
        moveSpeed += briskness * moveSpeed * SpeedSpread;

        // The two of a car's crew get out, and would otherwise open fire, as one.
        gun.shootTimer -= RaisingGun;
    }

    protected override void Act()
    {
        anim.Set(AnimParams.ForwardAmount, forwardAmount);
        LookAbout();

        bool inRange = Reach <= (seesPlayer ? attackDistance : PointBlank);
        Vector3 room = Reach < Standoff ? -ToPlayer.Normalized() : MakeRoom();
        // At most one of these holds. None does for an officer in range that has no need to step
        // aside before aimsFrom: it only faces the player.
        bool running = !inRange, stepping = inRange && StepsAside(room), aiming = inRange && !stepping && Clock.Time >= aimsFrom;

        Face(running ? Quaternion.Yaw(detour) * ToPlayer.Normalized() + room * SidestepShare : stepping ? WayAside(room) : ToPlayer);
        forwardAmount = forwardAmount.Blend(running ? 1f : stepping ? SidestepShare : 0f, Clock.Delta * PaceRate);
        anim.Set(AnimParams.PistolShoot, aiming);
        if (aiming)
            Shoot();
        else if (running)
            controller.Move((Transform.Forward * moveSpeed + Vector3.Up * gravityValue) * Clock.Delta);
        else if (stepping)
            StepAside();

        // With no stars left, an officer still in view does not leave duty here until it is out of
        // sight.
        if (wantedManager.stars <= 0 && !IsInSight)
            LeaveDuty();
        else if (ToPlayer.Length() > givesUpBeyond)
            GiveUp();
    }

    protected override void LeaveDuty()
    {
        base.LeaveDuty();
        if (wantedManager.footPolice_Active_List.Remove(this))
            wantedManager.footPolice_Unactive_List.Add(this);
    }
}
