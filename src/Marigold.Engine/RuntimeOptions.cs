namespace Marigold.Engine;

/// <summary>What a host supplies to start a game.</summary>
public sealed record RuntimeOptions
{
    /// <summary>Every scene that can be loaded by name.</summary>
    public required IReadOnlyList<SceneDefinition> Scenes { get; init; }

    public required string DataFolder { get; init; }
    public required IPlatform Platform { get; init; }
    public required Log Log { get; init; }
    public int Seed { get; init; }

    /// <summary>Off, a background load builds its scene at once, so that a scripted game never depends on the machine's speed.</summary>
    public bool UseWorkerThreads { get; init; }
}
