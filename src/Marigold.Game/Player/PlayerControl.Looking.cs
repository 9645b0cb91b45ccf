/*
 * Turns touch drag, mouse and pad input into a yaw and a pitch, and eases the body toward that
 * yaw. Walk calls Aiming right after Move, only while the player has control; when controlable is
 * off it sets slideX back to the body's own yaw instead. LookAtIK works out only the head's
 * weight, which OnIk hands to the animator.
 */
namespace Marigold.Game.Player;

public sealed partial class PlayerControl
{
    const float PitchLimit = 45f;
    const float RunningSteer = 100f;
    const float BodyTurn = 7f;
    const float HeadTurn = 0.3f;

    static readonly Vector2 PadLook = new(60f, -50f);
    static readonly Vector2 MouseLook = new(60f, 100f);

    /// <summary>The yaw that the body turns toward.</summary>
    public float slideX;

    /// <summary>The look pitch, up being positive.</summary>
    public float slideY;

    public float slideXSensivity = 150f;
    public float slideYSensivity = 250f;
    public float lookAtWeight;

    /// <summary>What the head looks at; it rises and falls with the look pitch.</summary>
    public Transform? aimPoint;

    float Yaw => Transform.EulerAngles.Y;

    void Aiming()
    {
        Vector2 drag = HandLook.Drag(Runtime) * new Vector2(isRunning ? 0f : slideXSensivity, slideYSensivity) * 2f;
        Vector2 mouse = keyboard ? HandLook.Mouse(Input) * MouseLook : Vector2.Zero;
        Vector2 pad = new Vector2(Input.Axis(Axes.PadLookX), Input.Axis(Axes.PadLookY)) * PadLook;
        Vector2 turn = (drag + mouse) * HandLook.TunedFrame * Clock.Scale + pad * Clock.Delta;

        slideX += turn.X;
        slideY = (slideY + turn.Y).Clamp(-PitchLimit, PitchLimit);
        if (isRunning)
            slideX += Input.Axis(Axes.Horizontal) * RunningSteer * Clock.Delta;

        // At the pitch limit of 45 the animator gets -30, and the aim point below sits at a height
        // of 2.25.
        _animator.Set(AnimParams.AimAngle, -slideY / 1.5f);
        if (aimPoint.Exists())
            aimPoint.LocalPosition = aimPoint.LocalPosition with { Y = slideY / 20f };

        // FaceOpponent turns the body during a strike, so the wanted yaw follows along; otherwise
        // the body would swing back when the strike ends.
        if (isPunching)
            slideX = Yaw;
        else if (!isTalking)
            Transform.Rotation = Transform.Rotation.Blend(Quaternion.Yaw(slideX), BodyTurn * Clock.Delta);
    }

    void LookAtIK()
    {
        bool looks = controlable && _animator.Weight(PlayerLayers.Phone) <= 0f;
        lookAtWeight = lookAtWeight.Blend(looks ? HeadTurn : 0f, 2f * Clock.Delta);
    }
}
