namespace Marigold.Content.Scenes;

/// <summary>Every scene of the game. It starts in the first.</summary>
public static class GameScenes
{
    public static readonly IReadOnlyList<SceneDefinition> All =
    [
        new(SceneNames.Menu, FrontEndScenes.BuildMenu),
        new(SceneNames.Loading, FrontEndScenes.BuildLoading),
        new(SceneNames.World, WorldScene.Build),
    ];
}
