/*
 * Turns a blow from the player into pain, lost health and, at the end, a knock-out.
 * GetPunchMessage is the entry: it starts HitReaction for sound and animation, then sorts the
 * blow. Groin kick, cross and uppercut take their damage later, inside KnockOut, while the others
 * take a random amount at once. If that would use up his health, FinishingPush waits for
 * CheckDeath to set died, then throws the body and raises spineSpin for SpinSpine.
 */
namespace Marigold.Game.Population;

public sealed partial class VodaviNPC
{
    const int LeftPunch = 1;
    const int RightPunch = 2;
    const int GroinKick = 3;
    const int LowKick = 4;
    const int Cross = 5;
    const int Uppercut = 6;

    const float HeadImpulse = 100f;
    const float SpineImpulse = 80f;
    const float SpinTorque = 5_000_000f;
    const float SpinSeconds = 1.5f;

    int struckOnFrame;

    /// <summary>A scripted knock-out is playing.</summary>
    public bool deathAnim;

    public SoundClip[] punchPainSound = [];
    public bool spineSpin;
    public bool spinLeft;

    /// <param name="_forceDir">From the striking limb to his head.</param>
    public void GetPunchMessage(Vector3 _forceDir, int _attackID)
    {
        struckOnFrame = Clock.Frame;
        Run(HitReaction(_attackID));
        combatMode = true;
        // These three are settled by KnockOut, so they return before the random damage and the
        // finishing push could be added on top.
        if (_attackID is GroinKick or Cross or Uppercut)
        {
            boxCollider.Enabled = false;
            DisableLayerCollisions();
            return;
        }

        // Draws 10 to 39. With health 30, a draw of 25 leaves 5, while a draw of 30 already
        // finishes him, because health must exceed the damage.
        int damage = Dice.Range(10, 40);
        if (health > damage)
        {
            health -= damage;
            return;
        }

        boxCollider.Enabled = false;
        Run(FinishingPush(_forceDir, left: _attackID is LeftPunch or LowKick));
    }

    /// <summary>
    /// Works on a pair of layers, not on this brawler, so it holds for whatever else is on them
    /// until EnableLayerCollisions is called.
    /// </summary>
    public void DisableLayerCollisions() => Physics.IgnoreLayers(Layers.Player, Layers.OtherRagdoll);

    public void EnableLayerCollisions() => Physics.IgnoreLayers(Layers.Player, Layers.OtherRagdoll, ignore: false);

    IEnumerable<Wait> HitReaction(int attackID)
    {
        if (!vocal.IsPlaying)
        {
            vocal.Volume = 0.4f;
            vocal.Pitch = Clock.Scale;
            vocal.Play(Dice.Pick(punchPainSound));
        }

        switch (attackID)
        {
            case Uppercut:
                _anim.CrossFadeSeconds(AnimStates.UppercutHit, 0.1f);
                yield return Wait.For(KnockOut(seconds: 1f, damage: 100, freezes: true));
                break;
            case Cross:
                _anim.Restart(AnimStates.KnockedOut);
                yield return Wait.For(KnockOut(seconds: 1.2f, damage: 100, freezes: true));
                break;
            case GroinKick:
                _anim.Restart(AnimStates.KickedGroin);
                yield return Wait.For(KnockOut(seconds: 2.5f, damage: 111, freezes: false));
                break;
            case LeftPunch:
                _anim.CrossFadeSeconds(AnimStates.HeadHitLeft, 0.1f);
                break;
            case RightPunch:
                _anim.CrossFadeSeconds(AnimStates.HeadHitRight, 0.1f);
                break;
            case LowKick:
                _anim.CrossFadeSeconds(AnimStates.KickingHit, 0.1f);
                break;
        }
    }

    /// <summary>
    /// The damage falls only after the wait, so CheckDeath cannot drop the body before the
    /// animation has had its time. Until then deathAnim keeps GetUp and PunchCycle from
    /// interfering.
    /// </summary>
    IEnumerable<Wait> KnockOut(float seconds, int damage, bool freezes)
    {
        deathAnim = true;
        navAgent.Enabled = false;
        _anim.UsesRootMotion = true;
        yield return Wait.Seconds(seconds);
        if (freezes)
            _anim.Enabled = false;
        health -= damage;
    }

    IEnumerable<Wait> FinishingPush(Vector3 forceDir, bool left)
    {
        DisableLayerCollisions();
        spinLeft = left;
        // Health is at most 39 here, so this leaves -61 or less, enough for CheckDeath and below
        // ShatteredHealth too.
        health -= 100;

        // The bodies take no push until the death check has let them go.
        yield return Wait.Until(() => died);
        _anim.Bone(HumanBone.Head).Entity.Require<RigidBody>().AddLocalForce(-HeadImpulse * forceDir, ForceKind.Impulse);
        // The vector is not normalized, so the push away from the player grows with distance: 120
        // at 1.5 units.
        if (targetToFight.Exists())
            spine?.AddForce(-SpineImpulse * (targetToFight.Transform.Position - Transform.Position), ForceKind.Impulse);
        spineSpin = true;
        yield return Wait.Seconds(SpinSeconds);
        spineSpin = false;
    }

    void SpinSpine()
    {
        if (spineSpin)
            spine?.AddLocalTorque(Vector3.Up * (spinLeft ? -SpinTorque : SpinTorque) * Clock.Sixtieths, ForceKind.Impulse);
    }
}
