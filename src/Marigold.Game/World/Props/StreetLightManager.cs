namespace Marigold.Game.World;

/// <summary>A street lamp, which goes out as it falls.</summary>
public sealed class StreetLightManager : VehicleDestructibleEnvProps
{
    public Renderer? lightBob;
    public Renderer? lightCone;

    public void LightState(bool state)
    {
        lightBob?.Enabled = state;
        lightCone?.Enabled = state;
    }

    protected override void OnFalling()
    {
        LightState(false);
        Entity.GetAllBelow<Light>().ForEach(static lamp => lamp.Enabled = false);
    }
}
