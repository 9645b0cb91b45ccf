namespace Marigold.Game.Player;

/// <summary>Gives each of a list of transforms the world rotation of its partner.</summary>
public sealed class CopyBodyRotation : Component
{
    public Transform[] bodyRot;
    public Transform[] targetRot;

    protected override void OnFrame()
    {
        for (int i = 0; i < bodyRot.Length; i++)
            bodyRot[i].Rotation = targetRot[i].Rotation;
    }
}
