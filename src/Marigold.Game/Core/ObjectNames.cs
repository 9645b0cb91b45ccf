namespace Marigold.Game.Core;

/// <summary>The names by which rules find objects.</summary>
public static class ObjectNames
{
    public const string EnterButtons = "EnteringVehicle";
    public const string FirstPersonCamera = "FPSCamera";
}
