namespace Marigold.Game.Core;

/// <summary>The names that scenes are loaded by.</summary>
public static class SceneNames
{
    public const string Menu = "Menu";
    public const string Loading = "Loading";
    public const string World = "World";
}
