namespace Marigold.Playtest.Harness;

public sealed partial class TestGame
{
    PlayerControl? player;

    /// <summary>The player of the scene that is loaded now.</summary>
    public PlayerControl Player => player.Exists() ? player : player = Scene.RequireByTag<PlayerControl>(Tags.Player);

    /// <summary>Sets a scene up: stands the player somewhere, with the camera at rest behind.</summary>
    public void PlacePlayer(Vector3 position, float yaw = 0f)
    {
        Player.SetDown(position, yaw);
        Run(0.1f);
    }
}
