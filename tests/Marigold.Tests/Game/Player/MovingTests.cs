/*
 * Walks, jumps and turns a simulated player in a yard and checks where the body and the
 * third-person camera end up. A test places obstacles while the yard is built, feeds input,
 * advances simulated time with Run and then reads positions, so the order of these calls decides
 * the result. Several camera tests first call RestingCamera, which measures the undisturbed camera
 * in a separate game, and place a post or trunk relative to that point. Their geometry takes the
 * player to be at the origin.
 */
using Marigold.Content.Vehicles;

namespace Marigold.Tests.Game.Player;

public sealed class MovingTests
{
    [Theory]
    [InlineData(false, 60, 2.7f)]
    [InlineData(true, 60, 8f)]
    [InlineData(true, 300, 8f)]
    public void The_player_walks_and_runs_at_a_steady_pace(bool running, int framesPerSecond, float speed)
    {
        using var game = TestGame.InYard();
        game.FramesPerSecond = framesPerSecond;
        game.Run(0.2f);
        game.SetKey(Key.W, down: true);
        game.SetKey(Key.Shift, running);
        game.Run(1f);
        // Measuring starts a second after the keys go down, so that getting up to speed does not
        // lower the average. Over the next two seconds a walk has to cover about 5.4 and a run
        // about 16.
        Vector3 before = game.Where();
        game.Run(2f, () => Assert.False(game.Player.isJumping));

        Assert.Equal(speed, (game.Where() - before).Z / 2f, 0.05f);
        Assert.True(game.Player.footStep.IsPlaying);
    }

    [Fact]
    public void A_jump_needs_a_step_forward_but_a_double_tap_of_run_does_not()
    {
        using var game = TestGame.InYard();
        game.Run(0.2f);
        game.Press(Key.Space);
        // HighestPoint itself runs the game for 1.2 seconds, so this both proves that Space does
        // nothing from a standstill and spaces the attempts apart. A jump has to be over within
        // that time, or it would spill into the next measurement.
        Assert.Equal(0f, HighestPoint(game), 0.05f);

        game.Press(Key.Shift);
        game.Press(Key.Shift);
        Assert.Equal(0.9f, HighestPoint(game), 0.1f);

        game.Hold(Key.W, 0.5f);
        game.Press(Key.Space);
        Assert.Equal(0.9f, HighestPoint(game), 0.1f);
    }

    [Fact]
    public void The_strongest_jump_lands_on_its_feet()
    {
        using var game = TestGame.InYard();
        game.Player.playerJumpForce = 44f;
        game.Hold(Key.W, 0.5f);
        game.Press(Key.Space);
        game.Run(2f);
        // With a force of 44 the player is still above 40 after two seconds. The following 3.5
        // seconds check control on each frame, so a tumble on the way down or at landing fails
        // even if the player recovers before the end.
        Assert.True(game.Where().Y > 40f);
        game.Run(3.5f, () => Assert.True(game.InControl()));
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(300)]
    public void The_same_movement_of_mouse_or_finger_turns_the_same_angle_at_any_frame_rate(int framesPerSecond)
    {
        using var game = TestGame.InYard();
        game.FramesPerSecond = framesPerSecond;
        game.Run(0.2f);
        game.Look(new Vector2(500f, -100f), seconds: 0.5f);
        // A look of 500 sideways gives 60, or 0.12 a unit, and 100 downwards gives 12 with the
        // sign turned round. The look lasts half a second at all three rates, so 15, 30 or 150
        // frames must add up to the same angle.
        Assert.Equal(60f, game.Player.slideX, 0.1f);
        Assert.Equal(12f, game.Player.slideY, 0.1f);

        game.Swipe(new Vector2(700f, 300f), new Vector2(850f, 300f), seconds: 0.5f);
        game.Swipe(new Vector2(400f, 300f), new Vector2(550f, 300f), seconds: 0.5f);
        // The three seconds let the body and the trailing camera finish turning. The yaw of 95 is
        // the 60 from the look plus 35 for the two swipes, and the camera may lag or lead it by
        // two degrees.
        game.Run(3f);
        Assert.Equal(95f, game.Player.Transform.EulerAngles.Y, 0.2f);
        Assert.InRange(game.Player.tpsCam.Transform.EulerAngles.Y, 93f, 97f);
    }

    [Theory]
    [InlineData(0.3f, false, false, true)]
    [InlineData(1.2f, false, false, true)]
    [InlineData(2f, false, false, true)]
    [InlineData(2.5f, false, false, false)]
    [InlineData(4f, false, false, false)]
    [InlineData(4f, true, false, true)]
    [InlineData(6f, true, false, true)]
    [InlineData(9f, true, false, false)]
    [InlineData(1.5f, false, true, false)]
    public void Kerbs_and_steps_are_walked_up_and_ledges_need_a_jump(float height, bool jumps, bool underRoof, bool getsUp)
    {
        // The step's face is at Z 4 and its far end at Z 34. The roof slab spans Z -10 to 20 with
        // its underside at 6, so a step of 1.5 leaves 4.5 of headroom. Adding null to a delegate
        // leaves the delegate as it is, which covers the cases without a roof.
        using var game = TestGame.InYard(Fixtures.Block(height, ahead: 4f) + (underRoof ? Fixtures.Block(1f, ahead: -10f, lift: 6f) : null));
        game.SetKey(Key.W, down: true);
        // At the walking pace of 2.7 a second the player is still short of the face at 4 when
        // Space goes down, so the jump carries into the step. Six seconds of walking make about
        // 16, well short of the block's far end, so a player who got up is still on top when the
        // height is read.
        game.Run(1f);
        if (jumps)
            game.Press(Key.Space);
        game.Run(5f);

        Assert.True(game.InControl());
        Assert.Equal(getsUp ? height : 0f, game.Where().Y, 0.1f);
    }

    [Theory]
    [InlineData("Marenza", 60f, 1f)]
    [InlineData("Marenza", 60f, -1f)]
    [InlineData("Lugwell", 60f, -1f)]
    [InlineData("Pipkin", 45f, 1f)]
    [InlineData("Taxi", 30f, 1f)]
    public void Walking_into_a_parked_car_at_a_slant_slides_along_its_whole_flank(string model, float slant, float way)
    {
        using var game = TestGame.InYard();
        Bounds car = game.ParkBesidePlayer(Catalogue.Models.Single(found => found.Name == model)).Bounds;

        // From off one end, so that the slide passes both edges of the door.
        const float Off = 2.5f;
        // Reaching the flank means moving Off sideways, and on a slant that takes Off / tan(slant)
        // along Z: 2.5 at 45 degrees, about 1.44 at 60. Starting that much further back puts the
        // meeting point 1.5 inside the end of the car. Max.Z serves for both directions, which
        // takes the car to be centred on Z 0.
        float approach = Off / MathF.Tan(slant * Scalar.ToRadians);
        game.PlacePlayer(new Vector3(car.Min.X - Off, 0f, -way * (approach + car.Max.Z - 1.5f)), way > 0 ? slant : 180f - slant);
        game.SetKey(Key.W, down: true);
        game.Run(1f);
        float from = game.Where().Z;
        game.Run(3f);

        Assert.True(game.Where().X < car.Min.X, "it walked into the car");
        // Along Z the player should keep the share cos(slant) of the walking pace, less a tenth:
        // at 60 degrees 0.9 * 3 * 2.7 * 0.5, about 3.6. The share is the same before and after
        // contact, so it does not matter that at 30 degrees the flank is reached after measuring
        // has begun. Multiplying by way makes progress positive in both directions.
        Assert.InRange((game.Where().Z - from) * way, 0.9f * 3f * 2.7f * MathF.Cos(slant * Scalar.ToRadians), 10f);
    }

    [Theory]
    [InlineData(0f, true)]
    [InlineData(0.005f, true)]
    [InlineData(-0.1f, true)]
    [InlineData(0f, false)]
    public void Walking_into_a_trunk_goes_round_it_but_a_wall_met_head_on_holds(float off, bool trunk)
    {
        const float Ahead = 3f;
        // The explicit Collider type argument gives the two branches of the conditional a common
        // type. An offset of 0 against the trunk is the hard case, since neither side is nearer
        // and the player must still be led round.
        using var game = TestGame.InYard(world => world.Scene.Add(new Entity("Obstacle").At(new Vector3(0f, 0f, Ahead))).Add<Collider>(trunk
            ? new CapsuleCollider { Radius = 0.5f, Height = 16f }
            : new BoxCollider { Size = new Vector3(1f, 16f, 1f) }));
        game.PlacePlayer(new Vector3(off, 0f, 0f));
        game.SetKey(Key.W, down: true);
        // Unhindered, three seconds would take the player to about Z 8. The wall's face is at 2.5,
        // so a player held by it stands 0.5 to 0.7 in front of the face, while one who rounds the
        // trunk gets beyond 4.5.
        game.Run(3f);

        // Past the trunk; or stopped square at the wall's face, drifting neither way.
        if (trunk)
            Assert.InRange(game.Where().Z, Ahead + 1.5f, 10f);
        else
            Assert.True(game.Where() is { X: > -0.05f and < 0.05f, Z: > Ahead - 1.2f and < Ahead - 1f }, $"at {game.Where()}");
    }

    [Fact]
    public void The_camera_stays_on_the_near_side_of_a_wall_and_the_camera_button_switches_view_and_hud()
    {
        // A block that is 30 deep and begins at -33 ends at Z -3, so its face stands three behind
        // the player. The camera has to stop 0.3 to 0.7 short of that face.
        using var game = TestGame.InYard(Fixtures.Block(20f, ahead: -33f));
        game.Run(4f);
        Assert.InRange(game.Player.tpsCam.Transform.Position.Z, -2.7f, -2.3f);

        game.Press(Key.V);
        Assert.True(game.Runtime.Graphics.MainCamera!.Transform.IsWithin(game.Player.fpsCamera.Transform));
        // One long hold does two things: it brings the view back from the first-person camera that
        // the short press chose, and it hides the canvas group.
        game.Hold(Key.V, 4f);
        Assert.Same(game.Player.tpsCam, game.Runtime.Graphics.MainCamera);
        Assert.False(game.Player.playerCanvasGroup.Entity.ActiveInHierarchy);
    }

    [Theory]
    [InlineData(0f, false)]
    [InlineData(0.3f, false)]
    [InlineData(-0.3f, false)]
    [InlineData(0f, true)]
    public void The_camera_does_not_stand_inside_a_post_but_ignores_one_further_off_beside_the_player(float offset, bool leafy)
    {
        Vector3 rest = RestingCamera();

        const float Radius = 0.2f;
        Vector3 toPlayer = -rest.Flat().Normalized();
        // Two posts are tried, each in a game of its own: one at the camera's resting place,
        // shifted by offset along the line to the player, and one 2.2 along that line and 1.2 to
        // the side. The offsets stay below 1, so along > 1f tells the second post from the first.
        // The first must push the camera more than 0.5 from its axis; the second may not move it
        // by 0.05.
        foreach (float along in new[] { offset, 2.2f })
        {
            Vector3 at = rest.Flat() + toPlayer * along + (along > 1f ? Vector3.Cross(Vector3.Up, toPlayer) * 1.2f : Vector3.Zero);
            // A leafy post is a trigger, which stops no body, yet the camera has to keep out of it
            // as it does from a solid one.
            using var game = TestGame.InYard(world => world.Scene.Add(new Entity("Post") { Layer = Layers.Props }.At(at))
                .Add(new CapsuleCollider { Radius = Radius, Height = 10f, Center = Vector3.Up * 5f, IsTrigger = leafy, Senses = LayerMask.None }));
            game.Run(4f);

            Vector3 camera = game.Player.tpsCam.Transform.Position;
            float fromPost = (camera - at).Flat().Length();
            Assert.True(along > 1f ? Vector3.Distance(camera, rest) < 0.05f : fromPost > Radius + 0.3f, $"{along}: {fromPost}");
        }
    }

    [Theory]
    [InlineData(Layers.Props)]
    [InlineData(Layers.Default)]
    public void A_post_or_a_trunk_right_beside_the_lens_is_stepped_past(int layer)
    {
        Vector3 rest = RestingCamera();

        Vector3 toPlayer = -rest.Flat().Normalized();
        // The post's axis is 0.75 from the resting lens, the root of 0.6² + 0.45², so its surface
        // is 0.55 away and the lens is not inside it.
        Vector3 at = rest.Flat() + toPlayer * 0.6f + Vector3.Cross(Vector3.Up, toPlayer) * 0.45f;
        using var game = TestGame.InYard(world => world.Scene.Add(new Entity("Post") { Layer = layer }.At(at))
            .Add(new CapsuleCollider { Radius = 0.2f, Height = 10f, Center = Vector3.Up * 5f }));
        game.Run(4f);

        Vector3 player = game.Player.Transform.Position;
        // Taking off the radius of 0.2 asks that the camera be nearer to the player than the near
        // side of the post, not merely level with it.
        Assert.True((game.Player.tpsCam.Transform.Position - player).Flat().Length() < (at - player).Flat().Length() - 0.2f);
    }

    /// <summary>A street tree's trunk between the player and the camera, as near the lens as it comes, midway, or near the player,
    /// would fill the middle of the view: the camera comes in front of it.</summary>
    [Theory]
    [InlineData(1.2f, 0f)]
    [InlineData(3f, 0f)]
    [InlineData(3f, 0.5f)]
    [InlineData(3f, -0.5f)]
    [InlineData(4.6f, 0.4f)]
    public void A_trunk_between_the_player_and_the_camera_does_not_hide_the_player(float fromLens, float aside)
    {
        Vector3 rest = RestingCamera();

        const float Radius = 0.4f;
        Vector3 toPlayer = -rest.Flat().Normalized();
        Vector3 at = rest.Flat() + toPlayer * fromLens + Vector3.Cross(Vector3.Up, toPlayer) * aside;
        using var game = TestGame.InYard(world => world.Scene.Add(new Entity("Trunk").At(at))
            .Add(new CapsuleCollider { Radius = Radius, Height = 14f, Center = Vector3.Up * 7f }));
        game.Run(4f);

        Vector3 camera = game.Player.tpsCam.Transform.Position, chest = game.Player.hips.Position + Vector3.Up * 0.4f;
        // The check sweeps a width of 0.25 from the lens to the chest instead of a thin line, so a
        // trunk that only grazes the line of sight fails too.
        Assert.False(game.Runtime.Physics.IsBlocked(camera, chest, 0.25f, LayerMask.Of(Layers.Default)), $"{fromLens}, {aside}: the camera at {camera}");
    }

    /// <summary>A trunk that drifts across the line of sight, swaying to and fro as one does past a player who weaves by, brings the
    /// camera in once and lets it out once, without going in and out on the way.</summary>
    [Fact]
    public void A_trunk_drifting_across_the_line_of_sight_brings_the_camera_in_and_out_once()
    {
        Vector3 rest = RestingCamera();
        Vector3 toPlayer = -rest.Flat().Normalized(), aside = Vector3.Cross(Vector3.Up, toPlayer);
        Entity? trunk = null;
        using var game = TestGame.InYard(world => trunk = world.Scene.Add(new Entity("Trunk").At(rest.Flat() + toPlayer * 3f - aside * 2f))
            .Add(new CapsuleCollider { Radius = 0.4f, Height = 14f, Center = Vector3.Up * 7f }).Entity);
        game.Run(2f);

        (int changes, bool inside, float time) = (0, false, 0f);
        Vector3 start = trunk!.Transform.Position;
        game.Run(8f, () =>
        {
            time += game.Runtime.Clock.Delta;
            // The trunk drifts at 0.5 a second while swaying by 0.25, so its speed is 0.5 + 1.25 *
            // cos(5t) and it moves backwards for part of each swing. Eight seconds take it from
            // two on one side to about two on the other, crossing the edge of the view several
            // times over.
            trunk.Transform.Position = start + aside * (time / 2f + 0.25f * MathF.Sin(time * 5f));
            float away = (game.Player.tpsCam.Transform.Position - rest).Flat().Length();
            // The comparison binds before the inequality, so this asks whether being more than 1.5
            // from rest differs from the state last noted. Each flip counts as one change: in and
            // out once makes 2, and a camera that follows the sway makes more.
            if (away > 1.5f != inside)
                (inside, changes) = (!inside, changes + 1);
        });
        Assert.Equal(2, changes);
    }

    /// <summary>A lamp post a metre or two ahead of the lens and off to one side, where one stood in the garden by the home, would stand as
    /// a dark bar in the edge of the view: the camera comes in front of it, and a post beside the player is left where it is.</summary>
    [Theory]
    [InlineData(1f, 1.2f)]
    [InlineData(1.8f, 0.8f)]
    [InlineData(0.4f, 0.4f)]
    public void No_post_stands_in_the_edge_of_the_view_at_the_lens(float fromLens, float aside)
    {
        Vector3 rest = RestingCamera();

        Vector3 toPlayer = -rest.Flat().Normalized();
        // In plan the three posts stand 1.56, 1.97 and 0.57 from the resting lens, all within the
        // reach of 2 of the rays below, so a camera that stayed at rest could have them in view.
        Vector3 at = rest.Flat() + toPlayer * fromLens + Vector3.Cross(Vector3.Up, toPlayer) * aside;
        using var game = TestGame.InYard(world => world.Scene.Add(new Entity("Lamp post") { Layer = Layers.Props }.At(at))
            .Add(new BoxCollider { Center = Vector3.Up * 4.5f, Size = new Vector3(0.6f, 9f, 0.6f) }));
        game.Run(4f);

        Camera view = game.Player.tpsCam;
        // Rays through a grid of the viewport, a twentieth of its width and a tenth of its height
        // apart, look for the post. The mask leaves out other layers, so the ground or the player
        // close to the lens does not count.
        for (float x = 0f; x <= 1f; x += 0.05f)
        {
            for (float y = 0f; y <= 1f; y += 0.1f)
            {
                Ray ray = view.ViewportRay(new Vector2(x, y));
                Assert.False(game.Runtime.Physics.Raycast(ray.Origin, ray.Direction, 2f, out _, LayerMask.Of(Layers.Props)),
                    $"{fromLens}, {aside}: the post stands at {x:0.00} across the view, within two metres of the camera at {view.Transform.Position}");
            }
        }
    }

    /// <summary>Running past a lamp post two metres beside the way, the camera comes in front of it at a dash, but without a hop: no faster
    /// than a metre in a frame and a half.</summary>
    [Fact]
    public void Running_past_a_post_the_camera_comes_in_front_of_it_smoothly()
    {
        using var game = TestGame.InYard(world => world.Scene.Add(new Entity("Lamp post") { Layer = Layers.Props }.At(new Vector3(2f, 0f, 3f)))
            .Add(new BoxCollider { Center = Vector3.Up * 4.5f, Size = new Vector3(0.6f, 9f, 0.6f) }));
        game.Run(2f);
        Vector3 last = game.Player.tpsCam.Transform.Position;
        float steepest = 0f;
        game.SetKey(Key.W, down: true);
        game.SetKey(Key.Shift, down: true);
        game.Run(3f, () =>
        {
            Vector3 now = game.Player.tpsCam.Transform.Position;
            // Dividing by the frame time turns the step into a speed that includes the player's
            // own 8 a second. At 60 frames a second the limit of 40 allows about 0.67 a frame. The
            // reading before the run is taken after two seconds, so the camera's first settling is
            // left out.
            steepest = MathF.Max(steepest, Vector3.Distance(now, last) / game.Runtime.Clock.Delta);
            last = now;
        });
        Assert.InRange(steepest, 0f, 40f);
    }

    /// <summary>Where the walking camera comes to rest in the open yard.</summary>
    static Vector3 RestingCamera()
    {
        // The wait of four seconds matches that of the tests that compare against this point. A
        // shorter wait could return a camera still on its way, and obstacles placed from it would
        // be off.
        using var open = TestGame.InYard();
        open.Run(4f);
        return open.Player.tpsCam.Transform.Position;
    }

    static float HighestPoint(TestGame game)
    {
        // Starting from 0 means that a player who stays on or below the ground reads as 0. The
        // height is sampled after each frame, so a peak between two frames is slightly
        // understated.
        float highest = 0f;
        game.Run(1.2f, () => highest = MathF.Max(highest, game.Where().Y));
        return highest;
    }
}
