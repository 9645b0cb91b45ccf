/*
 * Inspects live scenes by reflection and by running them. FieldsOf lists and caches a component
 * type's public reference fields; UnsetFields looks among them for empty ones that may not be, and
 * TemplatesOf for templates to build. The last test instead reloads the world and checks that the
 * garbage collector can take the old ones.
 */
using System.Reflection;
using Marigold.Content.Scenes;

namespace Marigold.Tests.Content;

/// <summary>The compiler cannot see whether content fills in the references that components declare as never empty, so this looks.</summary>
public sealed class WiringTests
{
    readonly NullabilityInfoContext nullability = new();
    readonly Dictionary<Type, FieldInfo[]> fields = [];

    public static TheoryData<string> SceneNames => [.. GameScenes.All.Select(scene => scene.Name)];

    [Theory]
    [MemberData(nameof(SceneNames))]
    public void Every_scene_is_fully_wired(string name)
    {
        using var game = TestGame.InMenu();
        game.Runtime.Scenes.Open(name);
        // Fields are read after a frame has run, so references that components fill in as they
        // start count as set.
        game.RunFrame();

        Assert.Empty(UnsetFields(game.Scene.FindAll<Component>().Where(component => component.IsLive)));
    }

    [Fact]
    public void Every_template_that_the_world_holds_builds_fresh_trees_that_run_and_go_away_cleanly()
    {
        using var game = TestGame.InYard();
        game.Player.Invincibility = true;
        // The trees run for a moment in the player's own scene, so he is kept far away from them.
        game.PlacePlayer(Vector3.Back * 500f);
        Queue<Template> waiting = new(TemplatesOf(game.Scene.FindAll<Component>(includeInactive: true)));
        HashSet<(MethodInfo, string)> seen = [];

        while (waiting.TryDequeue(out Template? template))
        {
            Entity tree = template();
            // One method can build several kinds of tree, hence the name in the key. Without this
            // check, templates that lead back to themselves would keep the queue from emptying.
            if (!seen.Add((template.Method, tree.Name)))
                continue;

            Assert.NotSame(tree, template());
            // Templates held by the new tree join the queue before it runs, so nested ones are
            // reached too.
            TemplatesOf(tree.GetAllBelow<Component>(includeInactive: true)).ForEach(waiting.Enqueue);
            StandInForItsSpawner(tree, game);
            game.Scene.Spawn(tree);
            game.Run(seconds: 0.1f);
            tree.Destroy();
            game.RunFrame();
            Assert.True(tree.IsGone);
        }
        // Guards against passing because the search found next to nothing.
        Assert.InRange(seen.Count, 50, int.MaxValue);
    }

    [Fact]
    public void Reloading_the_world_lets_go_of_the_old_ones()
    {
        using var game = TestGame.InWorld();
        WeakReference[] old = [.. Enumerable.Range(0, 3).Select(_ => Reload(game))];
        GC.Collect();

        Assert.DoesNotContain(old, world => world.IsAlive);
    }

    /// <summary>
    /// Kept as a method of its own so that no local of the test still refers to the old player when
    /// the collector runs.
    /// </summary>
    static WeakReference Reload(TestGame game)
    {
        var player = new WeakReference(game.Scene.FindByTag(Tags.Player));
        game.Runtime.Scenes.Open(game.Runtime.Scenes.ActiveName);
        game.Run(seconds: 0.5f);
        return player;
    }

    static void StandInForItsSpawner(Entity tree, TestGame game)
    {
        tree.Get<PoliceHelicopterAI>()?.wantedManager = game.Wanted;
        tree.Get<PoliceVehicleAI>()?.wantedManager = game.Wanted;
        // A single waypoint that follows itself gives the driver a route without an end.
        if (tree.Get<Vehicle_AI>() is { } driver)
            (driver.currentNode = game.Spawn(new Waypoint())).nextWaypoint = [driver.currentNode];
    }

    /// <summary>
    /// Accepts a field that holds one template or a collection of them; empty fields add nothing.
    /// </summary>
    List<Template> TemplatesOf(IEnumerable<Component> components) =>
    [
        .. components.SelectMany(component => FieldsOf(component).Select(field => field.GetValue(component)))
            .SelectMany(value => value as IEnumerable<Template> ?? (value is Template one ? [one] : [])),
    ];

    string[] UnsetFields(IEnumerable<Component> components) =>
    [
        .. components.SelectMany(component => FieldsOf(component)
            .Where(field => field.GetValue(component) is null && nullability.Create(field).ReadState == NullabilityState.NotNull)
            .Select(field => $"{component.GetType().Name}.{field.Name}")).Distinct(),
    ];

    /// <summary>
    /// Value types are left out since they hold no reference to be missing. The search runs once
    /// per type, and later components of that type reuse the array.
    /// </summary>
    FieldInfo[] FieldsOf(Component component) => fields.TryGetValue(component.GetType(), out var known)
        ? known
        : fields[component.GetType()] =
            [.. component.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public).Where(field => !field.FieldType.IsValueType)];
}
