namespace Marigold.Content.Player;

/// <summary>Keeps a contact shadow on the ground under the hips, fainter as they rise, through jumps, climbs and falls.</summary>
sealed class GroundShadow(Transform hips, Decal shadow) : Component
{
    const float StandingHeight = 2f;
    const float VanishingHeight = 5f;
    const float Lift = 0.02f;

    readonly Color darkest = shadow.Color;

    protected override void OnAfterFrame()
    {
        // Aboard a vehicle the player is one of its children, and its own shadow serves.
        RayHit ground = default;
        shadow.Enabled = Entity.Parent == Entity.Root
            && Physics.Raycast(hips.Position, Vector3.Down, VanishingHeight, out ground, skip: Entity.Root);
        if (!shadow.Enabled)
            return;

        Transform.SetPose(ground.Point + ground.Normal * Lift, Quaternion.Between(Vector3.Up, ground.Normal));
        shadow.Color = darkest.WithAlpha(darkest.A * ground.Distance.FractionBetween(VanishingHeight, StandingHeight));
    }
}
