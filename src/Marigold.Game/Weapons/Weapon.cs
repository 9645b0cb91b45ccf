namespace Marigold.Game.Weapons;

/// <summary>Something the player can hold and use.</summary>
public abstract class Weapon : Component
{
    /// <summary>The first-person camera's local pose while aiming.</summary>
    public Vector3 fpsPosOffset;
    public Vector3 fpsRotOffset;
}
