namespace Marigold.Game.Vehicles;

/// <summary>The headlight input, which on a gamepad is an axis and must be let go before it works again.</summary>
public static class LightSwitch
{
    public static bool IsFlicked(InputState input, ref bool inUse)
    {
        bool wasInUse = inUse;
        inUse = input.Pressed(Buttons.Lights) || input.Axis(Axes.DPadHorizontal) < 0f;
        return inUse && !wasInUse;
    }
}
