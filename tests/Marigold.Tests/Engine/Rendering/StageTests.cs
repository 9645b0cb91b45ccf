/*
 * Checks how cameras and the stage see a scene: screen rays, visibility, the lists of renderers
 * and LOD groups, and who owns a material. Tests that need a scene start their own TestGame,
 * change entities in it, then read the result from the camera, the renderer or Runtime.Graphics.
 * They share only the Cube mesh. Destruction takes effect at the end of a frame, so RunFrame has
 * to come before such a result is read.
 */
using Marigold.Content.Kit;

namespace Marigold.Tests.Engine;

public class StageTests
{
    static readonly Mesh Cube = new MeshBuilder().Box(Vector3.Zero, Vector3.One).ToMesh();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_ray_through_the_pixel_of_a_point_meets_that_point(bool orthographic)
    {
        using var game = TestGame.In();
        Camera camera = game.Spawn(new Camera { Orthographic = orthographic }, new Vector3(5f, 8f, -3f));
        camera.Transform.EulerAngles = new Vector3(20f, 130f, 0f);
        // In the camera's own space the point lies 6 to the right, 4 up and 30 ahead. On the 1280
        // by 720 screen it must therefore fall right of 640, above 360 and at a depth of 30.
        Vector3 point = camera.Transform.PointToWorld(new Vector3(6f, 4f, 30f));

        Vector3 pixel = camera.WorldToScreen(point);
        Ray ray = camera.ScreenRay(pixel.AsVector2());

        Assert.True(pixel is { X: > 640f, Y: < 360f, Z: > 29.9f and < 30.1f });
        // Only the part of the offset at right angles to the ray is measured, which is the point's
        // distance from the ray's line.
        Assert.True((point - ray.Origin).OnPlane(ray.Direction).Length() < 0.01f);
    }

    [Fact]
    public void Visibility_follows_moves_and_layers_and_leaves_out_the_map()
    {
        using var game = TestGame.In();
        Camera camera = game.Spawn(new Camera { FarClip = 100f });
        // This camera looks down and draws to a texture; what it sees must not count towards
        // IsVisible.
        game.Spawn(new Camera { Orthographic = true, Target = new RenderTexture(8, 8) }, Vector3.Up * 50f).Transform.Rotate(90f, 0f, 0f);
        MeshRenderer cube = game.Spawn(new MeshRenderer(Cube));
        Entity carrier = game.Scene.Spawn(new Entity("Carrier"));
        carrier.AddChild(cube.Entity);

        Vector3[] places = [new(0f, 0f, 20f), new(0f, 0f, -20f), new(20.9f, 0f, 20f), new(23f, 0f, 20f), new(0f, 0f, 102f), new(0f, 5f, 90f)];
        // At returns the carrier itself, so the comparison only serves to move it before IsVisible
        // is read. The cube follows as its child, and is hidden behind the camera, at 23 to the
        // side and past the far clip of 100.
        Assert.Equal([true, false, true, false, false, true], places.Select(place => carrier.At(place) == carrier && cube.IsVisible));

        camera.Layers = LayerMask.Of(Layers.Map);
        Assert.False(cube.IsVisible);
        Assert.Same(camera, game.Runtime.Graphics.MainCamera);
    }

    [Fact]
    public void The_stage_lists_exactly_the_live_renderers()
    {
        using var game = TestGame.In();
        MeshRenderer[] cubes = [.. Enumerable.Range(0, 5).Select(_ => game.Spawn(new MeshRenderer(Cube)))];
        cubes[0].Enabled = false;
        cubes[4].Entity.Active = false;
        cubes[2].Entity.Destroy();
        cubes[0].Enabled = true;
        game.RunFrame();

        // An unknown renderer would give index -1 and fail. Sorting leaves the stage free to keep
        // its own order.
        Assert.Equal([0, 1, 3], game.Runtime.Graphics.Renderers.ToArray().Select(renderer => Array.IndexOf(cubes, renderer)).Order());
    }

    [Fact]
    public void The_stages_note_of_each_group_follows_its_moves_its_anchor_and_the_groups_that_leave()
    {
        using var game = TestGame.In();
        LodGroup[] groups = [.. Enumerable.Range(0, 3).Select(i =>
        {
            Entity entity = game.Scene.Spawn(new Entity($"Group {i}"));
            entity.Transform.Position = new Vector3(i * 10f, 0f, 0f);
            LodGroup group = entity.Add(new LodGroup());
            group.AddLevel(30f + i, entity.AddChild("Model").Add(new MeshRenderer(Cube)));
            return group;
        })];
        Entity anchor = groups[2].Entity.AddChild("Anchor", new Vector3(0f, 0f, 5f));
        game.RunFrame();

        groups[0].Transform.Position = new Vector3(0f, 7f, 0f);
        groups[2].Anchor = anchor.Transform;
        groups[1].Entity.Destroy();
        game.RunFrame();
        // No frame follows this move, so GroupPlaces has to take it in when it is asked.
        groups[2].Transform.Position += Vector3.Right;

        // What each group's note should say: where it is measured from, and how far its last level reaches.
        Stage stage = game.Runtime.Graphics;
        Vector4[] truth = [.. stage.Groups.ToArray().Select(group =>
            new Vector4((group.Anchor ?? group.Transform).Position, 30f + Array.IndexOf(groups, group)))];
        Assert.Equal([groups[0], groups[2]], stage.Groups.ToArray().OrderBy(group => Array.IndexOf(groups, group)));
        Assert.Equal(truth, stage.GroupPlaces().ToArray());
        // Group 2 went from x = 20 to 21, its anchor adds 5 in z, and its level reaches 30 + 2.
        Assert.Contains(new Vector4(21f, 0f, 5f, 32f), truth);
    }

    [Fact]
    public void Changing_a_renderers_own_material_leaves_the_shared_one_alone()
    {
        Material paint = new Material(Shader.Paint).Set(ShaderValues.Metallic, 0.2f).Freeze();
        var renderer = new MeshRenderer(Cube, paint);

        // Reading Material gives the renderer a copy of its own, which SharedMaterial then returns
        // as well.
        renderer.Material.Set(ShaderValues.Metallic, 0.9f);

        Assert.Equal((0.9f, 0.2f), (renderer.SharedMaterial.GetFloat(ShaderValues.Metallic), paint.GetFloat(ShaderValues.Metallic)));
        Assert.Throws<InvalidOperationException>(() => paint.Color = Color.Black);
    }
}
