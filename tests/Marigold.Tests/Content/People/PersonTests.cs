/*
 * Builds the meshes of people and checks them vertex by vertex. One test takes each look at three
 * levels of detail and holds it to a triangle budget and to sound skinning; the other finds which
 * vertices a face shape shifts and where they lie.
 */
using Marigold.Content.Animations;
using Marigold.Content.Kit;
using Marigold.Content.People;

namespace Marigold.Tests.Content;

public class PersonTests
{
    static readonly Look[] Everyone =
        [Looks.Player, .. Looks.Citizens, .. Looks.Police, .. Looks.Brawlers, .. Looks.Sets.SelectMany(set => set.Looks)];

    [Theory]
    [InlineData(Detail.Far, 560)]
    [InlineData(Detail.Middle, 2400)]
    [InlineData(Detail.Near, 5400)]
    public void Every_look_is_within_its_budget_and_moves_with_nearby_bones(Detail detail, int triangles)
    {
        const float LongestReach = 1.3f;
        // Skin indices look up this array directly, so it relies on the bone values running from
        // zero without gaps.
        Vector3[] joints = [.. Enum.GetValues<HumanBone>().Select(Skeleton.BindPosition)];
        foreach (Look look in Everyone)
        {
            Mesh mesh = PersonMeshes.Of(look, detail).Whole;
            Assert.True(mesh.TriangleCount <= triangles, $"{look.Name} has {mesh.TriangleCount} triangles");
            foreach (var (vertex, skin) in mesh.Vertices.ToArray().Zip(mesh.Skin!))
            {
                // The mean distance to the joints that move the vertex, by weight: 0.75 at 0.2 and
                // 0.25 at 0.6 give 0.3. A NaN fails the comparisons below as well.
                float reach = Vector4.Dot(skin.Weights, new(To(skin.Bone0), To(skin.Bone1), To(skin.Bone2), To(skin.Bone3)));
                bool sound = MathF.Abs(Vector4.Sum(skin.Weights) - 1) < 1e-4f && reach < LongestReach && vertex.Normal.IsFinite();
                if (!sound)
                    Assert.Fail($"{look.Name} at {vertex.Position}");

                float To(int bone) => Vector3.Distance(joints[bone], vertex.Position);
            }
        }
    }

    [Theory]
    [InlineData(FaceShape.Blink, 3.34f, 3.42f)]
    [InlineData(FaceShape.Oh, 3.18f, 3.48f)]
    [InlineData(FaceShape.Angry, 3.18f, 3.48f)]
    public void An_expression_moves_only_its_part_of_the_face(int shape, float lowest, float highest)
    {
        Mesh mesh = Person.Build(new Entity("Brawler"), Looks.Brawlers[0], looseHat: true).Face.Mesh;

        // Offsets run parallel to the vertices, so an offset's index finds its vertex; shifts up
        // to 0.002 count as still.
        Vector3[] moved = [.. mesh.BlendShapes[shape].Offsets.Index().Where(offset => offset.Item.Length() > 0.002f)
            .Select(offset => mesh.Vertices[offset.Index].Position)];

        Assert.NotEmpty(moved);
        Assert.All(moved, point => Assert.True(point.Y > lowest && point.Y < highest && point.Z > 0.1f, $"{point}"));
    }
}
