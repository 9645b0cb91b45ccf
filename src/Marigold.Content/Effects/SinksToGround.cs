namespace Marigold.Content.Effects;

/// <summary>Drops an effect onto the ground, if that is within reach. A decal with no ground under it is not shown.</summary>
sealed class SinksToGround(float reach) : Component
{
    const float Gap = 0.03f;

    protected override void OnStart()
    {
        if (Physics.Raycast(Transform.Position + Vector3.Up * Gap, Vector3.Down, reach, out RayHit ground, LayerMask.Of(Layers.Default)))
            Transform.Position = ground.Point + Vector3.Up * Gap;
        else
            Entity.Get<Decal>()?.Enabled = false;
    }
}
