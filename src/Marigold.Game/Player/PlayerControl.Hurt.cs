namespace Marigold.Game.Player;

public sealed partial class PlayerControl
{
    /// <summary>A loose body that touches the player faster than this bowls them over.</summary>
    const float KnockDownSpeed = 5f;

    const float HeadPush = 50f;
    const float SpinePush = 300f;

    public bool gettingPunch;
    public SoundClip[] punchPainSound = [];

    /// <summary>A blow to the head. If it kills, the body is thrown away from <paramref name="_pos"/>, unless that is zero.</summary>
    public void PunchDamage(int damageValue, bool _left, Vector3 _pos)
    {
        if (!vocal.IsPlaying)
        {
            vocal.Pitch = Clock.Scale;
            Cry(punchPainSound, volume: 0.4f);
        }

        boxingAdrenalin = FightAlertness;
        if (playerHealth - damageValue <= 0)
            Run(PunchForce(_pos));
        Damage(damageValue);
        if (!gettingPunch)
            Run(GettingPunch(_left));
    }

    /// <summary>A brawler's blow.</summary>
    public void RecivePunchMessage(bool _left, Vector3 _pos) => PunchDamage(Dice.Range(10, 25), _left, _pos);

    /// <summary>Plays one of the clips in the player's voice.</summary>
    internal void Cry(SoundClip[] choices, float volume)
    {
        if (choices.Length == 0)
            return;
        vocal.Volume = volume;
        vocal.Play(Dice.Pick(choices));
    }

    protected override void OnBumped(in ControllerHit hit)
    {
        loseControl |= hit.Collider.HasTag(Tags.LoseControl)
            || (hit.Body is { } body && !body.Entity.Root.HasTag(Tags.Npc) && hit.Velocity.Length() > KnockDownSpeed);
    }

    IEnumerable<Wait> GettingPunch(bool _left)
    {
        gettingPunch = true;
        _animator.CrossFade(_left ? AnimStates.HeadHitLeft : AnimStates.HeadHitRight, 0.1f);
        yield return Wait.Seconds(0.3f);
        gettingPunch = false;
    }

    IEnumerable<Wait> PunchForce(Vector3 _trPos)
    {
        // Long enough for the blow to become a death, and the death a ragdoll.
        yield return Wait.NextFrame;
        yield return Wait.Seconds(Clock.StepLength);
        if (_trPos == Vector3.Zero)
            yield break;

        Vector3 away = (Transform.Position - _trPos).Normalized();
        _animator.Bone(HumanBone.Head).Entity.GetAbove<RigidBody>()?.AddForce(away * HeadPush, ForceKind.Impulse);
        _animator.Bone(HumanBone.Spine).Entity.GetAbove<RigidBody>()?.AddForce(away * SpinePush, ForceKind.Impulse);
    }
}
