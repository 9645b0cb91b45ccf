namespace Marigold.Game.Population;

/// <summary>What officers on foot and at a desk share. Killing one is a wanted star, whatever did it.</summary>
public abstract class Officer : Townsperson
{
    const float BodyLiesFor = 20f;

    public PoliceGun gun;
    public Entity? fireFxGo;
    public SkinnedRenderer[] skinnedMeshes = [];
    public Material[][] skinnedMeshMats = [];

    public override void Damage(int value, Transform? attacker = null)
    {
        if (!DiesOf(value, attacker))
            return;

        StandingCollider.Enabled = false;
        wantedManager.AddStar();
    }

    /// <summary>Back on duty, as good as new.</summary>
    public virtual void Respawn(Vector3 position)
    {
        foreach (var (skin, materials) in skinnedMeshes.Zip(skinnedMeshMats))
            skin.SharedMaterials = materials;
        fireFxGo?.Active = false;

        (isUnderFire, isDead, currentHealth, deadHowlong) = (false, false, maxHealth, 0f);
        RagdollState(false);
        anim.Enabled = StandingCollider.Enabled = blobShadow.Active = true;
        Transform.Position = position;
        Entity.Active = true;
    }

    protected abstract Collider StandingCollider { get; }

    protected override void OnCreated()
    {
        base.OnCreated();
        skinnedMeshes = [.. Entity.GetAllBelow<SkinnedRenderer>()];
        skinnedMeshMats = [.. skinnedMeshes.Select(skin => skin.SharedMaterials)];
    }

    protected sealed override void OnFrame()
    {
        if (!isDead)
        {
            Act();
            Burn();
        }
        else if ((deadHowlong += Clock.Delta) > BodyLiesFor)
        {
            LeaveDuty();
        }
    }

    protected abstract void Act();

    protected virtual void LeaveDuty() => Entity.Active = false;

    /// <summary>Shoots when its gun is ready, and the pistol kicks in its hands, so each officer is seen to fire on its own.</summary>
    protected void Shoot(bool needsClearShot = false)
    {
        if (gun.FireWhenReady(playerTrans, needsClearShot))
            anim.Restart(WeaponPoses.Pistol.Shoot);
    }

    protected void Face(Vector3 offset) => Transform.Rotation = Transform.Rotation.TurnedToward(offset, Clock.Delta * Steering.UsualTurnRate);

    protected sealed override void ShowFlames() => (fireFxGo ??= SetAlight(HumanBone.Hips)).Active = true;
}
