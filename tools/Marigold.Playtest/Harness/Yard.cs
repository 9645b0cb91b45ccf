using Marigold.Content.Kit;
using Marigold.Content.Scenes;

namespace Marigold.Playtest.Harness;

/// <summary>Level ground with the player on it and no city, which makes scripts quick and easy to aim.</summary>
static class Yard
{
    public static void Build(SceneBuild scene, Action<WorldBuild>? add)
    {
        var world = new WorldBuild(scene);
        scene.Add(Backdrop.Ground());
        WorldScene.AddEssentials(world);
        add?.Invoke(world);
    }
}
