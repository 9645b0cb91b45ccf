using Marigold.Content.Kit;
using Marigold.Content.Scenes;

namespace Marigold.Playtest.Harness;

/// <summary>The real game without a screen, in a throw-away data folder. Any error that it logs fails the script.</summary>
public sealed partial class TestGame : Pilot, IDisposable
{
    const string Fixture = "Fixture";

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("marigold-");
    readonly List<string> errors = [];
    readonly RuntimeOptions options;
    readonly string firstScene;
    Runtime runtime;

    TestGame(IReadOnlyList<SceneDefinition> scenes, string firstScene, int seed, Action<Preferences>? stored)
    {
        this.firstScene = firstScene;
        options = new RuntimeOptions { Scenes = scenes, DataFolder = folder.FullName, Platform = Platform, Log = new Log(Record), Seed = seed };
        runtime = new Runtime(options);
        if (firstScene == SceneNames.World)
            StoreFirstLaunchLooks();
        stored?.Invoke(runtime.Preferences);
        Begin();
    }

    public event Action? FramePlayed;

    public override Runtime Runtime => runtime;
    public Scene Scene => runtime.Scene;
    public ScriptedPlatform Platform { get; } = new();
    public List<string> Warnings { get; } = [];

    /// <summary>While set, logged errors are kept for <see cref="TakeErrors"/> instead of failing the script.</summary>
    public bool ExpectsErrors { get; set; }

    /// <summary>As a player starts it.</summary>
    public static TestGame FromLaunch(int seed = 1, Action<Preferences>? stored = null) =>
        new(GameScenes.All, GameScenes.All[0].Name, seed, stored);

    /// <summary>Straight into the city.</summary>
    public static TestGame InWorld(int seed = 1, Action<Preferences>? stored = null) => new(GameScenes.All, SceneNames.World, seed, stored);

    /// <summary>The player at the origin of a wide, level yard that stands in for the world scene, with whatever the script adds.</summary>
    public static TestGame InYard(Action<WorldBuild>? add = null, int seed = 1, Action<Preferences>? stored = null) =>
        InOtherWorld(scene => Yard.Build(scene, add), seed, stored);

    /// <summary>The city at high density, with so many times its people and cars.</summary>
    public static TestGame InCrowdedWorld(int crowding) => InOtherWorld(scene => WorldScene.Build(scene, crowding), seed: 1, StoreHighDensity);

    /// <summary>A scene of the script's own, empty by default.</summary>
    public static TestGame In(Action<SceneBuild>? build = null, int seed = 1) =>
        new([new SceneDefinition(Fixture, build ?? (_ => { })), .. GameScenes.All], Fixture, seed, stored: null);

    public override void RunFrame()
    {
        base.RunFrame();
        FailOnErrors();
        FramePlayed?.Invoke();
    }

    /// <summary>Spawns an entity with one component.</summary>
    public T Spawn<T>(T component, Vector3 position = default)
        where T : Component
    {
        var entity = new Entity(typeof(T).Name).At(position);
        entity.Add(component);
        Scene.Spawn(entity);
        return component;
    }

    /// <summary>Quits and starts again on the same data folder.</summary>
    public void Restart()
    {
        runtime.Dispose();
        runtime = new Runtime(options);
        Begin();
    }

    public string[] TakeErrors()
    {
        string[] taken = [.. errors];
        errors.Clear();
        return taken;
    }

    public void Dispose()
    {
        runtime.Dispose();
        folder.Delete(recursive: true);
        FailOnErrors();
    }

    // A game that skips the menu should still look as it does after a first launch.
    static TestGame InOtherWorld(Action<SceneBuild> build, int seed, Action<Preferences>? stored) =>
        new([.. GameScenes.All.Select(scene => scene.Name == SceneNames.World ? scene with { Build = build } : scene)], SceneNames.World,
            seed, stored);

    void StoreFirstLaunchLooks()
    {
        runtime.Preferences.SetInt(PreferenceKeys.ShaderQuality, 5);
        runtime.Preferences.SetInt(PreferenceKeys.PostFxQuality, 3);
    }

    void Begin()
    {
        runtime.Scenes.Open(firstScene);
        RunFrame();
    }

    void FailOnErrors()
    {
        if (errors.Count > 0 && !ExpectsErrors)
            throw new PlaytestException($"The game logged:\n{string.Join('\n', TakeErrors().Take(5))}");
    }

    void Record(Severity severity, string message)
    {
        if (severity != Severity.Info)
            (severity == Severity.Error ? errors : Warnings).Add(message);
    }
}
