namespace Marigold.Game.Player;

/// <summary>Drags every body of a ragdoll toward its place on an animated copy of the skeleton, whatever it weighs.</summary>
public sealed class RagdollStability : Component
{
    public float spring = 1000f;
    public Transform[] targetBody;
    public RigidBody[] bodyParts;
    public List<Collider> colliders = [];

    /// <summary>Whether the three settings below are given to the ragdoll at the start.</summary>
    public bool overrideRig = true;

    public bool interpolation = true;
    public bool isKinematic;
    public bool isTrigger;

    protected override void OnStart()
    {
        colliders = Entity.GetAllBelow<Collider>();
        if (!overrideRig)
            return;

        foreach (Collider collider in colliders)
            collider.IsTrigger = isTrigger;
        foreach (RigidBody body in bodyParts)
        {
            body.IsKinematic = isKinematic;
            body.Interpolate = interpolation;
        }
    }

    protected override void OnPhysicsStep()
    {
        for (int i = 0; i < bodyParts.Length; i++)
            bodyParts[i].Velocity = (targetBody[i].Position - bodyParts[i].Position) * spring * Clock.Delta;
    }
}
