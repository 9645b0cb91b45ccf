namespace Marigold.Game.Population;

/// <summary>What pedestrians and police share: one way to be hurt, to burn and to fall dead.</summary>
public abstract class Townsperson : Component, IDamagable
{
    const float BurnInterval = 0.5f;

    public float maxHealth = 20f;
    public float currentHealth;
    public bool isDead;
    public float deadHowlong;

    public Transform ragdollRoot;
    public RigidBody[] ragdollRbs = [];
    public Collider[] ragdollColliders = [];

    /// <summary>Gives the skeleton its limbs at the first fall. Most of the town will never need them.</summary>
    public Action? fitRagdoll;

    public Entity blobShadow;
    public Template fireFx;
    public Material burnedMaterial;
    public bool isUnderFire;
    public float fireSelfDamageTimer;

    public Animator anim;
    public Transform playerTrans;
    public WantedManager wantedManager;

    protected Vector3 ToPlayer => (playerTrans.Position - Transform.Position).Flat();

    public abstract void Damage(int value, Transform? attacker = null);

    public void UnderFire()
    {
        if (isUnderFire)
            return;

        isUnderFire = true;
        ShowFlames();
    }

    public void RagdollState(bool state)
    {
        if (state && ragdollRbs.Length == 0)
        {
            fitRagdoll?.Invoke();
            ragdollRbs = [.. ragdollRoot.Entity.GetAllBelow<RigidBody>()];
            ragdollColliders = [.. ragdollRoot.Entity.GetAllBelow<Collider>()];
        }

        foreach (RigidBody limb in ragdollRbs)
            limb.IsKinematic = !state;
        foreach (Collider limb in ragdollColliders)
            limb.Enabled = state;
        if (state)
            blobShadow.Active = false;
    }

    protected override void OnCreated()
    {
        anim = Entity.Require<Animator>();
        playerTrans = Scene.RequireByTag<PlayerControl>(Tags.Player).Transform;
        wantedManager = Scene.RequireByTag<WantedManager>(Tags.GlobalManager);

        // Not left for the start call: someone who is spawned asleep may be shot before ever waking.
        currentHealth = maxHealth;
    }

    protected abstract void ShowFlames();

    /// <summary>Takes the damage, and says whether it was the death blow.</summary>
    protected bool DiesOf(int value, Transform? attacker)
    {
        if (currentHealth > 0f)
            currentHealth -= value;
        if (currentHealth > 0f || isDead)
            return false;

        (currentHealth, isDead) = (0f, true);
        anim.Enabled = false;
        RagdollState(true);
        if (isUnderFire)
            Entity.GetAllBelow<SkinnedRenderer>().ForEach(skin => skin.SharedMaterials = [burnedMaterial]);
        if (attacker.Exists() && attacker.Entity.HasTag(Tags.Player))
            wantedManager.TriggerDeathFlash();
        return true;
    }

    protected void Burn()
    {
        if (!isUnderFire || (fireSelfDamageTimer += Clock.Delta) < BurnInterval)
            return;

        fireSelfDamageTimer = 0f;
        Damage(1, Transform);
    }

    protected Entity SetAlight(HumanBone bone) => anim.Bone(bone).Entity.AddChild(fireFx());
}
