/*
 * Turns the player's movement input and a shake request into the weights of three animator layers.
 * Each frame measures the input, lets the shared flag choose between Action and Idle, times any
 * shake, then clamps the weights and hands them to the animator. Setting hardShake starts a shake,
 * and the routine that the frame runs for it clears the flag again.
 */
namespace Marigold.Game.Player;

/// <summary>A hand-held camera: it sways and jolts with the player's movement when things look bad, and shakes on demand.</summary>
public sealed class CamAnim : Component
{
    const float ShakeFade = 5f;
    const float ShakeLength = 0.3f;

    public float viewRange = 15f;

    /// <summary>The end of the present shake is under way.</summary>
    public bool once;

    public bool hardShake;
    public PlayerControl? player;
    public Animator _animator;
    public float actionWeight;
    public float runWeight;
    public float shakeWeight;
    public float joy;

    /// <summary>One flag for every such camera in the game.</summary>
    public bool badSituation
    {
        get => Runtime.Shared<Situation>().IsBad;
        set => Runtime.Shared<Situation>().IsBad = value;
    }

    public void Action()
    {
        // Running sets the run weight straight from the input and leaves actionWeight as it was;
        // otherwise the two cross-fade at 1 a second.
        if (player is { isRunning: true })
            runWeight = joy * 1.5f;
        else
            (actionWeight, runWeight) = (actionWeight + Clock.Delta, runWeight - Clock.Delta);
    }

    public void Idle() => (actionWeight, runWeight) = (actionWeight - Clock.Delta, runWeight - Clock.Delta);

    public void GoodSituation() => badSituation = false;

    public IEnumerable<Wait> Hard()
    {
        yield return Wait.Seconds(ShakeLength);
        hardShake = false;
    }

    protected override void OnStart()
    {
        player = Scene.FindByTag(Tags.Player)?.Get<PlayerControl>();
        _animator = Entity.Require<Animator>();
    }

    protected override void OnFrame()
    {
        // Both axes at full give 1; one alone gives about 0.71, which Action turns into 1.07 and
        // the clamp below into 1.
        joy = player is null ? 0f : new Vector2(player.inputX, player.inputY).Length() / MathF.Sqrt(2f);
        if (badSituation)
            Action();
        else
            Idle();

        shakeWeight += (hardShake ? ShakeFade : -ShakeFade) * Clock.Delta;
        // Here once still holds the last frame's hardShake, so each shake starts one timer, and
        // asking again midway does not lengthen it.
        if (hardShake && !once)
            Run(Hard());
        once = hardShake;

        (actionWeight, runWeight, shakeWeight) = (actionWeight.Clamp01(), runWeight.Clamp01(), shakeWeight.Clamp01());
        _animator.SetWeight(CameraLayers.Action, actionWeight);
        _animator.SetWeight(CameraLayers.Run, runWeight);
        _animator.SetWeight(CameraLayers.Shake, shakeWeight);
    }

    sealed class Situation
    {
        public bool IsBad { get; set; }
    }
}
