/*
 * Moves the player on foot: walking, running, jumping and footsteps. OnFrame calls Walk, which
 * smooths the stick, picks the speed and hands over to Move. Move first spends the velocity worked
 * out in the last frame; then, on the ground only, PushOff works out the next one. The run button
 * starts a run and, tapped twice, a leap, with delayed calls to ResetTap and DelayRun closing
 * those windows.
 */
namespace Marigold.Game.Player;

public sealed partial class PlayerControl
{
    const float WalkSpeed = 2.7f;
    const float RunSpeed = 8f;
    const float Gravity = 20f;
    const float LeapBoost = 1.3f;
    const float StickStep = 0.04f;
    const float RunningStrafe = 0.3f;
    const float RunFade = 3f;
    const float LeastPushToJump = 0.2f;
    const float DoubleTapWindow = 0.3f;
    const float RunOnAfterTap = 0.5f;

    /// <summary>The ground speed at which <see cref="currentSpeed"/> reads 1.</summary>
    const float SpeedOfOne = 3.8f;

    public bool isRunning;
    public bool isJumping;
    public float playerJumpForce = 6f;
    public float playerSpeedMul = 1f;
    public float playerSpeed = 1.2f;
    public float currentSpeed;

    /// <summary>The stick, smoothed.</summary>
    public float inputX;
    public float inputY;

    /// <summary>The velocity that the next move will use, in world space.</summary>
    public Vector3 moveDiraction;

    public float runWeight;
    public float jumpWeight;

    /// <summary>Presses of the run button inside the double-tap window.</summary>
    public int tap;

    public SoundSource footStep;
    public SoundClip[] clips = [];
    public float footOffset;

    bool FeetAreFree => _animator.IsIn(PlayerLayers.Jump, AnimStates.DoNoJump);

    /// <summary>One frame of ground movement and jumping: x sideways, y forward.</summary>
    public void Move(float x, float y)
    {
        _animator.Set(AnimParams.MoveX, x);
        _animator.Set(AnimParams.MoveY, y);

        // In a fight the animation carries the body.
        if (!combatMode)
            _characterController.Move(moveDiraction * Clock.Delta);

        if (_characterController.IsGrounded)
        {
            PushOff(x, y);
            isJumping = false;
            jumpWeight = jumpWeight.Blend(0f, 5f * Clock.Delta);
        }
        else if (!loseControl && controlable)
        {
            isJumping = true;
            jumpWeight = jumpWeight.Blend(1f, 8f * Clock.Delta);
        }

        _animator.SetWeight(PlayerLayers.Jump, jumpWeight);
        // Gravity pulls on the ground too, where PushOff has just set Y afresh, and so presses the
        // body down enough to stay grounded. A jump force of 6 is used up after 6 / 20 = 0.3
        // seconds.
        moveDiraction.Y -= Gravity * Clock.Delta;
        ReadRunButton();
    }

    void Walk()
    {
        runWeight = runWeight.Clamp01();
        _animator.SetWeight(PlayerLayers.Run, runWeight);
        // The stick's smoothing takes no account of the clock, so it would run on during a pause.
        if (Clock.IsPaused)
            return;

        ReadStick();
        playerSpeed = (isRunning ? RunSpeed : WalkSpeed) * playerSpeedMul;
        runWeight += (isRunning ? RunFade : -RunFade) * Clock.Delta;
        if (isRunning)
        {
            boxingAdrenalin = 0f;
            inputX = inputX.Clamp(-RunningStrafe, RunningStrafe);
            isRunning = !smoothFollowClip.aiming;
        }

        if (!controlable)
        {
            slideX = Yaw;
            boxingAdrenalin = 0f;
            isRunning = false;
            runWeight -= RunFade * Clock.Delta;
        }
        else if (!loseControl)
        {
            Move(inputX, inputY);
            Aiming();
        }
    }

    void ReadStick()
    {
        var stick = new Vector2(Input.Axis(Axes.Horizontal), Input.Axis(Axes.Vertical));

        // Two keys reach the corner that a round stick cannot. While running the sideways key only steers.
        if (!isRunning)
            stick = stick.ClampLength(1f);
        // The step is per frame: from rest to a full push takes 1 / 0.04 = 25 frames.
        inputX = inputX.MoveToward(stick.X, StickStep).Clamp(-1f, 1f);
        inputY = inputY.MoveToward(stick.Y, StickStep).Clamp(-1f, 1f);
    }

    void PushOff(float x, float y)
    {
        // Walk passes at most 0.3 here while running, so the sideways part is at most 0.1, or 0.8
        // a second at a run speed of 8.
        if (isRunning)
            x = inputY > 0.5f ? x / 3f : 0f;
        if (Input.Pressed(Buttons.Run) && !isAiming)
        {
            After(DoubleTapWindow, ResetTap);
            tap++;
        }

        bool asksToJump = Input.Pressed(Buttons.Jump) && inputY > LeastPushToJump && !combatMode;
        // A double tap needs no forward push, unlike the jump button. In combat mode it only
        // changes the forward speed, since the lift below is skipped.
        bool leaps = (tap == 2 || asksToJump) && FeetAreFree;
        if (leaps)
            y *= inputY * LeapBoost;
        moveDiraction = Transform.DirectionToWorld(new Vector3(x, 0f, y)) * playerSpeed;
        if (leaps && !combatMode)
        {
            moveDiraction.Y = playerJumpForce;
            _animator.CrossFadeSeconds(AnimStates.Jump, 0.2f);
        }
    }

    void ReadRunButton()
    {
        if (Input.Pressed(Buttons.Run) && !smoothFollowClip.aiming)
            isRunning = true;
        if (!Input.Released(Buttons.Run))
            return;

        // A short tap runs on for half a second, and DelayRun then stops it unless the button is
        // down again. Once the double-tap window has closed, tap is 0 and letting go stops the run
        // at once.
        After(RunOnAfterTap, DelayRun);
        if (tap == 0)
            isRunning = false;
    }

    void ResetTap()
    {
        tap = 0;
        Cancel(ResetTap);
    }

    void DelayRun()
    {
        isRunning &= Input.Held(Buttons.Run);
        Cancel(DelayRun);
    }

    void PlayFootsteps()
    {
        const float Volume = 0.1f, SlowestAudible = 0.2f, LongerRunningStride = 0.6f;

        if (loseControl || !controlable)
        {
            footStep.Stop();
        }
        else if (currentSpeed > SlowestAudible && FeetAreFree && !Clock.IsPaused)
        {
            // At normal speed a walk of 2.7 gives 2.7 / 3.8 = 0.71, and a run of 8 gives 2.11 -
            // 0.6 = 1.51, each plus footOffset.
            footStep.Pitch = Clock.Scale < 1f ? currentSpeed / 10f : currentSpeed + footOffset - (isRunning ? LongerRunningStride : 0f);
            footStep.Volume = Volume;
            if (!footStep.IsPlaying)
                footStep.Play(clips[0]);
        }
        else
        {
            footStep.Pause();
        }
    }
}
