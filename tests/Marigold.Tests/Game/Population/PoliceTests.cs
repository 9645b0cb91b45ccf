/*
 * Runs the wanted system in a yard and checks what the stars bring: officers on foot, cars with a
 * crew, a helicopter and alarmed stations. The field initialiser lays out the spawn posts, and
 * since xUnit makes a new instance for each test, each one starts with a fresh game that Dispose
 * ends. A test usually raises stars through Wanted, lets simulated time run until the manager's
 * active, pooled or car-crew lists show the awaited state, then inspects who is in them. A
 * cooldown of 1000 outlasts the test that sets it, and Invincibility lets the player outlive the
 * shooting.
 */
using Marigold.Content.People;
using Marigold.Content.Population;
using Marigold.Content.Vehicles;

namespace Marigold.Tests.Game;

public sealed class PoliceTests : IDisposable
{
    readonly TestGame game = TestGame.InYard(world =>
    {
        Entity posts = world.Scene.Add("Posts");
        // The post at Z 4 is there to be passed over: the first test wants its officer at Z 49 to
        // 56, which fits only the post at Z 50.
        world.Traffic.spawnPoints1 = [Post(0f, 4f), Post(0f, 50f), Post(60f, 0f)];
        world.Wanted.policeCarSpawnPosList = [Post(20f, 130f), Post(-140f, 0f)];

        Transform Post(float x, float z) => posts.AddChild("Post", new Vector3(x, 0f, z)).Add(new Waypoint()).Transform;
    });

    WantedManager Wanted => game.Wanted;

    public void Dispose() => game.Dispose();

    [Fact]
    public void One_star_sends_an_officer_who_runs_up_shoots_and_stands_down_when_it_fades()
    {
        Wanted.AddStar();
        game.RunUntil(() => Wanted.footPolice_Active_List.Count == 1, seconds: 1.2f);
        // The lower bound rules out a start at the near post, and the upper one leaves a little
        // room round the post at Z 50.
        Assert.InRange(Wanted.footPolice_Active_List[0].Transform.Position.Z, 49f, 56f);

        game.RunUntil(() => game.Player.playerHealth <= 95, seconds: 12f);
        game.RunUntil(() => Wanted.stars == 0, seconds: 20f);
        Assert.DoesNotContain(Wanted.starsImg, star => star.Entity.Active);

        // The player turns to face away from Z 50, where the officer came from, and then the whole
        // pool must be back in the inactive list within 2 s.
        game.TurnTo(() => Vector3.Back * 100f);
        game.RunUntil(() => Wanted.footPolice_Unactive_List.Count == Wanted.footPolice_Pool_Size, seconds: 2f);
    }

    [Fact]
    public void Officers_sent_after_one_player_stand_apart_and_do_not_fire_as_one()
    {
        game.Player.Invincibility = true;
        Wanted.cooldown = 1000f;
        Wanted.AddStarCustom(2);
        var firstShots = new Dictionary<Police_AI, float>();
        var footing = new Dictionary<Police_AI, Footing>();
        // Watch runs during this wait as well as the next, so shots and steps from before the
        // car's crew gets out are recorded too.
        game.RunUntil(() => Wanted.policeCarFootPolice_List.Count == 2, seconds: 16f, Watch);
        game.Run(seconds: 12f, Watch);

        // Three sent from the same two corners and a car's crew who get out together.
        Police_AI[] officers = [.. Wanted.footPolice_Active_List, .. Wanted.policeCarFootPolice_List];
        Assert.Equal(5, officers.Length);
        Assert.All(officers, officer => Assert.True(officer.anim.GetBool(AnimParams.PistolShoot)));

        // Capsules that merely touch are shoulder into shoulder: there must be a body's width between them.
        float bodyWidth = officers[0].controller.Radius * 2f;
        // Skip(i + 1) pairs an officer only with those after him in the array, so five officers
        // give ten pairs and nobody is measured against himself.
        foreach (var (one, other) in officers.SelectMany((one, i) => officers.Skip(i + 1).Select(other => (one, other))))
            Assert.True(Vector3.Distance(one.Transform.Position.Flat(), other.Transform.Position.Flat()) >= bodyWidth * 2f,
                $"{one.Transform.Position} and {other.Transform.Position} have less than a body's width between them");
        // An officer who has not fired has no entry, so the count falls short for him just as it
        // does for two who first fired at the same moment.
        Assert.Equal(officers.Length, firstShots.Values.Distinct().Count());

        // Runs after each simulated frame and fills both dictionaries: the time of an officer's
        // first shot, and his footing from the first time he aims.
        void Watch()
        {
            float now = game.Runtime.Clock.Time;
            foreach (var officer in Wanted.footPolice_Active_List.Concat(Wanted.policeCarFootPolice_List))
            {
                // The gun's line being drawn is the sign of a shot. TryAdd succeeds only once per
                // officer, so the pose is checked at his first shot and later shots leave the
                // recorded time alone.
                if (officer.gun.lineRender.Enabled && firstShots.TryAdd(officer, now))
                    Assert.Equal(WeaponPoses.Pistol.Shoot, officer.anim.State(1));

                bool aiming = officer.anim.GetBool(AnimParams.PistolShoot);
                Vector3 at = officer.Transform.Position.Flat();
                // Once an entry exists it is advanced whether he aims or not, because stepping
                // aside with the gun lowered has to be judged too. An officer who has not yet
                // aimed is still running up and is left out.
                if (footing.TryGetValue(officer, out Footing was))
                    footing[officer] = was.Next(officer, at, aiming, now, game.Runtime.Clock.Delta);
                else if (aiming)
                    footing[officer] = new Footing(at, now);
            }
        }
    }

    /// <summary>
    /// Follows an officer from the moment it first takes aim. One that goes anywhere must walk there, facing the way it goes with
    /// its legs moving, rather than glide on planted feet; a car nudging it, or the first stride of a run, may slide it for an
    /// instant. And once it has set off or stopped, it keeps to that for a moment rather than twitching between the two.
    /// </summary>
    readonly record struct Footing(Vector3 At, float Since, bool Moving = false, float GlidingSince = float.NaN)
    {
        /// <summary>
        /// This is a speed, multiplied by the frame time before use: in a frame of 0.02 s, a shift
        /// of 0.01 or less counts as standing.
        /// </summary>
        const float Stillness = 0.5f;
        const float LongestGlide = 0.2f;
        const float ShortestSpell = 0.25f;

        public Footing Next(Police_AI officer, Vector3 at, bool aiming, float now, float delta)
        {
            Vector3 moved = at - At;
            bool moving = moved.Length() > Stillness * delta;
            // A proper walk needs the gun down, the legs moving and a heading close to where he
            // faces. A dot product of 0.8 between unit vectors allows about 37 degrees between the
            // two.
            bool walks = !aiming && officer.forwardAmount > 0.2f && Vector3.Dot(moved.Normalized(), officer.Transform.Forward.Flat().Normalized()) > 0.8f;
            // Standing or walking properly clears the glide, and otherwise the earliest time is
            // kept. A glide seen at 10.00 and still going on at 10.25 has lasted 0.25 s and fails
            // the limit of 0.2.
            float glidingSince = !moving || walks ? float.NaN : float.IsNaN(GlidingSince) ? now : GlidingSince;
            // With NaN the comparison is false, so an officer who is not gliding passes without a
            // separate test.
            Assert.False(now - glidingSince > LongestGlide,
                $"an officer glided from {now - glidingSince:0.00} s ago, {(aiming ? "aiming" : "stepping")} with its walk at {officer.forwardAmount:0.00}");
            // Within the same spell Since stays as it was, so the next change is measured from the
            // start of the spell and not from the last frame.
            if (moving == Moving)
                return this with { At = at, GlidingSince = glidingSince };

            // The officer has just switched between standing and moving. If he stopped at 10.0 and
            // sets off at 10.1, the spell of 0.1 s is under 0.25 and counts as a twitch.
            Assert.True(now - Since >= ShortestSpell, $"an officer {(Moving ? "walked" : "stood")} for only {now - Since:0.00} s");
            return new Footing(at, now, moving, glidingSince);
        }
    }

    /// <summary>
    /// Officers who have lost sight of a driver close in to point blank, as behind a shop's posts: they stand round the car and
    /// fire, each clear of its bodywork, even one let out right beside it.
    /// </summary>
    [Fact]
    public void Officers_sent_at_a_player_in_a_car_stand_outside_its_body_and_fire()
    {
        VehicleRig car = game.ParkBesidePlayer(Cars.Saloon, new Vector3(0f, 0f, 10f), yaw: 90f);
        game.Board(car.Root);
        game.Player.Invincibility = true;
        Wanted.cooldown = 1000f;
        Wanted.AddStarCustom(5);

        var fired = new HashSet<Police_AI>();
        game.Run(seconds: 30f, () =>
        {
            foreach (Police_AI officer in Officers())
            {
                // Set again at each callback because officers keep arriving during the 30 s. With
                // only 0.5 to attack from, they press up to the car, which is where they could end
                // up inside its body.
                officer.attackDistance = 0.5f;
                if (officer.gun.lineRender.Enabled)
                    fired.Add(officer);
            }
        });

        Police_AI[] officers = [.. Officers()];
        Assert.InRange(officers.Length, 8, int.MaxValue);
        // The half is an integer division, so nine officers need four who have fired. The set also
        // holds those who fired and are no longer on duty.
        Assert.InRange(fired.Count, officers.Length / 2, int.MaxValue);
        Bounds body = car.Bounds;
        foreach (Police_AI officer in officers)
        {
            // The car stands turned by 90 degrees, so positions are brought into its own space,
            // where the box lines up with the axes.
            Vector3 local = car.Root.Transform.PointToLocal(officer.Transform.Position);
            // Each term is how far he is beyond one side, negative when inside it, and the largest
            // one counts. For a box of X -1 to 1 and Z -2 to 2, an officer at (1.5, 0) gets 0.5
            // from the X side and -2 from Z, so 0.5. Off a corner this is the larger of the two
            // gaps, not the diagonal.
            float outside = MathF.Max(MathF.Max(body.Min.X - local.X, local.X - body.Max.X), MathF.Max(body.Min.Z - local.Z, local.Z - body.Max.Z));
            Assert.True(outside >= officer.controller.Radius, $"An officer at {local} in the car's space stands {outside:0.00} outside its body");
        }

        // Evaluated afresh at each call, so the callback sees newcomers and the final array holds
        // only officers who are alive and active at the end.
        IEnumerable<Police_AI> Officers() =>
            Wanted.footPolice_Active_List.Concat(Wanted.policeCarFootPolice_List).Where(officer => !officer.isDead && officer.Entity.Active);
    }

    [Fact]
    public void Police_get_round_a_house_and_those_left_far_behind_are_replaced()
    {
        // The house fills X -20 to 20 and Z 10 to 30, squarely between the player and the foot
        // post at Z 50. The player losing health therefore shows that an officer found a way to
        // him.
        game.Spawn(new BoxCollider { Size = new Vector3(40f, 30f, 20f) }, new Vector3(0f, 15f, 20f));
        Wanted.cooldown = 1000f;
        Wanted.AddStar();
        game.RunUntil(() => game.Player.playerHealth < 100, seconds: 20f);

        // Only now may the player become invincible, since the wait above depends on him being
        // hurt.
        game.Player.Invincibility = true;
        Wanted.AddStar();
        game.RunUntil(() => Wanted.policeCarFootPolice_List.Count == 2, seconds: 16f);
        PoliceVehicleAI first = Wanted.policeCar_Active_List[0];
        // This range is on the side of the car post at X -140, and leaves the car 6 to 36 short of
        // the player.
        Assert.InRange(first.Transform.Position.X, -36f, -6f);

        game.PlacePlayer(Vector3.Back * 300f);
        // The pattern needs exactly one active car and the second test a different one, so the car
        // left behind must have given up its place.
        game.RunUntil(() => Wanted.policeCar_Active_List is [var next] && next != first, seconds: 5f);
    }

    [Fact]
    public void A_helicopter_climbs_over_what_is_in_its_way_and_comes_down_into_view()
    {
        // The block covers 75 to 195 on both X and Z and rises to 110, so a helicopter coming from
        // that corner has to climb over it or go round.
        game.Spawn(new BoxCollider { Size = new Vector3(120f, 110f, 120f) }, new Vector3(135f, 55f, 135f));
        (Wanted.footPoliceSpawnPosList, Wanted.policeCarSpawnPosList, Wanted.cooldown) = ([], [], 1000f);
        game.Player.Invincibility = true;
        Wanted.AddStarCustom(3);
        // One frame has to pass before the helicopter can be found in the scene.
        game.RunFrame();
        var helicopter = game.Scene.Find<PoliceHelicopterAI>()!;

        game.RunUntil(() => helicopter.isOrbiting && helicopter.mainRenderer.IsVisible, seconds: 60f, () =>
        {
            Vector3 cabin = helicopter.Transform.Position;
            // Start and end are the same point, so this tests a ball of radius 3 round the cabin.
            // Checking at each callback catches a flight through the block, which the final
            // position would hide.
            Assert.False(game.Runtime.Physics.IsBlocked(cabin, cabin, 3f, LayerMask.Of(Layers.Default)));
        });
    }

    [Fact]
    public void An_officer_who_burns_to_death_is_a_star_and_comes_back_from_the_pool_as_new()
    {
        game.Player.Invincibility = true;
        Wanted.AddStar();
        game.RunUntil(() => Wanted.footPolice_Active_List.Count == 1, seconds: 2f);
        Police_AI officer = Wanted.footPolice_Active_List[0];
        // Taken before the fire, so that the last check can tell whether the officer gets this
        // same material back.
        Material uniform = officer.skinnedMeshes[0].SharedMaterial;

        officer.UnderFire();
        game.RunUntil(() => officer.isDead, seconds: 11f);
        // The first star was given by the test and the second comes from the death. The flash for
        // a kill must stay off, as fire killed him.
        Assert.Equal((2, false), (Wanted.stars, Wanted.deathFlash.isFlashing));
        // The same object has to be back in the pool before it is respawned below, since the test
        // is about what a used officer carries over.
        game.RunUntil(() => Wanted.footPolice_Unactive_List.Contains(officer), seconds: 21f);

        officer.Respawn(new Vector3(0f, 0f, 30f));
        game.Run(seconds: 1f);
        Assert.Equal((false, false, uniform), (officer.isDead, officer.isUnderFire, officer.skinnedMeshes[0].SharedMaterial));
        // The head's height shows that he stands upright again, because a body still lying as it
        // fell would have it near the ground.
        Assert.InRange(officer.anim.Bone(HumanBone.Head).Position.Y, 2.6f, 3.6f);
    }

    [Fact]
    public void An_officer_who_was_stepping_aside_comes_back_from_the_pool_with_its_gun_ready()
    {
        game.Player.Invincibility = true;
        Wanted.AddStar();
        game.RunUntil(() => Wanted.footPolice_Active_List.Count == 1, seconds: 2f);
        Police_AI officer = Wanted.footPolice_Active_List[0];
        game.RunUntil(() => officer.anim.GetBool(AnimParams.PistolShoot), seconds: 12f);

        // A colleague put down on the very same spot has it lower its gun and walk aside.
        Vector3 aiming = officer.Transform.Position;
        Wanted.footPolice_Unactive_List[0].Respawn(aiming);
        game.RunUntil(() => !officer.anim.GetBool(AnimParams.PistolShoot), seconds: 1f);

        Vector3 player = game.PlayerPosition;
        // Mirrors his old place through the player: from 12 in front he goes to 12 behind. He is
        // at the same range as when he aimed, but well away from the colleague.
        officer.Respawn(player + (player - aiming).Flat());
        // The time is kept short so that a step aside left over from before could not simply run
        // out and hide itself.
        game.Run(0.1f);
        Assert.True(officer.anim.GetBool(AnimParams.PistolShoot), "back on duty in range, it is still making room");
    }

    [Theory]
    [InlineData("wrecked")]
    [InlineData("removed")]
    [InlineData("taken")]
    [InlineData("crew killed")]
    public void A_car_drives_up_drops_its_crew_and_frees_its_place(string how)
    {
        game.Player.Invincibility = true;
        Wanted.AddStarCustom(2);
        game.RunUntil(() => Wanted.policeCarFootPolice_List.Count == 2, seconds: 16f);
        PoliceVehicleAI car = Assert.Single(Wanted.policeCar_Active_List);
        // The car's own driving must be switched off before anything is done to it, so each case
        // starts from a parked car with its crew outside.
        game.RunUntil(() => !car.Enabled, seconds: 2f);
        Assert.InRange(car.Transform.Position.Length(), 6f, 36f);

        // Four ways for a car to drop out of service. In each of them it must leave the active
        // list within 0.1 s, or it would keep holding a place.
        if (how == "wrecked")
            car.Entity.Require<VehicleExtended>().Damage(1000);
        else if (how == "removed")
            car.Entity.Destroy();
        else if (how == "taken")
            Take(car.Entity);
        else
            Wanted.policeCarFootPolice_List.ForEach(officer => officer.Damage(100));

        game.Run(seconds: 0.1f);
        Assert.DoesNotContain(car, Wanted.policeCar_Active_List);

        void Take(Entity vehicle)
        {
            game.PlacePlayer(vehicle.Require<RidingCar>().doorPos.Position);
            game.Run(seconds: 0.2f);
            game.Board(vehicle);
        }
    }

    [Fact]
    public void A_car_that_comes_at_full_speed_stops_short_of_the_player_before_its_crew_gets_out()
    {
        (Wanted.footPoliceSpawnPosList, Wanted.cooldown) = ([], 1000f);
        // With no foot posts, nobody can shoot the player while the car is on its way.
        Wanted.AddStarCustom(2);
        game.RunUntil(() => Wanted.policeCar_Active_List.Count == 1, seconds: 5f);
        PoliceVehicleAI car = Wanted.policeCar_Active_List[0];
        float fastest = 0f, nearest = float.PositiveInfinity;
        game.RunUntil(() => Wanted.policeCarFootPolice_List.Count == 2, seconds: 20f, () =>
        {
            // Both extremes are gathered over the whole approach, since at the end the car is slow
            // and may have rolled back from its nearest point.
            fastest = MathF.Max(fastest, car.currentSpeed);
            nearest = MathF.Min(nearest, car.Entity.Require<Boarding>().DistanceFromBody(game.PlayerPosition));
        });

        // Guards the test itself: a car that crept up would stop short easily and prove nothing
        // about braking.
        Assert.True(fastest > 80f, $"at {fastest:F0} km/h the car never came fast enough to show anything");
        Assert.True(nearest > 6f, $"the car came within {nearest:F1} m of the player");
        Assert.True(car.rb.Velocity.Length() < 2f, $"the crew got out at {car.rb.Velocity.Length() * 3.6f:F0} km/h");
        // Invincibility is left off here, so a knock from the car would show as lost health.
        Assert.Equal(100, game.Player.playerHealth);
    }

    [Fact]
    public void A_car_wrecked_while_its_doors_open_stays_a_wreck()
    {
        Wanted.AddStarCustom(2);
        // Matches exactly one active car that has arrived, which catches the moment before its
        // crew is out.
        game.RunUntil(() => Wanted.policeCar_Active_List is [{ isReached: true }], seconds: 15f);
        PoliceVehicleAI car = Wanted.policeCar_Active_List[0];

        car.Entity.Require<VehicleExtended>().Damage(1000);
        game.Run(seconds: 3f);

        // Both components must be off. Either one switched on again by the unfinished arrival
        // would make the wreck usable.
        Assert.False(car.carController.Enabled || car.Entity.Require<RidingCar>().Enabled);
        Assert.Empty(Wanted.policeCarFootPolice_List);
    }

    [Fact]
    public void A_helicopter_circles_and_shoots_until_it_is_shot_down_and_replaced()
    {
        (Wanted.footPoliceSpawnPosList, Wanted.policeCarSpawnPosList, Wanted.cooldown) = ([], [], 1000f);
        Wanted.AddStarCustom(3);
        // No posts are left for officers or cars, so only the helicopter can have done this
        // damage.
        game.RunUntil(() => game.Player.playerHealth < 100, seconds: 20f);
        var helicopter = game.Scene.Find<PoliceHelicopterAI>()!;
        Assert.True(helicopter.isOrbiting);

        float height = helicopter.Transform.Position.Y;
        helicopter.Damage(helicopter.maxHealth, game.Player.Transform);
        // The second full hit lands on a helicopter already shot down. It must not be counted as
        // another loss, which the count of 1 at the end confirms.
        helicopter.Damage(helicopter.maxHealth, game.Player.Transform);
        game.Run(seconds: 3f);
        Assert.InRange(helicopter.Transform.Position.Y, 0f, height - 15f);

        game.Run(seconds: 1.5f);
        // Single demands that the wreck has left the scene by now, 4.5 s after the hits, and that
        // exactly one other helicopter has taken its place.
        Assert.NotSame(helicopter, Assert.Single(game.Scene.FindAll<PoliceHelicopterAI>()));
        Assert.Equal(1, Wanted.policeHelicopter_Count);
    }

    [Fact]
    public void Hurting_one_officer_alarms_that_station_alone_and_their_shots_find_a_fallen_player()
    {
        PoliceStationManager station = game.Spawn(new PoliceStationManager()), other = game.Spawn(new PoliceStationManager());
        // The third officer sits only 6 from the second but belongs to the other station, so
        // nearness alone cannot explain who is alarmed.
        PoliceSitting_AI[] officers = [Post(station, -6f), Post(station, 6f), Post(other, 12f)];
        game.RunFrame();

        officers[0].Damage(1, game.Player.Transform);
        Assert.Equal([true, true, false], officers.Select(officer => officer.isAttacking));

        // Puts the player on the ground, where shots aimed at a standing man could pass over him.
        // Losing 20 health shows that they hit him there.
        game.Player.loseControl = true;
        game.RunUntil(() => game.Player.playerHealth <= 80, seconds: 10f);

        PoliceSitting_AI Post(PoliceStationManager at, float x) =>
            game.Scene.Spawn(Officers.AtPost(Looks.Police[0], at, seated: true).At(new Vector3(x, 0f, 12f))).Require<PoliceSitting_AI>();
    }

    [Fact]
    public void The_never_wanted_cheat_sweeps_the_police_away_and_blocks_new_stars()
    {
        Wanted.AddStarCustom(5);
        Assert.Equal(15, Wanted.footPoliceSpawnPending);
        // Long enough for some of the 15 pending officers to appear, so that the sweep has
        // something to remove.
        game.Run(seconds: 4f);

        Wanted.SetNeverWantedCheat(true);
        Wanted.AddStarCustom(5);
        game.RunFrame();

        Assert.Equal(0, Wanted.stars);
        // Inactive officers are searched as well, so the pool has to be emptied and not merely
        // sent off the street.
        Assert.Empty(game.Scene.FindAll<Police_AI>(includeInactive: true));
        Assert.Empty(game.Scene.FindAll<PoliceVehicleAI>());
    }
}
