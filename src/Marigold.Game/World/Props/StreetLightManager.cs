namespace Marigold.Game.World;

/// <summary>A street lamp, which goes out as it falls.</summary>
public sealed class StreetLightManager : VehicleDestructibleEnvProps
{
    public Renderer? lightBob;
    public Renderer? lightCone;

    bool broken;

    public void LightState(bool state)
    {
        lightBob?.Enabled = state && !broken;
        lightCone?.Enabled = state && !broken;
    }

    protected override void OnFalling()
    {
        broken = true;
        LightState(false);
        Entity.GetAllBelow<Light>().ForEach(static lamp => lamp.Enabled = false);
    }
}
