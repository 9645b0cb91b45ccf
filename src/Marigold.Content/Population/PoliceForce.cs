/*
 * Creates the WantedManager that sends police after the player, then places the standing police
 * presence. AddManager must run before AddPosts, which writes the car spawn points into
 * world.Wanted; it also needs the world's traffic, HUD and global manager to exist already.
 */
using Marigold.Content.City;
using Marigold.Content.Kit;
using Marigold.Content.People;
using Marigold.Content.Screens;

namespace Marigold.Content.Population;

/// <summary>Sets up the wanted level, and posts the police about the city.</summary>
public static class PoliceForce
{
    /// <summary>
    /// This and the next distance are handed over squared, as 2025 and 10000, to be compared with
    /// squared distances.
    /// </summary>
    const float OfficersComeFromBeyond = 45f;
    const float CarsComeFromBeyond = 100f;
    const float CarPostSpacing = 45f;

    public static void AddManager(WorldBuild world)
    {
        // One template serves both the foot patrols and the crews that get out of police cars.
        Template officer = Townsfolk.InTurn(Looks.Police, (look, _) => Officers.OnFoot(look));
        world.Wanted = world.GlobalManager.Add(new WantedManager
        {
            starsImg = WantedHud.AddStars(world.Hud.Group.Entity),
            deathFlash = WantedHud.AddKillFlash(world.Hud.Group.Entity),
            trafficSystem = world.Traffic,
            footPolicePrefab = officer,
            footPolice_Pool_Size = 8,
            closestFootPoliceDisSqr = OfficersComeFromBeyond * OfficersComeFromBeyond,
            policeCarPrefab = () => PoliceVehicles.Car(officer),
            closestPoliceCarDisSqr = CarsComeFromBeyond * CarsComeFromBeyond,
            policeCarSpawnDelay = 3f,
            policeHelicopterPrefab = PoliceVehicles.Helicopters(),
        });
    }

    public static void AddPosts(WorldBuild world)
    {
        Entity posts = world.Scene.Add("Police Car Posts");
        world.Wanted.policeCarSpawnPosList = [.. CarPosts().Select(position => posts.AddChild("Post", position).Transform)];

        var station = world.Scene.Add("Police Station Watch").Add(new PoliceStationManager());
        foreach (var (index, post) in Places.PolicePosts.Index())
        {
            // Only posts whose name starts with "Door" get a standing officer, so renaming a post
            // can change his pose.
            Entity officer = Officers.AtPost(Looks.Police[index % Looks.Police.Count], station, seated: !post.Name.StartsWith("Door"));
            world.Scene.Add(officer.At(post.Position, post.Rotation));
        }
    }

    /// <summary>On the straight stretches of the lanes, well apart.</summary>
    static List<Vector3> CarPosts()
    {
        List<Vector3> posts = [];
        foreach (GraphNode node in CityPlan.Instance.Lanes.Nodes)
        {
            // A node with nothing before it passes the second test, as All is true of an empty
            // list.
            bool straight = node.IsOnStraight && node.Previous.All(before => before.IsOnStraight);
            // First come, first kept: of straight nodes at 0, 20, 50 and 90 along a lane, 0 and 50
            // stay, while 90 is only 40 from the last.
            if (straight && posts.TrueForAll(post => Vector3.Distance(post, node.Position) > CarPostSpacing))
                posts.Add(node.Position);
        }
        return posts;
    }
}
