/*
 * Covers what surrounds riding: the control panels and extra keys, the speedometer, the helmet,
 * the vehicle cameras and the camera shake. Tests of the panels put the player into the riding
 * state through TakeControls, with no vehicle at all, while those that need a real car park one
 * and board it. Two tests switch the camera entity from its usual follower to BikeCamera by hand.
 * Time has to run after such a change before anything is read, because fades and cameras take
 * several frames to settle.
 */
using Marigold.Content.Vehicles;
using Marigold.Content.Kit;

namespace Marigold.Tests.Game.Player;

public sealed class RidingServicesTests
{
    [Theory]
    [InlineData(null, true, false, true)]
    [InlineData(0, false, true, false)]
    [InlineData(1, true, false, false)]
    [InlineData(2, false, false, true)]
    public void The_steering_setting_chooses_the_controls_and_walking_brings_the_stick_back(int? setting, bool stick, bool arrows, bool wheel)
    {
        using var game = TestGame.InYard();
        PlayerControl player = game.Player;
        // With null nothing is stored, which tests the default of stick and wheel together. The
        // setting is written after the yard is up but before the panel changes, so a value read
        // once at the start would fail here.
        if (setting is { } stored)
            game.Runtime.Preferences.SetInt(PreferenceKeys.SteerControl, stored);
        TakeControls(game, ControlUIType.BikeCar);
        Assert.Equal((stick, arrows, wheel), (player.butts[0].Active, player.bikeSteerButts[0].Active, player.steeringWheelUI.Active));
        Assert.Equal([1f, 0f, 0f, 0f, 0f, 0f], player.controlGroupList.Select(panel => panel.Alpha));

        // Giving back controlable alone has to undo the riding state: the test leaves
        // handsOnHandle set and expects the game to clear it, bring back the stick and fade out
        // all the panels.
        player.controlable = true;
        game.Run(0.5f);
        Assert.True(player.butts[0].Active && !player.handsOnHandle);
        Assert.All(player.controlGroupList, panel => Assert.Equal((0f, false), (panel.Alpha, panel.Interactable)));
    }

    [Fact]
    public void On_the_driving_panel_w_is_the_throttle_and_not_the_stick()
    {
        using var game = TestGame.InYard();
        TakeControls(game, ControlUIType.BikeCar);
        game.SetKey(Key.W, down: true);
        game.RunFrame();

        // The same key feeds the walking stick on foot, so both sides are checked: the throttle is
        // held and the vertical axis stays at 0.
        Assert.Equal((true, 0f), (game.Runtime.Input.Held(Buttons.Throttle), game.Runtime.Input.Axis(Axes.Vertical)));
    }

    [Fact]
    public void Every_extra_key_has_a_slot_of_its_own_and_presses_the_name_it_gave()
    {
        using var game = TestGame.InYard();
        // The range drops the enum's lowest value, which has no slot to look up. Two keys sharing
        // a slot would bring the distinct count below the number of keys.
        ExtraKeysEnum[] keys = Enum.GetValues<ExtraKeysEnum>()[1..];
        Assert.Equal(ExtraKeys.SlotCount, keys.Select(game.Player.GetExtraKeyFromEnum).Distinct().Count());
        Assert.Equal("", game.Player.ExtraKeysSetup(new ExtraKeysSetItem()));

        string name = game.Player.ExtraKeysSetup(new ExtraKeysSetItem { key = ExtraKeysEnum.L_Key2, ico = Icons.Up });
        // A frame has to pass so that the new button is laid out before its place on the screen is
        // asked for. The touch then proves that the returned name is the one the input answers to.
        game.RunFrame();
        game.SetTouch(game.PointOn(name), down: true);
        Assert.True(game.Runtime.Input.Held(name));
    }

    [Fact]
    public void A_stored_speedometer_that_does_not_exist_shows_the_first()
    {
        // The value goes in through the stored callback, so that it is there while the yard is set
        // up, and 99 must fall back to index 0.
        using var game = TestGame.InYard(stored: preferences => preferences.SetInt(PreferenceKeys.SpeedometerStyle, 99));

        Assert.Equal(0, game.Player.currentSpeedometerUIIndex);
    }

    [Fact]
    public void A_helmet_comes_off_after_a_while_on_foot_and_drops_to_the_ground()
    {
        using var game = TestGame.InYard();
        PlayerControl player = game.Player;
        Entity helmet = player.helmetPos.Entity.AddChild(player.helmetMesh());
        (player.currentHelmet, player.wearingHelmet) = (helmet, true);
        game.Run(6.8f);
        Assert.Same(player.helmetPos, helmet.Transform.Parent);

        game.Run(6f);
        Assert.Equal((null, Layers.Default), (helmet.Parent, helmet.Layer));
        Assert.InRange(helmet.Transform.Position.Y, 0f, 0.5f);
        Assert.True(game.InControl());
    }

    [Theory]
    [InlineData(30)]
    [InlineData(300)]
    public void The_vehicle_camera_swings_by_the_same_angle_at_any_frame_rate_and_keeps_out_of_walls(int framesPerSecond)
    {
        // The block's face is at Z -5, and a distance of 12 would put the camera deep inside it.
        // The camera must therefore end between the face and 1.5 in front of it.
        using var game = TestGame.InYard(Fixtures.Block(20f, ahead: -35f));
        game.FramesPerSecond = framesPerSecond;
        TakeControls(game, ControlUIType.BikeCar);
        var camera = game.Player.smoothFollowClip.Entity.Require<BikeCamera>();
        (camera.bike, camera.distance) = (game.Player.hips, 12f);
        (camera.Enabled, game.Player.smoothFollowClip.Enabled) = (true, false);
        game.Look(new Vector2(200f, 0f), seconds: 0.5f);
        game.Run(2f);

        // A look of 200 must leave 30 here at both frame rates. The two seconds after it let the
        // camera finish its swing.
        Assert.Equal(30f, camera.targetHeight, 0.1f);
        Assert.InRange(camera.Transform.Position.Z, -5f, -3.5f);
    }

    [Fact]
    public void The_vehicle_camera_keeps_the_edge_of_its_view_out_of_a_wall_that_it_trails_along()
    {
        const float WallSide = 0.3f;
        // The wall runs from Z -21.5 to -1.5 with its side at X 0.3, so it misses the straight
        // line behind the player but reaches into the edge of the view. The camera must stay at
        // least 0.4 from that side, and the range on Z rules out doing so by closing right up on
        // the player.
        using var game = TestGame.InYard(world => world.Scene.Add("Wall")
            .Add(new BoxCollider { Center = new Vector3(WallSide + 2f, 2f, -11.5f), Size = new Vector3(4f, 4f, 20f) }));
        TakeControls(game, ControlUIType.BikeCar);
        var camera = game.Player.smoothFollowClip.Entity.Require<BikeCamera>();
        camera.bike = game.Player.hips;
        (camera.Enabled, game.Player.smoothFollowClip.Enabled) = (true, false);
        game.Run(2f);

        Assert.InRange(camera.Transform.Position.Z, -8f, -4f);
        Assert.InRange(camera.Transform.Position.X, -0.5f, WallSide - 0.4f);
    }

    [Fact]
    public void The_vehicle_camera_comes_in_front_of_a_bus_that_stops_close_behind()
    {
        using var game = TestGame.InYard();
        Entity car = game.ParkBesidePlayer(Cars.Saloon).Root;
        VehicleRig bus = Catalogue.Build(Cars.Bus);
        game.Scene.Spawn(bus.Root.At(new Vector3(0f, 0f, -12f), Quaternion.Yaw(0f)));
        game.Board(car);
        game.Run(2f);

        // The cabin is what stands at the camera's height.
        Collider cabin = bus.Root.GetAllBelow<Collider>().Where(collider => !collider.IsTrigger).MaxBy(collider => collider.Bounds.Max.Y)!;
        // The camera has to fit between the front of the bus and a point 2.5 behind the car's
        // centre, so neither sitting in the cabin nor diving into the car passes.
        Assert.InRange(game.Player.tpsCam.Transform.Position.Z, cabin.Bounds.Max.Z, car.Transform.Position.Z - 2.5f);
    }

    /// <summary>One in or right beside the lens would fill the view or hide the car; one further off hides a sliver.</summary>
    [Theory]
    [InlineData(Layers.Default, 0.6f, 0.45f, true)]
    [InlineData(Layers.Props, 0.6f, 0.45f, true)]
    [InlineData(Layers.Default, 2.5f, 0f, true)]
    [InlineData(Layers.Default, 5f, 0f, false)]
    public void The_vehicle_camera_steps_in_past_a_trunk_or_a_post_at_its_lens_and_back_out_once_it_is_gone(
        int layer, float ahead, float aside, bool stepsIn)
    {
        Vector3 rest;
        // The resting place is measured with a car boarded, since the camera rides differently
        // than on foot. This first game is disposed before the one with the trunk is built.
        using (var open = TestGame.InYard())
        {
            open.Board(open.ParkBesidePlayer(Cars.Saloon).Root);
            open.Run(2f);
            rest = open.Player.tpsCam.Transform.Position;
        }

        Vector3 toCar = -rest.Flat().Normalized();
        Vector3 at = rest.Flat() + toCar * ahead + Vector3.Cross(Vector3.Up, toCar) * aside;
        Entity? trunk = null;
        using var game = TestGame.InYard(world => trunk = world.Scene.Add(new Entity("Trunk") { Layer = layer }.At(at))
            .Add(new CapsuleCollider { Radius = 0.3f, Height = 16f }).Entity);
        Entity car = game.ParkBesidePlayer(Cars.Saloon).Root;
        game.Board(car);
        game.Run(2f);

        Transform view = game.Player.tpsCam.Transform;
        float near = (view.Position - car.Transform.Position).Flat().Length();
        if (stepsIn)
            Assert.InRange(near, 3f, (at - car.Transform.Position).Flat().Length() - 0.3f);
        else
            Assert.Equal(0f, Vector3.Distance(view.Position, rest), 0.1f);

        trunk!.Destroy();
        game.Run(3f);
        // In the three cases that step in, this proves that the camera lets itself out again. In
        // the fourth it shows that removing the trunk disturbs nothing.
        Assert.Equal(0f, Vector3.Distance(view.Position, rest), 0.1f);
    }

    [Fact]
    public void A_shake_moves_the_view_and_dies_away()
    {
        using var game = TestGame.InYard();
        Transform view = game.Player.tpsCam.Transform;
        float widest = 0f;
        view.Entity.Require<PlayerCamAnim>().HardShake(0.5f);
        // The run outlasts the shake of 0.5 by 0.2 seconds. The widest turn is gathered on the
        // way, because at the end it would be gone, and the local position must then be exactly
        // zero, with no drift left.
        game.Run(0.7f, () => widest = MathF.Max(widest, view.LocalRotation.AngleTo(Quaternion.Identity)));

        Assert.InRange(widest, 0.5f, 3f);
        Assert.Equal(Vector3.Zero, view.LocalPosition);
    }

    static void TakeControls(TestGame game, ControlUIType panel)
    {
        // The panel is chosen before the flags mark the player as riding. Half a second lets the
        // fades finish, as the steering test compares the panels' alpha with exactly 1 and 0.
        game.Player.ChangeControlCanvasGroup(panel);
        (game.Player.controlable, game.Player.handsOnHandle) = (false, true);
        game.Run(0.5f);
    }
}
