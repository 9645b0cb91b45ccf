namespace Marigold.Game.Player;

public enum RagdollType { Configurable, SwingTwist }

/// <summary>Drives a ragdoll's ball joints toward the rotations of an animated copy of the skeleton.</summary>
/// <remarks>As <see cref="RagdollType.SwingTwist"/> it leaves them to their limits: the solver keeps them closed by itself.</remarks>
public sealed class RagdollGuide : Component
{
    public RagdollType type = RagdollType.Configurable;
    public float spring = 5000f;
    public RagdollJoint[] playerParts;
    public Transform[] targetParts;
    public Quaternion[] startRots = [];
    public List<RagdollJoint> charJoints = [];

    Quaternion[] partStartRots = [];

    // Taken before any animator has run, while both skeletons still stand alike.
    protected override void OnCreated()
    {
        startRots = [.. targetParts.Select(target => target.LocalRotation)];
        partStartRots = [.. playerParts.Select(part => part.Transform.LocalRotation)];
    }

    protected override void OnStart()
    {
        if (type == RagdollType.SwingTwist)
            charJoints = Entity.GetAllBelow<RagdollJoint>();
    }

    protected override void OnFrame()
    {
        if (type != RagdollType.Configurable)
            return;

        for (int i = 0; i < playerParts.Length; i++)
        {
            playerParts[i].UseLimits = false;
            playerParts[i].DriveSpring = spring;
            playerParts[i].DriveTarget = partStartRots[i] * startRots[i].Inverted() * targetParts[i].LocalRotation;
        }
    }
}
