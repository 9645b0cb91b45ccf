namespace Marigold.Game.Population;

/// <summary>Floors a brawler just before a vehicle reaches him. Standing, he cannot be pushed, and would stop it like a post.</summary>
public sealed class VehicleWatch : Component
{
    /// <summary>Nearer than he ever walks to a parked car.</summary>
    const float Touching = 0.4f;

    const float BodyRadius = 1f;

    /// <summary>Long enough for his next frame to let the ragdoll go.</summary>
    const float Warning = 3f * Clock.StepLength;

    public VodaviNPC brawler;

    protected override void OnEntered(Collider other) => OnStaying(other);

    protected override void OnStaying(Collider other)
    {
        if (other.IsTrigger || !other.Entity.Root.HasTag(Tags.Vehicle) || brawler.ragdoll.ragdolled || !brawler.waitForAnim)
            return;

        Vector3 gap = (Transform.Position - other.ClosestPoint(Transform.Position)).Flat();
        float closing = Vector3.Dot(other.Body?.Velocity ?? Vector3.Zero, gap.Normalized());
        if (gap.Length() < Touching || (closing > 1f && gap.Length() - BodyRadius < closing * Warning))
            brawler.loseControl = true;
    }
}
