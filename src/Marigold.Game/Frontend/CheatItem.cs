namespace Marigold.Game.Frontend;

/// <summary>One vehicle of the catalogue, and the number that calls it up.</summary>
public sealed class CheatItem
{
    public string name;
    public int code;
    public Template template;

    /// <summary>To the right of the player, above the ground, and ahead.</summary>
    public Vector3 offset = new(0f, 0f, 5f);
}

/// <summary>One kind of vehicle in the catalogue.</summary>
public sealed class CheatItemGroup
{
    public string name;
    public CheatItem[] list = [];
}
