namespace Marigold.Game.Core;

/// <summary>Everything that can be hurt, other than the player and vehicles.</summary>
public interface IDamagable
{
    void Damage(int value, Transform? attacker);

    /// <summary>A gun is pointed at it.</summary>
    void Focused() { }

    void UnFocused() { }

    /// <summary>It has been set on fire.</summary>
    void UnderFire() { }
}
