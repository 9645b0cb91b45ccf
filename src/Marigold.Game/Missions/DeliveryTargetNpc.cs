/*
 * Sees a delivery customer through to removal. DeliveryQuest adds it, calls Setup, and calls DoIK
 * when the customer is served; NpcKilled handles a death. Both end in StopWaiting, which removes
 * the map icon and marker and lets OnFrame count down to destroying the entity.
 */
namespace Marigold.Game.Missions;

/// <summary>Makes a pedestrian a customer, who takes the product in both hands and is gone a little later.</summary>
public sealed class DeliveryTargetNpc : Component, IMourner
{
    public DeliveryQuest deliveryQuest;
    public Pedestrian_AI pedestrian_AI;
    public Template deliveryProp;
    public MakeMapObject mapIcon;
    public Entity marker;
    public Transform ik_Hand_L;
    public Transform ik_Hand_R;
    public float ik_Hand_L_Weight = 1f;
    public float ik_Hand_R_Weight = 1f;
    public bool isIK_Left_Hand;
    public bool isIK_Right_Hand;
    public Animator animator;

    /// <summary>Served or killed: either way, soon to be removed.</summary>
    public bool isDead;

    public float destroyDelay = 10f;
    public float destroyTimer;

    Entity? product;

    public void Setup(Pedestrian_AI ped_AI, DeliveryQuest deliQuest)
    {
        (pedestrian_AI, deliveryQuest) = (ped_AI, deliQuest);
        (ik_Hand_L, ik_Hand_R) = (ped_AI.IK_Hand_L!, ped_AI.IK_Hand_R!);
        ped_AI.reportDeathToDeliveryScript = true;
    }

    /// <summary>Hands the product over.</summary>
    public void DoIK(bool ik_LH, bool ik_RH)
    {
        // Hung under the parent of the right hand's target, which must therefore have one.
        product = ik_Hand_R.Parent!.Entity.AddChild(deliveryProp());
        (isIK_Left_Hand, isIK_Right_Hand) = (ik_LH, ik_RH);
        StopWaiting();
    }

    public void NpcKilled()
    {
        // A served customer still counts while the round runs, so his death fails it; once the
        // round is over, the quest ignores the call.
        deliveryQuest.DeliveryFailed("Customer Died", Transform);
        product?.Destroy();
        StopWaiting();
    }

    protected override void OnStart() => animator = Entity.Require<Animator>();

    protected override void OnFrame()
    {
        // The timer stands still until isDead is set, as the second test is skipped before that.
        if (isDead && (destroyTimer += Clock.Delta) > destroyDelay)
            Entity.Destroy();
    }

    protected override void OnIk()
    {
        if (isIK_Left_Hand)
            animator.Reach(Limb.LeftHand, ik_Hand_L.Position, ik_Hand_L.Rotation, ik_Hand_L_Weight);
        if (isIK_Right_Hand)
            animator.Reach(Limb.RightHand, ik_Hand_R.Position, ik_Hand_R.Rotation, ik_Hand_R_Weight);
    }

    void StopWaiting()
    {
        // A customer killed after being served comes here twice; his icon and marker are already
        // gone, and the countdown carries on.
        if (isDead)
            return;
        isDead = true;
        mapIcon.DestroyComponent();
        marker.Destroy();
    }
}
