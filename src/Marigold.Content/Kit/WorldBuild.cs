using Marigold.Content.Screens;

namespace Marigold.Content.Kit;

/// <summary>The world scene while it is being put together: what earlier parts of it leave for later ones to wire up.</summary>
public sealed class WorldBuild(SceneBuild scene)
{
    public SceneBuild Scene => scene;

    public Entity GlobalManager { get; } = scene.Add(new Entity(Tags.GlobalManager) { Tag = Tags.GlobalManager });

    /// <summary>The pause menu, the mission lines and the pop-ups.</summary>
    public WorldScreens Screens { get; set; }

    public TrafficSystemManager Traffic { get; set; }

    public WantedManager Wanted { get; set; }

    /// <summary>Multiplies the number of people and cars, for measuring how the game scales.</summary>
    public int Crowding { get; init; } = 1;

    public Vector3 PlayerStart { get; set; }

    public float PlayerStartYaw { get; set; }

    public SkyCycle Sky { get; set; }

    public PlayerControl Player { get; set; }

    public PlayerHud Hud { get; set; }

    public Entity DeliverButton { get; set; }
}
