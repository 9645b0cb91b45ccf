using Marigold.Content.Kit;

namespace Marigold.Tests.Game.Player;

/// <summary>Things to put in the yard.</summary>
static class Fixtures
{
    /// <summary>A broad block whose near face is <paramref name="ahead"/> in front of the origin.</summary>
    public static Action<WorldBuild> Block(float height, float ahead, float depth = 30f, float lift = 0f) => world => world.Scene
        .Add("Block")
        .Add(new BoxCollider { Center = new Vector3(0f, lift + height / 2f, ahead + depth / 2f), Size = new Vector3(30f, height, depth) });

    public static bool InControl(this TestGame game) => game.Player is { controlable: true, loseControl: false };

    public static Vector3 Where(this TestGame game) => game.Player.Transform.Position;
}
