/*
 * Lets the brawler answer when spoken to and animates his face. ReceiveTalk starts TalkBack, which
 * runs over several frames, holds isTalking until the line has been spoken and raises madnessLvl
 * for an insult. FaceControl, called last in OnFrame, compares that count with maxMadness and
 * turns a furious brawler with a target to combat. It then moves the lips from the spectrum of his
 * voice and blinks. FaceTalker turns him toward the target while isTalking holds.
 */
namespace Marigold.Game.Population;

public sealed partial class VodaviNPC
{
    public const int FriendlyTalk = 0;
    public const int RudeTalk = 1;

    const int AngryShape = 0;
    const int MouthRoundShape = 3;
    const int MouthOpenShape = 4;
    const int PainShape = 5;
    const int FirstFightShout = 10;
    const float BlinkSeconds = 0.08f;

    public bool isTalking;
    public float talkWeight;

    /// <summary>Insults taken, and how many he will take.</summary>
    public int madnessLvl;
    public int maxMadness;

    /// <summary>The mild answer first, then insults from 1 to 8, and shouts that start a fight from 10.</summary>
    public SoundClip[] vocalNegative = [];

    /// <summary>
    /// Holds one spectrum reading, refilled while the voice plays. talkFreq and talkOFreq index
    /// into it, so they must stay below 64.
    /// </summary>
    public float[] voiceSamples = new float[64];

    /// <summary>The bands of the voice that open and round the mouth; negative for none.</summary>
    public int talkFreq;
    public int talkOFreq;

    public int blinkShapeKey;
    public float blinkCoolDown;
    public MeshRenderer? shapeKeyFace;

    public void ReceiveTalk(int _talkID)
    {
        // Talk that comes while he is still answering is dropped, so lines do not overlap and one
        // insult is not counted twice.
        if (!isTalking && !died)
            Run(TalkBack(insulted: _talkID != FriendlyTalk));
    }

    IEnumerable<Wait> TalkBack(bool insulted)
    {
        isTalking = true;
        navAgent.SetDestination(Transform.Position);
        yield return Wait.Seconds(1f);

        // Checked again because he may have died during the second's wait.
        if (!died && !deathAnim)
        {
            if (insulted)
                madnessLvl++;
            // The upper end of a whole-number roll is excluded, so an insult draws clips 1 to 8.
            SoundClip line = vocalNegative[insulted ? Dice.Range(1, 9) : 0];
            vocal.Play(line);
            _anim.CrossFadeSeconds(insulted ? RudeGesture() : AnimStates.TalkLeftArm, 0.1f);
            yield return Wait.Seconds(line.Length);
        }
        isTalking = false;
    }

    /// <summary>
    /// Rolls 0 to 4: one roll gives each asking gesture and the other three give the left arm.
    /// </summary>
    string RudeGesture() => Dice.Range(0, 5) switch
    {
        0 => AnimStates.TalkAskTwoHand,
        1 => AnimStates.TalkAskOneHand,
        _ => AnimStates.TalkLeftArm,
    };

    void FaceTalker()
    {
        if (isTalking && target.Exists() && !ragdoll.ragdolled)
            Transform.Rotation = Transform.Rotation.Blend(Quaternion.Facing((target.Position - Transform.Position).Flat()), 3f * Clock.Delta);
    }

    void FaceControl()
    {
        if (!shapeKeyFace.Exists())
            return;

        _anim.SetWeight(BrawlerLayers.Talking, talkWeight);
        // maxMadness is rolled as 2, 3 or 4 in OnStart, so a roll of 3 makes him furious at the
        // third insult. Without a target his face turns angry but the fight waits.
        bool furious = madnessLvl >= maxMadness;
        MoveShape(AngryShape, furious ? MeshRenderer.FullBlendWeight : 0f, 500f);
        if (furious && target.Exists() && !combatMode && !died)
            PickAFight(target);

        MoveLips();
        Blink();
    }

    void PickAFight(Transform opponent)
    {
        targetToFight = opponent.Entity.Get<PlayerControl>();
        combatMode = true;
        // Needs more than ten clips: with 13 the roll gives 10, 11 or 12.
        vocal.Play(vocalNegative[Dice.Range(FirstFightShout, vocalNegative.Length)]);
    }

    void MoveLips()
    {
        if (!vocal.IsPlaying)
        {
            MoveShape(MouthRoundShape, 0f, 300f);
            MoveShape(MouthOpenShape, 0f, 300f);
            return;
        }

        vocal.ReadSpectrum(voiceSamples);
        // A sample of 0.05 asks for a weight of 1 + 40 = 41, approached by at most 10 in a frame
        // of 0.02 seconds.
        if (talkFreq >= 0)
            MoveShape(MouthOpenShape, MathF.Abs(1f + voiceSamples[talkFreq] * 800f), 500f);
        if (talkOFreq >= 0)
            MoveShape(MouthRoundShape, MathF.Abs(1f + voiceSamples[talkOFreq] * 500f), 500f);
    }

    void Blink()
    {
        blinkCoolDown = blinkCoolDown.MoveToward(0f, Clock.Delta);
        // The countdown lands exactly on zero, so the equality holds. A roll of 3 leaves the eyes
        // open for about 2.92 seconds and shuts them for the last 0.08.
        if (blinkCoolDown == 0f)
            blinkCoolDown = Dice.Range(1, 6);

        bool shut = blinkCoolDown < BlinkSeconds || died;
        MoveShape(blinkShapeKey, shut ? MeshRenderer.FullBlendWeight : 0f, shut ? 2000f : 1000f);
    }

    /// <summary>
    /// Relies on FaceControl having returned early when there is no face.
    /// </summary>
    void MoveShape(int shape, float weight, float rate) =>
        shapeKeyFace!.SetBlendWeight(shape, shapeKeyFace.GetBlendWeight(shape).MoveToward(weight, rate * Clock.Delta));
}
