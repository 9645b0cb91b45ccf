using Marigold.Content.Animations;
using Marigold.Content.City;
using Marigold.Content.Kit;
using Marigold.Content.People;

namespace Marigold.Content.Population;

/// <summary>
/// The people who stay put on the beach: on the loungers, on the sand beside them, and at the water's edge. They are the town's
/// own pedestrians, so a punch, a blast or a car does to them what it does to anyone; until then they neither walk nor fall.
/// </summary>
public static class Beachgoers
{
    /// <summary>How far along the sand from the beach's middle the loungers are taken.</summary>
    const float Reach = 150f;

    /// <summary>Outside the coast road, where the wet sand begins.</summary>
    const float WetSand = 164f;

    /// <summary>Ankle deep, and no deeper.</summary>
    const float Paddling = 0.4f;

    const int AtTheEdge = 7;

    static readonly Look[] Crowd = [.. Looks.Sets[0].Looks, .. Looks.Citizens.Where(look => look.Name is "Tourist" or "Holidaymaker" or "Surfer")];

    public static void AddTo(WorldBuild world) => world.Traffic.restingPeople = [.. Places()];

    static IEnumerable<(Template, Vector3, Quaternion)> Places()
    {
        Person.Prepare(Looks.Sets[0].Looks);
        var middle = City.Places.Beach.Position;
        var loungers = CityBake.Instance.Props
            .Where(prop => Wares.Loungers.Contains(prop.Model) && Vector3.Distance(prop.Position, middle) < Reach);

        var made = 0;
        foreach (var lounger in loungers)
        {
            var facing = Quaternion.Yaw(lounger.Yaw);
            var dice = Noise.Hash(made, 7);
            if (dice < 0.55f)
                yield return Add(made++, CrowdAnimations.Reclining, lounger.Position, facing);
            else if (dice < 0.8f)
            {
                var beside = lounger.Position + facing * new Vector3(dice < 0.68f ? 1.9f : -1.9f, 0, 0.6f);
                yield return Add(made++, CrowdAnimations.SittingOnSand, beside with { Y = Island.HeightAt(beside.XZ()) }, facing);
            }
            else
                made++;
        }

        var along = RoadSketch.Coast.Locate(middle.XZ()).Along;
        for (var i = 0; i < AtTheEdge; i++)
        {
            var at = along - 90 + i * 180f / (AtTheEdge - 1) + 12 * Noise.Hash(i, 8);
            var seaward = RoadSketch.Coast.DirectionAt(at).Rightward().Heading();
            var spot = Shore(at, WetSand + 6 * Noise.Hash(i, 9));
            yield return Add(made++, graph: null, spot, Quaternion.Yaw(seaward + 50 * (Noise.Hash(i, 10) - 0.5f)));
        }
    }

    /// <summary>The first point out from the coast road where the sea is no deeper than a paddle.</summary>
    static Vector3 Shore(float along, float outside)
    {
        var point = RoadSketch.Coast.At(along, outside);
        while (Island.HeightAt(point) < Measures.SeaLevel - Paddling)
            point = RoadSketch.Coast.At(along, outside -= 1);
        return new Vector3(point.X, MathF.Max(Island.HeightAt(point), Measures.SeaLevel - Paddling), point.Y);
    }

    static (Template, Vector3, Quaternion) Add(int number, AnimationGraph? graph, Vector3 position, Quaternion facing) =>
        (() => Townsfolk.Pedestrian(Crowd[number % Crowd.Length], number, graph), position, facing);
}
