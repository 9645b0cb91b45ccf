/*
 * Pins down when entities and components are created, enabled, started, run and destroyed, and how
 * look-ups, scene loads and parenting behave around that. Most tests attach a Witness that writes
 * its calls to the shared list, drive the game by frames, and compare the list in order. xUnit
 * builds a new instance for each test, so the game and the list start fresh. Creating and enabling
 * happen at once, starting waits for a frame, and destroying waits for the frame's end.
 */
namespace Marigold.Tests.Engine;

public sealed class LifecycleTests : IDisposable
{
    readonly TestGame game = TestGame.In();
    readonly List<string> calls = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_disabled_component_is_created_at_once_but_starts_only_when_enabled()
    {
        var witness = game.Spawn(new Witness(calls) { Enabled = false });
        game.RunFrame();
        Assert.Equal(["created"], calls);

        witness.Enabled = true;
        witness.Enabled = false;
        // Switching calls the component at once each time, yet the start waits for the next frame
        // and comes only once.
        witness.Enabled = true;
        game.RunFrame();
        Assert.Equal(["created", "enabled", "disabled", "enabled", "start", "frame"], calls);
    }

    [Fact]
    public void A_tree_wakes_as_a_whole_and_starts_in_the_order_asked_for()
    {
        var root = new Entity("Root") { Active = false };
        root.Add(new Witness(calls, "a ") { StartOrder = 1 });
        root.AddChild("Child").Add(new Witness(calls, "b "));
        game.Scene.Spawn(root);
        // An inactive root holds back even the created calls of its whole tree.
        Assert.Empty(calls);

        root.Active = true;
        game.RunFrame();
        // Every component is created before the first is enabled, parent before child. StartOrder
        // 1 puts a's start behind b's, but leaves the order of the frame calls alone.
        Assert.Equal(["a created", "b created", "a enabled", "b enabled", "b start", "a start", "a frame", "b frame"], calls);
    }

    [Fact]
    public void Destroying_acts_at_the_end_of_the_frame_and_takes_the_children()
    {
        Entity root = game.Scene.Spawn(new Entity("Root"));
        Entity child = root.AddChild(new Entity("Child") { Tag = "Wanted" });
        var witness = child.Add(new Witness(calls));

        root.Destroy();
        // The second call must have no effect, or the calls below would show disabled and
        // destroyed twice.
        root.Destroy();
        Assert.Same(child, game.Scene.FindByTag("Wanted"));

        game.RunFrame();
        // The doomed child still starts and gets its frame before it is taken down.
        Assert.Equal(["created", "enabled", "start", "frame", "disabled", "destroyed"], calls);
        Assert.False(witness.Exists() || child.Exists() || child.Transform.Exists());
        Assert.Null(game.Scene.FindByTag("Wanted"));
        Assert.Empty(game.Scene.Roots);
    }

    [Fact]
    public void A_failing_component_is_logged_once_with_its_path_and_the_frame_goes_on()
    {
        game.ExpectsErrors = true;
        // The assertion throws inside OnFrame, which makes this component fail in each frame it is
        // run.
        game.Scene.Spawn(new Entity("Car")).AddChild("Door").Add(new Witness([]) { During = call => Assert.NotEqual("frame", call) });
        game.Spawn(new Witness(calls));

        game.Run(seconds: 0.05f);

        Assert.Contains("Car/Door", Assert.Single(game.TakeErrors()));
        // At 60 frames a second 0.05 seconds is three frames, and the healthy witness must get all
        // of them.
        Assert.Equal(3, calls.Count(call => call == "frame"));
    }

    [Fact]
    public void Look_ups_see_active_entities_in_hierarchy_order()
    {
        Entity root = game.Scene.Spawn(new Entity("Root"));
        Entity later = game.Scene.Spawn(new Entity("Later") { Tag = "T" });
        Entity branch = root.AddChild("Branch");
        Entity second = root.AddChild(new Entity("Second") { Tag = "T" });
        Entity first = branch.AddChild(new Entity("First") { Tag = "T" });
        // First was added last, yet it comes first: Branch stands before Second under the root,
        // and its children are searched before its siblings.
        Assert.Equal([first, second, later], game.Scene.FindAllByTag("T"));

        branch.Active = false;
        Assert.Same(second, game.Scene.FindByTag("T"));
        Assert.Null(game.Scene.FindByName("First"));
    }

    [Fact]
    public void A_destroyed_entity_cannot_be_switched_back_on()
    {
        Entity pooled = game.Scene.Spawn(new Entity("Pooled") { Active = false });
        pooled.Destroy();
        game.RunFrame();

        pooled.Active = true;
        Assert.False(pooled.ActiveInHierarchy);
    }

    [Fact]
    public void A_failure_whose_message_keeps_changing_is_still_logged_once()
    {
        game.ExpectsErrors = true;
        // The witness notes a call before it acts, so the first frame fails with "4" and a later
        // one would say "5". Telling failures apart by message alone would therefore log again and
        // again.
        game.Spawn(new Witness(calls) { During = call => _ = call == "frame" ? throw new InvalidOperationException($"{calls.Count}") : 0 });
        game.Run(seconds: 0.5f);

        Assert.Single(game.TakeErrors());
    }

    [Fact]
    public void A_held_load_waits_and_then_clears_all_but_the_survivors()
    {
        Entity kept = game.Scene.Spawn(new Entity("Music") { SurvivesSceneLoads = true });
        Entity hidden = game.Scene.Spawn(new Entity("Hidden") { Active = false });
        // It spawns on every call it gets, so also while the load is disabling and destroying it.
        // Those late entities must go too.
        game.Spawn(new Witness(calls) { During = _ => game.Scene.Spawn(new Entity("Litter")) });

        SceneLoad load = game.Runtime.Scenes.LoadInBackground(game.Runtime.Scenes.ActiveName);
        // Has to be set before a frame runs, or the load could finish at once.
        load.AllowActivation = false;
        game.Run(seconds: 1f);
        Assert.Equal((SceneLoad.ReadyProgress, true), (load.Progress, hidden.Exists()));

        load.AllowActivation = true;
        game.RunFrame();
        Assert.True(load.IsDone && hidden.IsGone);
        // The inactive entity and the litter are gone; only the one that asked to survive remains.
        Assert.Equal([kept], game.Scene.Roots);
    }

    [Fact]
    public void A_background_load_waits_while_what_it_draws_is_uploaded_but_not_for_a_window_that_draws_nothing()
    {
        using var boxes = TestGame.In(scene =>
        {
            for (int i = 0; i < 4; i++)
                scene.Add($"Box {i}").Add(new MeshRenderer(new Mesh([default, default, default], [0, 1, 2])));
        });
        SceneLoader scenes = boxes.Runtime.Scenes;
        Queue<Mesh> uploads = boxes.Runtime.Graphics.MeshUploads;

        SceneLoad load = scenes.LoadInBackground(scenes.ActiveName);
        boxes.RunFrame();
        Assert.Equal(4, uploads.Count);
        // The test stands in for the window here: it takes one mesh, then lets four frames go by.
        // The load must still be unfinished just after the fourth mesh is taken.
        while (uploads.TryDequeue(out _))
        {
            // A slow picture, with four frames to it.
            Assert.False(load.IsDone);
            for (int frame = 0; frame < 4; frame++)
                boxes.RunFrame();
        }
        Assert.True(load.IsDone);

        load = scenes.LoadInBackground(scenes.ActiveName);
        // Nothing takes meshes from the queue now. The load has to finish within a quarter of a
        // second all the same, and leave no uploads behind.
        boxes.Run(seconds: 0.25f);
        Assert.True(load.IsDone);
        Assert.Empty(uploads);
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose_under_a_turned_and_scaled_parent()
    {
        Transform parent = new Entity("Parent").At(new Vector3(3, 4, 5), Quaternion.Euler(10, 70, 0)).Transform;
        parent.LocalScale = new Vector3(2f);
        Transform child = new Entity("Child").At(new Vector3(-1, 2, 8), Quaternion.Yaw(30)).Transform;

        child.SetParent(parent);
        // Position and scale errors are added up, so both must be small. Under a parent of scale 2
        // the child can only stay at world scale 1 by halving its local scale.
        Assert.InRange(Vector3.Distance(child.Position, new Vector3(-1, 2, 8)) + Vector3.Distance(child.WorldScale, Vector3.One), 0f, 1e-4f);
        Assert.InRange(child.Rotation.AngleTo(Quaternion.Yaw(30)), 0f, 0.01f);

        parent.Position += Vector3.Up;
        // The child was at height 2, and a move of the parent by 1 in the world carries over
        // unscaled.
        Assert.Equal(3f, child.Position.Y, 1e-4f);
        // The parent is already above the child, so this would close a loop.
        Assert.Throws<InvalidOperationException>(() => parent.SetParent(child));
    }
}
