namespace Marigold.Game.Population;

/// <summary>A trigger round a traffic car that makes it solid before the player, on foot or at the wheel, can touch it.</summary>
public sealed class PlayerDetectVehicle_AI : Component
{
    public Vehicle_AI vehicle_AI;

    PlayerControl player;

    protected override void OnCreated() => player = Scene.RequireByTag<PlayerControl>(Tags.Player);

    protected override void OnEntered(Collider other) => OnStaying(other);

    protected override void OnStaying(Collider other)
    {
        if (vehicle_AI.Exists() && !other.IsTrigger && other.Entity.Root == player.Entity.Root)
            vehicle_AI.YieldToPlayer(keepsRolling: player.isDrivingVehicle);
    }

    protected override void OnLeft(Collider other)
    {
        if (vehicle_AI.Exists() && other.HasTag(Tags.Player) && other is CharacterController)
            vehicle_AI.DriveOnIfAble();
    }
}
