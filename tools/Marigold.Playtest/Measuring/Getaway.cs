using Marigold.Content.City;
using Marigold.Content.Vehicles;
using Marigold.Playtest.Filming;
using Marigold.Playtest.Harness;

namespace Marigold.Playtest.Measuring;

/// <summary>The scene that the bench measures: the player drives round the centre at five stars, in a car that outlasts the run.</summary>
sealed class Getaway
{
    const float Speed = 48f;
    const float WarmUp = 20f;
    const float CrawlingSpeed = 14f;
    const float Patience = 1.5f, BackingTime = 1.3f, SwervingTime = 1.2f;
    const int Frames = 2400;
    const int Pictures = 40;
    const int FramesBetweenPictures = 20;

    readonly TestGame game;
    readonly Entity car;
    readonly Chauffeur chauffeur;
    readonly float[] sound = new float[2 * SoundClip.SampleRate / 60];
    float lastMoving;
    bool swervesLeft;

    public Getaway(TestGame game)
    {
        this.game = game;
        GraphNode start = CityPlan.Instance.Lanes.Nodes
            .Where(node => node.IsOnStraight
                && game.Traffic.trafficCarsList.TrueForAll(other => Vector3.Distance(other.GetPos(), node.Position) > 14f))
            .MinBy(node => Vector3.Distance(node.Position, new Vector3(-200f, 0f, 0f)))!;

        car = game.ParkBesidePlayer(Cars.Saloon, start.Position, start.Yaw).Root;
        var health = car.Require<VehicleExtended>();
        health.currentHealth = health.maxHealth = int.MaxValue;
        game.Board(car);
        game.Player.Invincibility = true;
        game.Wanted.cooldown = float.PositiveInfinity;
        game.Wanted.AddStarCustom(WantedManager.MostStars);

        chauffeur = new Chauffeur(game, car);
        for (int frame = 0; frame < WarmUp * game.FramesPerSecond; frame++)
            PlayFrame();
    }

    /// <summary>How far the car has gone: the check that the bench measured a drive, and not a jam.</summary>
    public float Driven { get; private set; }

    /// <summary>The length of each game frame with its share of the sound, and the mean bytes allocated.</summary>
    public (double[] Times, double Bytes) TimeFrames()
    {
        double[] times = new double[Frames];
        Action play = PlayFrame;
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < Frames; frame++)
            times[frame] = Bench.Timed(play);
        return (times, (GC.GetAllocatedBytesForCurrentThread() - before) / (double)Frames);
    }

    public double[] TimePictures(Studio studio) => [.. Enumerable.Range(0, Pictures).Select(_ =>
    {
        for (int frame = 0; frame < FramesBetweenPictures; frame++)
            PlayFrame();
        return Bench.Timed(() => studio.Draw(game.Runtime));
    })];

    /// <summary>
    /// The median time of each pass of the pictures, finished one by one, and of this thread's share, in the order drawn; with
    /// the median of pictures drawn as in play between them, and of what each picture drew.
    /// </summary>
    public PassTimes TimePasses(Studio studio)
    {
        Dictionary<string, List<(double Took, double Busy)>> times = [];
        List<double> wholes = [], triangles = [], shadowTriangles = [], draws = [];
        for (int picture = 0; picture < Pictures; picture++)
        {
            for (int frame = 0; frame < FramesBetweenPictures; frame++)
                PlayFrame();
            studio.TimePasses(game.Runtime, times);
            triangles.Add(studio.Triangles);
            shadowTriangles.Add(studio.ShadowTriangles);
            draws.Add(studio.DrawCalls);

            for (int frame = 0; frame < FramesBetweenPictures; frame++)
                PlayFrame();
            wholes.Add(Bench.Timed(() => studio.Draw(game.Runtime)));
        }
        return new PassTimes(
            [.. times.Select(pass =>
                (pass.Key, Bench.Median(pass.Value.Select(time => time.Took)), Bench.Median(pass.Value.Select(time => time.Busy))))],
            Bench.Median(wholes), Bench.Median(triangles), Bench.Median(shadowTriangles), Bench.Median(draws));
    }

    void PlayFrame()
    {
        Vector3 before = car.Transform.Position;
        if (!BacksOut())
            chauffeur.FollowLane(Speed);
        game.RunFrame();
        game.Runtime.Audio.Mix(sound);
        Driven += Vector3.Distance(before, car.Transform.Position);
    }

    /// <summary>Police cars and queues get in the way; it reverses and swerves round them.</summary>
    bool BacksOut()
    {
        float now = game.Runtime.Clock.Time;
        if (chauffeur.Speed > CrawlingSpeed)
            lastMoving = now;
        else if (now - lastMoving > Patience + BackingTime + SwervingTime)
            (lastMoving, swervesLeft) = (now, !swervesLeft);

        float stuckFor = now - lastMoving - Patience;
        if (stuckFor <= 0f)
            return false;

        bool backing = stuckFor < BackingTime;
        game.SetKey(Key.S, backing);
        game.SetKey(Key.W, !backing);
        game.SetKey(Key.A, backing != swervesLeft);
        game.SetKey(Key.D, backing == swervesLeft);
        return true;
    }
}

/// <summary>What <see cref="Getaway.TimePasses"/> measured: the passes, then a picture drawn as in play and what one drew.</summary>
sealed record PassTimes(
    List<(string Pass, double Took, double Busy)> Passes, double Whole, double Triangles, double ShadowTriangles, double Draws);
