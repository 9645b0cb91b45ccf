/*
 * Takes one car through a workshop visit in a single scripted session, with pictures along the
 * way. Each change goes through Edit, which opens a category, applies an action and closes it
 * again; Fit, Paint, Write and Slide differ only in the action they hand it. The changes add up on
 * the same car, between the "before" and "after" pictures. Play then drives out by keyboard, and
 * VisitByNightOnABike swaps the car for a bike in the same game.
 */
using Marigold.Content.City;
using Marigold.Content.Vehicles;
using Marigold.Playtest.Filming;
using Marigold.Playtest.Harness;

namespace Marigold.Playtest.Tours;

/// <summary>A saloon is driven into the harbour's workshop, changed with each of the editors, and driven out again.</summary>
sealed class WorkshopTour : ITour
{
    public string Name => "workshop";

    public void Play(Film film)
    {
        using var game = TestGame.InWorld();
        Spot door = Places.WorkshopDoor;
        VehicleRig car = game.ParkBesidePlayer(Cars.Saloon, door.Offset(0f, 0f, -18f), door.Yaw);
        game.Board(car.Root);
        game.Run(1f);
        film.Shoot(game, "outside the workshop");
        game.RollIntoWorkshop(car.Root.Require<CarControl>());
        game.Run(1.5f);
        film.Shoot(game, "before");

        // Without a caption, the edit is made with no picture and without the 1.3 second wait that
        // comes before one.
        void Edit(string category, Action edit, string? caption = null)
        {
            game.ChooseInShop(category);
            edit();
            if (caption is not null)
            {
                game.Run(1.3f);
                film.Shoot(game, caption);
            }
            game.Click("Close shop");
            game.Run(0.1f);
        }

        void Fit(string category, string item, string? caption = null) => Edit(category, () => game.ChooseInShop(item), caption);
        void Paint(string category, string colour, string? caption = null) => Edit(category, () => game.Click(colour), caption);
        void Write(string category, string text, string? caption = null) => Edit(category, () => Retype(game, text), caption);
        // Both axles are set in one visit to the category, so a captioned picture shows the two
        // together.
        void Slide(string category, float front, float rear, string? caption = null) => Edit(category, () =>
        {
            game.Click(game.PointOn("Front axle", front));
            game.Click(game.PointOn("Rear axle", rear));
        }, caption);

        // Calls Edit directly because colour and finish are two clicks within the same visit,
        // where Paint makes only one.
        Edit("BODY COLOR", () =>
        {
            game.Click("Violet");
            game.Click("Metallic");
        }, "the colour editor");
        Paint("GLASS COLOR", "Ink");
        Paint("RIM COLOR", "Amber");
        Paint("HEADLIGHT COLOR", "Sky", "headlights");
        Paint("EXHAUST COLOR", "Lime", "exhaust");
        Paint("SMOKE COLOR", "Rose", "tyre smoke");
        Fit("SELECT TYRE", "TIRE 2");
        Fit("SELECT WHEELS", "WHEEL 6", "a list of wheels");
        Slide("SUSPENSION", 0.3f, 0.3f);
        Slide("CAMPER", 0.68f, 0.68f);
        Slide("WHEEL WIDTH", 0.48f, 0.55f, "the slider editor");
        Fit("NO PLATE FRONT", "NO PLATE FRONT 2");
        Write("NO PLATE TEXT FRONT", "WASD 4 EVER", "the text editor");
        Fit("NO PLATE REAR", "NO PLATE REAR 4");
        Write("TEXT FRONT", "MARIGOLD");
        // Mixes Cyrillic and Devanagari letters, where the other texts keep to Latin ones.
        Write("TEXT REAR", "Мэриголд बे", "lettering on the glass");
        Fit("SPOILER", "SPOILER 4", "an extra part");
        Fit("ROOF", "ROOF 3");
        Fit("BONNET", "BONNET 3");
        Fit("BUMPER", "BUMPER 2");
        game.Run(1.3f);
        film.Shoot(game, "after");

        game.Press(Key.Escape);
        game.Expect(!game.Shop.Entity.Active);
        CarControl control = car.Root.Require<CarControl>();
        // The last argument steers the throttle during the wait: W is down below a speed of 40 and
        // up from 40 on. The wait ends once the car is within 6 of the door.
        game.RunUntil(
            () => Vector3.Distance(car.Root.Transform.Position, door.Position) < 6f, seconds: 15f, () =>
                game.SetKey(Key.W, control.currentSpeed < 40f));
        film.Shoot(game, "driving off");
        VisitByNightOnABike(film, game);
    }

    static void VisitByNightOnABike(Film film, TestGame game)
    {
        const int NightHour = 10;
        // Read while the player is still driving, as the car is needed after they get out. It is
        // stopped first, then left, and destroyed only when nobody is in it.
        Entity car = game.Player.drivingVehicleGo!;
        new Chauffeur(game, car).Stop();
        game.Alight();
        car.Destroy();
        game.Scene.Find<SkyCycle>()!.SetTime(NightHour, true);

        Entity bike = game.ParkBesidePlayer(Bikes.Cruiser, Places.WorkshopDoor.Offset(0f, 0f, -18f), Places.WorkshopDoor.Yaw).Root;
        game.Board(bike);
        game.RollIntoWorkshop(bike.Require<BikeControl>());
        game.Run(1.5f);
        film.Shoot(game, "a bike, by night");
    }

    /// <summary>
    /// Empties the field one Backspace at a time, reading its length again after each press, then
    /// types the new text. An empty field goes straight to typing. A text editor must be open, and
    /// each press must shorten the text for the loop to end.
    /// </summary>
    static void Retype(TestGame game, string text)
    {
        while (game.Player.vehicleModification.textInput.Text.Length > 0)
            game.Press(Key.Backspace);
        game.Type(text);
    }
}
