namespace Marigold.Content.Kit;

/// <summary>The decals that the game's people and vehicles carry, in the game's own shades and sizes.</summary>
public static class Decals
{
    /// <summary>The dark under a person; put it at the soles.</summary>
    public static Decal RoundShadow(float diameter) => new(Sprite.Soft, new Vector2(diameter), Color.Hex(0x0A0C18, 0.5f));

    /// <summary>The dark under a vehicle of this size; put it on the road.</summary>
    public static Decal BoxShadow(float width, float length) =>
        new(Sprite.Box, new Vector2(width * 1.45f, length * 1.25f), Color.Hex(0x080A14, 0.68f));

    /// <summary>A headlamp's light, centred half its length ahead of the lamp.</summary>
    public static Decal HeadlightPool(float width, float length) =>
        new(Sprite.Beam, new Vector2(width, length), Color.White) { IsLight = true, MaxDistance = 300f };
}
