/*
 * Chooses and plays the player's voice lines through one voice source and one cooldown, so a new
 * line waits until the last has ended and talkingCoolDown has run out. Each frame OnFrame tries an
 * insult while the gun fires, then a conversation, then turns the player toward the brawler he is
 * talking to. A conversation runs from TalkOnTouch, which finds the brawler, through TalkRoutine,
 * which settles the mood, to StartTalking, which plays line and gesture and then passes on the
 * reaction.
 */
namespace Marigold.Game.Player;

/// <summary>Lets the player talk to street brawlers, and shout at them in a fight.</summary>
public sealed class PlayerVocal : Component
{
    const float LineVolume = 0.5f;
    const float PauseAfterTalking = 2f;

    /// <summary>The view looks past the player's shoulder, and nothing marks its centre.</summary>
    const float TalkKeySlack = 0.9f;

    static readonly LayerMask InSight = LayerMask.All.Without(Layers.IgnoreCasts, Layers.Player);

    public float talkingCoolDown;
    /// <summary>
    /// An index, not a clip, and shared by both insult lists: after entry 2 of one, entry 2 of the
    /// other is refused as well. It starts at 0, so entry 0 is refused until another has been
    /// drawn.
    /// </summary>
    public int lastRandom;
    public bool talkNice;
    public SoundClip[] vocalFighting = [];
    public SoundClip[] vocalHello = [];
    public SoundClip[] vocalNegative = [];
    public PlayerControl playerControl;
    public VodaviNPC? target;
    public VodaviNPC? lastTarget;
    public bool lookAtTarget;

    /// <summary>Measured from the camera.</summary>
    public float talkReach = 10f;

    bool MaySpeak => talkingCoolDown <= 0f && !playerControl.vocal.IsPlaying;

    Vector2 ViewCentre => Runtime.ScreenSize / 2f;

    /// <summary>The primary pointer's press. While the mouse is captured, the talk key presses the centre of the view.</summary>
    Vector2? Tap
    {
        get
        {
            if (Input.Pressed(Buttons.Talk))
                return ViewCentre;
            // While a finger is on the screen the mouse is ignored, and so are further fingers.
            Pointer pointer = Input.Touches.IsEmpty ? Input.Mouse : Input.Touches[0];
            return pointer is { Pressed: true, OverInterface: false } && !Input.PointerCaptured && !Input.KeysTaken ? pointer.Position : null;
        }
    }

    public void InsultOnShoot()
    {
        // The draw comes first, so a ray is cast only when there is something to say. The index
        // stays in lastRandom even if nobody is in view.
        if (DrawInsult(vocalFighting) is { } insult && BrawlerAt(ViewCentre, float.PositiveInfinity) is not null)
            Insult(insult, "insulting on shooting..");
    }

    public void InsultOnFight()
    {
        if (DrawInsult(vocalNegative) is { } insult)
            Insult(insult, "insulting on fight..");
    }

    public void TalkOnTouch()
    {
        if (!MaySpeak || Tap is not { } tap)
            return;
        if (BrawlerAt(tap, talkReach, Input.Pressed(Buttons.Talk) ? TalkKeySlack : 0f) is not { } brawler)
            return;

        // The mood depends on whom he spoke to before. A first meeting has an even chance of being
        // friendly. A second tap on the same brawler makes lastTarget equal to him, so TalkRoutine
        // cannot set talkNice and the line is rude. One with another name brings the even chance
        // back.
        lastTarget = target.Exists() ? target : lastTarget;
        target = brawler;
        if (lastTarget.Exists() && lastTarget.Entity.Name != brawler.Entity.Name)
            talkNice = false;
        Run(TalkRoutine());
        // This target is also what MeasureTargetDirection uses to choose the side he falls to.
        brawler.target = Transform;
        brawler.lookAtTimer = 3f;
    }

    public IEnumerable<Wait> TalkRoutine()
    {
        (lookAtTarget, playerControl.isTalking, talkingCoolDown) = (true, true, PauseAfterTalking);
        if (Dice.Chance(0.5f) && (!lastTarget.Exists() || lastTarget.Entity.Name != target?.Entity.Name))
            talkNice = true;
        Run(StartTalking());
        yield return Wait.NextFrame;
    }

    public IEnumerable<Wait> StartTalking()
    {
        // Kept in a local because talkNice is a shared field that could change during the wait,
        // and the reaction must match the line spoken.
        bool friendly = talkNice;
        SoundClip[] lines = friendly ? vocalHello : vocalNegative;
        int line = Dice.Range(0, lines.Length);
        playerControl._animator.CrossFade(friendly ? AnimStates.TalkLeftArm : RudeGesture(line), 0.1f);
        Say(lines[line]);
        yield return Wait.Seconds(playerControl._animator.StateLength(PlayerLayers.Gesture) + 0.5f);

        // Checked after the wait, since the brawler may have been destroyed meanwhile.
        if (target.Exists())
            target.ReceiveTalk(friendly ? VodaviNPC.FriendlyTalk : VodaviNPC.RudeTalk);
        (lookAtTarget, talkNice, playerControl.isTalking) = (false, false, false);
    }

    protected override void OnFrame()
    {
        // Shooting goes first: an insult starts the cooldown, which keeps TalkOnTouch quiet in the
        // same frame.
        if (playerControl.playerGun.isShooting)
            InsultOnShoot();
        if (playerControl is { died: false, loseControl: false, combatMode: false, handsOnHandle: false, isAiming: false })
            TalkOnTouch();
        if (lookAtTarget && target.Exists() && !playerControl.loseControl)
        {
            // Flattened so that a brawler standing higher or lower does not tilt the player.
            var facing = Quaternion.Facing((target.Transform.Position - Transform.Position).Flat());
            Transform.Rotation = Transform.Rotation.Blend(facing, 5f * Clock.Delta);
            playerControl.slideX = Transform.EulerAngles.Y;
        }

        talkingCoolDown = talkingCoolDown.MoveToward(0f, Clock.Delta);
    }

    /// <summary>
    /// Keyed to positions in vocalNegative, so reordering those clips pairs them with other
    /// gestures.
    /// </summary>
    static string RudeGesture(int line) => line switch
    {
        0 or 7 or 9 => AnimStates.TalkMySkin,
        3 => AnimStates.TalkAskTwoHand,
        _ => AnimStates.TalkLeftArm,
    };

    /// <summary>Nothing while the player must keep quiet, or when the draw repeats the last one.</summary>
    SoundClip? DrawInsult(SoundClip[] insults)
    {
        if (!MaySpeak)
            return null;
        int drawn = Dice.Range(0, insults.Length);
        if (drawn == lastRandom)
            return null;
        lastRandom = drawn;
        return insults[drawn];
    }

    void Insult(SoundClip insult, string note)
    {
        Log.Info(note);
        // Whole seconds, 3, 4 or 5: the upper bound is not drawn.
        talkingCoolDown = Dice.Range(3, 6);
        Say(insult);
    }

    void Say(SoundClip line)
    {
        (playerControl.vocal.Pitch, playerControl.vocal.Volume) = (Clock.Scale, LineVolume);
        playerControl.vocal.Play(line);
    }

    /// <summary>
    /// The first thing hit decides: a wall in front of a brawler hides him, and a dead one counts
    /// as nobody. Without a main camera the answer is null.
    /// </summary>
    VodaviNPC? BrawlerAt(Vector2 pixel, float reach, float slack = 0f)
    {
        if (Runtime.Graphics.MainCamera?.ScreenRay(pixel) is not { } ray)
            return null;
        bool seen = slack > 0f
            ? Physics.SphereCast(ray.Origin, slack, ray.Direction, reach, out RayHit hit, InSight)
            : Physics.Raycast(ray.Origin, ray.Direction, reach, out hit, InSight);
        return seen && VodaviNPC.Owning(hit.Collider) is { died: false } brawler ? brawler : null;
    }
}
