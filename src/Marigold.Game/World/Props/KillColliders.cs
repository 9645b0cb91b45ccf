namespace Marigold.Game.World;

/// <summary>Switches every collider below it on or off at the start, except on an entity that walks by a character controller.</summary>
public sealed class KillColliders : Component
{
    public Collider[] colliders = [];
    public bool enable = true;

    protected override void OnStart()
    {
        colliders = [.. Entity.GetAllBelow<Collider>()];
        foreach (Collider collider in colliders)
            collider.Enabled = enable || collider.Entity.Get<CharacterController>() is not null;
    }
}
