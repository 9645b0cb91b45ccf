using Marigold.Content.Player;
using Marigold.Content.Vehicles;
using Marigold.Content.Weapons;

namespace Marigold.Tests.Game.Player;

public sealed class CameraTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_hand_held_camera_shakes_briefly_and_jolts_with_a_run_if_there_is_a_runner(bool withPlayer)
    {
        using TestGame game = withPlayer ? TestGame.InYard() : TestGame.In(scene => scene.Add("Stand-in").Tag = Tags.Player);
        var view = new Entity("View");
        var animator = view.Add(new Animator(CameraMotions.Graph, view.Transform));
        var camera = view.Add(new CamAnim { hardShake = true });
        game.Scene.Spawn(view);
        camera.badSituation = true;
        game.Run(0.25f);
        Assert.Equal(1f, animator.Weight(CameraLayers.Shake));

        game.Hold([Key.W, Key.Shift], 0.6f);
        Assert.Equal(0f, animator.Weight(CameraLayers.Shake));
        Assert.Equal(withPlayer ? 1f : 0f, animator.Weight(CameraLayers.Run), 0.05f);
    }

    [Fact]
    public void A_touch_brings_back_a_hud_that_a_finger_has_hidden()
    {
        using var game = TestGame.InYard();
        Entity hud = game.Player.playerCanvasGroup.Entity.Root;
        game.Tap(new Vector2(640f, 300f));
        Vector2 button = game.PointOn(Buttons.Camera);
        game.SetTouch(button, down: true);
        game.Run(2f);
        game.SetTouch(button, down: false);
        Assert.False(hud.Active);

        game.Tap(new Vector2(640f, 300f));
        Assert.True(hud.Active);
    }

    /// <summary>Getting out beside a van leaves it where the camera would stand, behind the right shoulder.</summary>
    [Fact]
    public void The_walking_camera_keeps_out_of_a_van_that_stands_beside_the_player()
    {
        using var game = TestGame.InYard();
        Entity van = game.ParkBesidePlayer(Cars.Van, new Vector3(2.6f, 0f, -3f)).Root;
        game.PlacePlayer(Vector3.Zero);
        game.SetKey(Key.W, down: true);
        game.Run(0.5f);
        game.SetKey(Key.W, down: false);
        game.Run(2f);

        Vector3 camera = game.Player.tpsCam.Transform.Position;
        List<Collider> touched = [];
        game.Runtime.Physics.OverlapSphere(camera, 0.3f, touched, LayerMask.Of(Layers.Car));
        Assert.True(touched.Count == 0, $"the camera at {camera} is in the van's {string.Join(", ", touched.Select(part => part.Entity.Name))}");
    }

    /// <summary>An awning just above where the camera would stand fills the top of its view: it is to stay beneath it, on foot and driving.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_camera_stays_beneath_an_awning_over_where_it_would_stand(bool driving)
    {
        Vector3 rest;
        using (var open = TestGame.InYard())
            rest = RestingView(open, driving);

        const float Thickness = 0.4f;
        float underside = rest.Y + 0.2f;
        using var game = TestGame.InYard(world => world.Scene.Add(new Entity("Awning") { Layer = Layers.Cover }.At(rest with { Y = underside }))
            .Add(new BoxCollider { Center = Vector3.Up * Thickness / 2f, Size = new Vector3(12f, Thickness, 6f), IsTrigger = true, Senses = LayerMask.None }));
        Vector3 camera = RestingView(game, driving);

        Assert.InRange(camera.Y, rest.Y - 1.5f, underside - 0.3f);
        Assert.InRange((camera - rest).Flat().Length(), 0f, 0.5f);
    }

    /// <summary>A van behind the car, lengthwise or across, sits below the line to the point above the roof that the camera looks at, but
    /// hides the car's body: the camera comes in over it until the body shows.</summary>
    [Theory]
    [InlineData(-9f, 0f)]
    [InlineData(-8f, 90f)]
    public void The_vehicle_camera_comes_in_past_a_van_between_it_and_the_car(float behind, float yaw)
    {
        using var game = TestGame.InYard();
        Entity car = game.ParkBesidePlayer(Cars.Saloon).Root;
        game.Scene.Spawn(Catalogue.Build(Cars.Van).Root.At(new Vector3(0f, 0f, behind), Quaternion.Yaw(yaw)));
        game.Board(car);
        game.Run(3f);

        Vector3 camera = game.Player.tpsCam.Transform.Position, body = car.Transform.Position + Vector3.Up;
        bool hidden = game.Runtime.Physics.Linecast(camera, body, out RayHit van, LayerMask.Of(Layers.Car), skip: car);
        Assert.False(hidden, $"the camera at {camera} sees the {(hidden ? van.Collider.Entity.Name : "")} of the van instead of the car");
        Assert.InRange(car.Transform.Position.Z - camera.Z, 3f, 15f);
    }

    /// <summary>The edge of the view reaches out beside the lens, and the piers between shop windows stand proud of the glass, which is the
    /// solid face of the wall: trailing along a shopfront, on foot or behind a car slanting away from it, the camera keeps clear of both.</summary>
    [Theory]
    [InlineData(false, 1f)]
    [InlineData(false, 1.5f)]
    [InlineData(true, 1.7f)]
    public void The_camera_keeps_clear_of_a_wall_it_trails_along(bool driving, float face)
    {
        using var game = TestGame.InYard(world => world.Scene.Add("Shopfront")
            .Add(new BoxCollider { Center = new Vector3(face + 10f, 10f, 0f), Size = new Vector3(20f, 20f, 200f) }));
        Transform view = game.Player.tpsCam.Transform;
        float nearest = float.PositiveInfinity;
        if (driving)
        {
            game.Board(game.ParkBesidePlayer(Cars.Saloon, yaw: -20f).Root);
            game.Run(3f, () => nearest = MathF.Min(nearest, face - view.Position.X));
        }
        else
        {
            game.PlacePlayer(new Vector3(0f, 0f, -40f));
            game.Run(2f);
            game.SetKey(Key.W, down: true);
            game.SetKey(Key.Shift, down: true);
            game.Run(4f, () => nearest = MathF.Min(nearest, face - view.Position.X));
        }
        Assert.InRange(nearest, 0.75f, float.PositiveInfinity);
    }

    /// <summary>Aiming level the head sits low on the left, a couple of metres off. Aiming up at something high overhead it is to stay at least
    /// as far from the lens, off the middle of the picture and off the line of fire, rather than come up large beside the cross-hair.</summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(30f)]
    [InlineData(60f)]
    public void Aiming_up_keeps_the_players_head_out_of_the_way(float elevation)
    {
        using var game = TestGame.InYard();
        game.ChooseWeapon(Arsenal.Rifle.Template.Name);
        float rise = elevation * Scalar.ToRadians;
        game.AimAt(game.PlayerPosition + new Vector3(0f, 3f + 40f * MathF.Sin(rise), 40f * MathF.Cos(rise)));
        game.Run(0.5f);

        Camera lens = game.Gun.weaponCam;
        Vector3 head = game.Player._animator.Bone(HumanBone.Head).Position;
        Vector3 seen = lens.WorldToViewport(head), fromLens = head - lens.Transform.Position;
        float offLine = (fromLens - lens.Transform.Forward * Vector3.Dot(fromLens, lens.Transform.Forward)).Length();
        if (elevation == 0f)
        {
            Assert.InRange(seen.X, 0.25f, 0.31f);
            Assert.InRange(seen.Y, 0.63f, 0.73f);
        }
        else
        {
            bool central = seen.X is > 0.25f and < 0.75f && seen.Y is > 0.25f and < 0.75f;
            Assert.False(central, $"the head is in the middle of the picture, at {seen}");
            Assert.InRange(offLine, 1f, float.PositiveInfinity);
        }

        Assert.InRange(fromLens.Length(), 3.5f, 4.5f);
    }

    /// <summary>Where the camera comes to rest behind the player, or behind a car the player has boarded.</summary>
    static Vector3 RestingView(TestGame game, bool driving)
    {
        if (driving)
            game.Board(game.ParkBesidePlayer(Cars.Saloon).Root);
        game.Run(3f);
        return game.Player.tpsCam.Transform.Position;
    }
}
