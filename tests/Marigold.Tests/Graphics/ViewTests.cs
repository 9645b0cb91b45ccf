/*
 * Checks the test that decides whether a group can be skipped when drawing, either because it is
 * out of view or because its shadow is too. The table cases need no game: they pass a fixed
 * frustum, a place, an extent and a shadow direction. The last test uses a live group to see how
 * far one of its parts reaches.
 */
using Marigold.Content.Kit;
using Marigold.Graphics.Scene;

namespace Marigold.Tests.Graphics;

public class ViewTests
{
    /// <summary>From head height, looking north along a street.</summary>
    static readonly Frustum Street =
        new(new Viewpoint(new Vector3(0f, 2f, 0f), Quaternion.Identity, new Vector2(1.03f, 0.58f), 0.1f, 1000f, false).ViewProjection);

    /// <summary>
    /// How far a shadow moves sideways for each unit of height. A low sun in the south gives (0, 0,
    /// 4), which throws it four units north, the way the camera looks.
    /// </summary>
    static readonly Vector3 Overhead = Vector3.Zero, LowInTheSouth = new(0f, 0f, 4f), LowInTheNorth = new(0f, 0f, -4f);

    /// <summary>
    /// A block 40 behind with an extent of 40 just reaches the viewer, so it must be kept. An
    /// infinite extent stands for a size not yet known and is kept wherever it is.
    /// </summary>
    public static TheoryData<string, Vector3, float, Vector3, bool> Groups => new()
    {
        { "someone ahead", new Vector3(0f, 1f, 40f), 1f, Overhead, true },
        { "someone behind", new Vector3(0f, 1f, -40f), 1f, Overhead, false },
        { "someone far off to the side", new Vector3(80f, 1f, 10f), 1f, Overhead, false },
        { "a block behind that reaches into view", new Vector3(0f, 10f, -40f), 40f, Overhead, true },
        { "someone behind whose shadow falls ahead", new Vector3(0f, 1f, -10f), 1f, LowInTheSouth, true },
        { "someone behind whose shadow falls further behind", new Vector3(0f, 1f, -10f), 1f, LowInTheNorth, false },
        { "a group not yet measured", new Vector3(0f, 1f, -40f), float.PositiveInfinity, Overhead, true },
    };

    /// <summary>
    /// The description goes along as the assertion's message, so a failure names its case.
    /// </summary>
    [Theory]
    [MemberData(nameof(Groups))]
    public void A_group_is_passed_over_only_when_neither_it_nor_its_shadow_can_be_in_view(
        string what, Vector3 place, float extent, Vector3 fallPerHeight, bool mayBeSeen) =>
        Assert.True(View.MayBeSeen(Street, fallPerHeight, place, extent) == mayBeSeen, what);

    [Fact]
    public void A_part_that_comes_off_a_group_may_be_anywhere_and_so_is_never_passed_over()
    {
        using var game = TestGame.In();
        LodGroup car = game.Spawn(new LodGroup().AddLevel(60f), new Vector3(10f, 0f, 0f));
        var door = car.Entity.AddChild("Door", new Vector3(1f, 0.5f, 0f)).Add(new MeshRenderer(Cube));
        car.AddToLevel(0, door);
        game.RunFrame();
        Vector3 place = car.Transform.Position;

        // The door's centre is about 1.1 from the car's origin, and its own size adds a little
        // more.
        Assert.InRange(View.ReachOf(door, door.Bounds, car, place), 1f, 3f);
        // Once detached, the door no longer moves with the car, so no finite distance from the car
        // can be relied on.
        door.Transform.SetParent(null);
        Assert.Equal(float.PositiveInfinity, View.ReachOf(door, door.Bounds, car, place));
    }

    static readonly Mesh Cube = new MeshBuilder().Box(Vector3.Zero, Vector3.One).ToMesh();
}
