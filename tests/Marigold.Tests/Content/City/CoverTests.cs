using Marigold.Content.City;

namespace Marigold.Tests.Content.City;

public sealed class CoverTests
{
    /// <summary>Where, in its own frame, a camera would stand just under each thing overhead that stands about the streets.</summary>
    static readonly (string Name, Vector3 Under)[] Overhead =
    [
        ("Parasol", new(1.8f, 4f, 0.6f)),
        ("Café table", new(-1.2f, 4f, -1.6f)),
        ("Bus shelter", new(2.5f, 4.7f, 1.8f)),
    ];

    /// <summary>A camera just under a parasol or a shelter's roof, wherever one stands and however it is turned or sized, is in its
    /// cover, and so is brought down beneath it.</summary>
    [Fact]
    public void Every_parasol_and_shelter_in_the_city_has_a_cover_just_over_a_camera_beneath_it()
    {
        using var game = TestGame.InWorld(stored: preferences =>
        {
            preferences.SetInt(PreferenceKeys.TrafficNpcDensity, 0);
            preferences.SetInt(PreferenceKeys.TrafficVehicleDensity, 0);
        });
        List<Collider> found = [];
        foreach (var (name, under) in Overhead)
        {
            var standing = game.Scene.FindAll<LodGroup>().Select(levels => levels.Entity).Where(prop => prop.Name == name).ToList();
            Assert.True(standing.Count > 0, $"no {name} stands in the city");
            foreach (Entity prop in standing)
            {
                Vector3 lens = prop.Transform.PointToWorld(under);
                game.Runtime.Physics.OverlapSphere(lens, 0.45f, found, LayerMask.Of(Layers.Cover), triggers: true);
                Assert.True(found.Count > 0, $"a camera at {lens}, under the {name} at {prop.Transform.Position}, is in no cover");

                game.Runtime.Physics.OverlapSphere(lens + Vector3.Down * 1.5f, 0.45f, found, LayerMask.Of(Layers.Cover), triggers: true);
                Assert.True(found.Count == 0, $"the cover of the {name} at {prop.Transform.Position} reaches down to a camera at eye height");
            }
        }
    }
}
