using Marigold.Content.City;

namespace Marigold.Playtest.Harness;

/// <summary>Drives the vehicle that the player is in, by the keys alone.</summary>
public sealed partial class Chauffeur(TestGame game, Entity vehicle)
{
    const float LookAhead = 13f;

    readonly RoadVehicle controls = vehicle.Require<RoadVehicle>();
    GraphNode? target;

    /// <summary>In km/h; negative in reverse.</summary>
    public float Speed => Vector3.Dot(controls.m_rigidBody.Velocity, vehicle.Transform.Forward) * RoadVehicle.KmhPerUnit;

    /// <summary>The city with its pedestrians but no traffic, which a chauffeur has not learnt to overtake.</summary>
    public static TestGame OnClearRoads() =>
        TestGame.InWorld(stored: preferences => preferences.SetInt(PreferenceKeys.TrafficVehicleDensity, 0));

    /// <summary>Works the keys for one frame.</summary>
    public void HeadFor(Vector3 point, float speed)
    {
        float wanted = Bearing(point) / 30f;
        game.SetKey(Key.D, wanted > controls.steer + 0.1f && wanted > 0f);
        game.SetKey(Key.A, wanted < controls.steer - 0.1f && wanted < 0f);
        game.SetKey(Key.W, Speed < speed);
        game.SetKey(Key.S, Speed > speed + 12f);
    }

    /// <summary>Follows the lanes, taking every turn to the right, until it has come round by so many degrees.</summary>
    public void TurnRightThrough(float degrees, float speed)
    {
        float heading = vehicle.Transform.Forward.Heading(), turned = 0f;
        game.RunUntil(() => turned >= degrees, seconds: 10f + degrees / 6f, () =>
        {
            FollowLane(speed);
            turned += heading.AngleTo(vehicle.Transform.Forward.Heading());
            heading = vehicle.Transform.Forward.Heading();
        });
    }

    public void Cruise(float seconds, float speed) => game.Run(seconds, () => FollowLane(speed));

    /// <summary>Follows the lanes until a straight has let it get up to this speed.</summary>
    public void Reach(float speed) => game.RunUntil(() => Speed > speed, seconds: 40f, () => FollowLane(speed + 10f));

    /// <summary>Comes up to the next right turn without slowing for it.</summary>
    public void RunUpToCorner(float speed)
    {
        Reach(speed);
        game.RunUntil(() => Speed > speed - 5f && Bearing(target!.Position) > 12f, seconds: 40f, () => FollowLane(speed, cornerSpeed: speed));
    }

    public void LetGo()
    {
        foreach (Key key in (Key[])[Key.W, Key.A, Key.S, Key.D])
            game.SetKey(key, false);
    }

    public void Stop()
    {
        LetGo();
        game.SetKey(Key.S, Speed > 5f);
        game.RunUntil(() => Speed <= 5f, seconds: 8f);
        LetGo();
        game.SetKey(Key.Space, true);
        game.RunUntil(() => controls.currentSpeed < 0.5f, seconds: 3f);
        game.SetKey(Key.Space, false);
    }

    static GraphNode Ahead(GraphNode node, int steps) => steps == 0 ? node : Ahead(node.Next[0], steps - 1);

    float Bearing(Vector3 point) => vehicle.Transform.DirectionToLocal(point - vehicle.Transform.Position).Heading();

    public void FollowLane(float speed, float cornerSpeed = 40f)
    {
        Vector3 here = vehicle.Transform.Position;
        target ??= CityPlan.Instance.Lanes.Nearest(here + vehicle.Transform.Forward * LookAhead);
        while (Vector3.Distance(target.Position, here) < LookAhead)
            target = target.Next.MaxBy(way => vehicle.Transform.Forward.Heading().AngleTo(Ahead(way, 3).Yaw))!;

        float stopping = LookAhead / 2f + Speed / 5f;
        var people = LayerMask.Of(Layers.Npc);
        bool someoneAhead = game.Runtime.Physics.SphereCast(here + Vector3.Up * 2f, 2.4f, vehicle.Transform.Forward, stopping, out _, people);
        HeadFor(target.Position, someoneAhead ? -10f : target.IsOnStraight ? speed : MathF.Min(speed, cornerSpeed));
    }
}
