/*
 * Plays the vehicle workshop through from the driver's seat: driving in, editing, closing and
 * driving out, and the ways in which a visit can be cut short. The constructor sets up a yard with
 * a door at z = 40 and a bay at z = 75, and DriveIn brings a boarded vehicle into the bay and
 * waits for the shop. The shop has two levels, so closing an editor returns to the category list
 * and closing the list lets the vehicle go. While the shop is open the vehicle is locked, and
 * every way out has to undo that.
 */
using System.Text.Json;
using Marigold.Content.City;
using Marigold.Content.Vehicles;
using Marigold.Content.Workshop;
using Marigold.Tests.Game.Vehicles;

namespace Marigold.Tests.Game.Customisation;

public sealed class WorkshopTests : IDisposable
{
    readonly TestGame game;
    /// <summary>
    /// Field initialisers run before the constructor's body, so the door is ready when the yard is
    /// built around it.
    /// </summary>
    readonly DoorAnimateItem door = new() { openPos = new Vector3(0f, 10f, 40f) };

    public WorkshopTests() => game = TestGame.InYard(world =>
    {
        world.Scene.Add("Door").At(new Vector3(0f, 0f, 40f)).Add(door);
        WorkshopBay.AddTo(world, new Spot("Door", new Vector3(0f, 0f, 30f), 0f), new Spot("Bay", new Vector3(0f, 0f, 75f), 0f), door);
    });

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_category_changes_the_car_and_its_profile_and_all_of_it_survives_a_save()
    {
        VehicleExtended car = DriveIn(Cars.Saloon);
        ModItemX[] categories = car.CalculateModsStr();
        // Only the first 27 are held to fixed indices, but the loop edits any that follow them
        // too.
        Assert.Equal(Enumerable.Range(0, 27), categories[..27].Select(category => category.index));
        Assert.True(game.Sees($"TOTAL ITEMS: {categories.Length}"));

        // The edits pile up on one car, so the restored car has to show all of them together.
        foreach (ModItemX category in categories)
        {
            (string[] looks, string profile) = (VehicleLooks.Of(car), Saved(car));
            game.ChooseInShop(category.name);
            MakeAnEdit();
            // Closes just the editor; the next round picks another category from the list behind
            // it.
            game.Click("Close shop");
            game.Run(0.1f);

            Assert.False(looks.SequenceEqual(VehicleLooks.Of(car)), $"{category.name} did not change the car.");
            Assert.False(profile == Saved(car), $"{category.name} did not change the profile.");
        }

        VehicleExtended restored = ModProfileTests.Spawn(game, Cars.Saloon, ModProfileTests.ThroughJson(car.vehicleModProfileSave));
        Assert.Equal(VehicleLooks.Of(car), VehicleLooks.Of(restored));
        Assert.Equal(Saved(car), Saved(restored));
    }

    [Theory]
    [InlineData("Pipkin")]
    [InlineData("Drawler")]
    public void The_bay_holds_a_vehicle_until_the_last_close_and_then_lets_it_drive_out(string name)
    {
        VehicleExtended vehicle = DriveIn(Catalogue.Models.Single(model => model.Name == name));
        RoadVehicle controller = vehicle.Entity.Require<RoadVehicle>();
        Vector3 parked = vehicle.Position();

        game.ChooseInShop("HEADLIGHT COLOR");
        Assert.True(controller.demoHeadlightState);
        game.Press(Key.Escape);
        // With the editor shut and the list still open, neither key may move the vehicle or put
        // the player out of it.
        game.Hold([Key.W, Key.F], 1f);
        Assert.False(controller.demoHeadlightState);
        Assert.True(game.Shop.Entity.Active && game.Player.isDrivingVehicle);
        Assert.InRange(Vector3.Distance(parked, vehicle.Position()), 0f, 0.3f);

        game.Press(Key.Escape);
        game.SetKey(Key.W, true);
        // The way from the bay at z = 75 to below zero leads back past the door, and the shop must
        // not reopen at any moment of it.
        game.RunUntil(() => vehicle.Position().Z < 0f, seconds: 8f, () => Assert.False(game.Shop.Entity.Active));
        Assert.True(game.Shop.mainCanvas.Active);
        // Both are changed for the stay in the bay and must be put back, or the vehicle would
        // drive badly afterwards.
        Assert.Equal((MotionLocks.None, true), (vehicle.rb!.Locks, vehicle.rb.Interpolate));
    }

    [Fact]
    public void Typing_works_no_controls_and_a_long_text_stays_on_its_plate()
    {
        VehicleExtended car = DriveIn(Cars.Saloon);
        game.ChooseInShop("NO PLATE TEXT FRONT");

        // These are sent as key presses and not as text, so they would work the car and the clock
        // if the text editor did not take them.
        foreach (Key key in (Key[])[Key.F, Key.L, Key.T, Key.H])
            game.Press(key);
        game.Type(new string('W', 60));

        Assert.True(car.carControl!.controlable && !car.carControl.headLightToggle && game.Runtime.Clock.Scale == 1f);
        Assert.EndsWith("WW", car.noPlateFrontText!.Text);
        // The text is measured against the plate's own mesh, so the limit is its width and not a
        // number of letters.
        Assert.True(car.noPlateFrontText.Size.X < car.noPlateFrontGo!.Require<MeshRenderer>().Mesh.Bounds.Size.X);
    }

    [Fact]
    public void A_gamepad_works_every_kind_of_editor_and_comes_back_to_the_category_it_left()
    {
        VehicleExtended car = DriveIn(Cars.Saloon);
        VehicleModProfileSave profile = car.vehicleModProfileSave;
        void Press(params Key[] keys) => Array.ForEach(keys, key =>
        {
            game.Press(key);
            game.Run(0.1f);
        });
        // Walks down the list to the category, opens it with South, makes the edit and leaves with
        // East. Focus must then be back on that category, since the next Edit goes on from there.
        void Edit(string category, params Key[] keys)
        {
            game.RunUntil(() => game.Runtime.Ui.Focused?.Entity.Name == category, seconds: 5f, () => Press(Key.PadDown));
            Press([Key.PadSouth, .. keys, Key.PadEast]);
            Assert.Equal(category, game.Runtime.Ui.Focused?.Entity.Name);
        }

        Edit("BODY COLOR", Key.PadRight, Key.PadSouth);
        Edit("SELECT WHEELS", Key.PadDown, Key.PadSouth);
        // Down passes over the front slider, which stays at 0, and one step to the right sets the
        // rear one to 2.
        Edit("CAMPER", Key.PadDown, Key.PadRight);
        // The first South enters A, Right moves to B and the second South enters it.
        Edit("TEXT FRONT", Key.PadSouth, Key.PadRight, Key.PadSouth);
        // East pressed on the list itself must not make the player leave the car.
        Press(Key.PadEast);

        Assert.Equal((Paints.Coral, car.rimList!.defaultIndex + 1), (profile.bodyColor.col, profile.wheelIndex));
        Assert.Equal((0f, 2f, "AB"), (profile.camperFront, profile.camperRear, profile.glassF_Text));
        Assert.True(game.Shop.mainCanvas.Active && game.Player.isDrivingVehicle);
    }

    [Fact]
    public void A_car_left_in_the_bay_does_not_open_the_shop_as_the_player_walks_out()
    {
        DriveIn(Cars.Saloon);
        game.Press(Key.Escape);
        game.Run(0.1f);
        game.Alight();

        // Stands between the car and the door, facing the door.
        game.PlacePlayer(new Vector3(0f, 0f, 50f), yaw: 180f);
        game.Hold(Key.W, 3f);

        // Shows that the player really walked off, so the shop was not shut merely because nothing
        // happened.
        Assert.InRange(game.PlayerPosition.Z, 15f, 44f);
        Assert.False(game.Shop.Entity.Active);
    }

    [Fact]
    public void The_shop_shuts_when_the_car_blows_up_in_the_bay()
    {
        VehicleExtended car = DriveIn(Cars.Saloon);
        game.ChooseInShop("BODY COLOR");

        car.Damage(car.maxHealth);
        game.Run(0.2f);

        Assert.False(game.Shop.Entity.Active);
        Assert.Equal(MotionLocks.None, car.rb!.Locks);
    }

    [Fact]
    public void Another_owner_taking_the_panel_releases_the_vehicle_first()
    {
        VehicleExtended car = DriveIn(Cars.Saloon);
        game.ChooseInShop("BODY COLOR");

        // The panel is taken over while an editor is open for the car. The car has to be unlocked,
        // and the panel has to show its main page and not the old colour editor.
        game.Player.vehicleModification.OnStateChangeNew(true);

        Assert.Equal(MotionLocks.None, car.rb!.Locks);
        Assert.True(game.Shop.mainCanvas.Active && !game.Shop.colorPanelGo.Active);
    }

    [Fact]
    public void An_unsupported_vehicle_is_told_so_once_and_the_door_stays_shut()
    {
        game.Board(game.ParkBesidePlayer(Cars.OffRoader).Root);

        game.SetKey(Key.W, true);
        // Stops just short of the door at z = 40, after the spot at z = 30 has been passed.
        game.RunUntil(() => game.Player.Transform.Position.Z > 36f, seconds: 6f);

        Assert.Single(game.Labels, label => label.Text == "Vehicle Not Supported");
        // isDoorOpen is true here although the door has not moved, so doorState is what tells
        // whether it is up.
        Assert.True(door.isDoorOpen && door.doorState <= 0f);
    }

    [Fact]
    public void Without_a_vehicle_the_shop_says_so()
    {
        game.Player.vehicleModification.OnStateChangeNew(true);
        game.Run(0.1f);

        Assert.True(game.Sees("VEHICLE NOT FOUND"));
        // No editor is open in this case, so a single close shuts the whole shop.
        game.Click("Close shop");
        Assert.False(game.Shop.Entity.Active);
    }

    /// <summary>
    /// Profiles are compared as JSON text, with the same options that the profile tests use.
    /// </summary>
    static string Saved(VehicleExtended vehicle) => JsonSerializer.Serialize(vehicle.vehicleModProfileSave, ModProfileTests.Json);

    /// <summary>
    /// The vehicle must be boarded before it rolls in, because the shop works on the one that the
    /// player is driving. The half second gives the shop time to open.
    /// </summary>
    VehicleExtended DriveIn(VehicleModel model)
    {
        Entity vehicle = game.ParkBesidePlayer(model).Root;
        game.Board(vehicle);
        game.RollIntoWorkshop(vehicle.Require<RoadVehicle>());
        game.Run(0.5f);
        return vehicle.Require<VehicleExtended>();
    }

    /// <summary>
    /// The open panel decides which edit is made. Each branch has to pick something other than what
    /// the car already has, or the caller's check for a change fails.
    /// </summary>
    void MakeAnEdit()
    {
        if (game.Shop.colorPanelGo.Active)
        {
            game.Click("Lime");
            game.Click(game.PointOn("Hue slider", 0.8f));
            // Not every colour category offers a finish, so this is clicked only where it can be
            // reached.
            if (game.CanReach("Satin"))
                game.Click("Satin");
        }
        else if (game.Shop.sliderGo.Active)
        {
            game.Click(game.PointOn("Front axle", 0.4f));
            game.Click(game.PointOn("Rear axle", 0.6f));
        }
        else if (game.Shop.textInputPanelGo.Active)
        {
            game.Type("X7");
        }
        else
        {
            // Index 1 is the second item on offer.
            game.ChooseInShop(game.Shop.shopItems[1].Entity.Name);
        }
    }
}
