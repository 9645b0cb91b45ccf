/*
 * Drives a running game with random input, one whim for each call of DoSomething. The active scene
 * and the player's state decide which whims are on offer, and the dice choose among them. Most
 * whims end in Flail, which toggles keys and moves the view, or in ClickSomething, which clicks a
 * widget. A step that cannot be finished ends the whim quietly, and the controls are then let go
 * so that the next one starts with nothing held.
 */
using Marigold.Content.City;
using Marigold.Playtest.Harness;

namespace Marigold.Playtest.Measuring;

/// <summary>
/// Plays at random, but with whims that get it to the things worth breaking. Besides pressing things it does one thing that
/// no player can: it jumps to the places of the island, which it would never find by itself.
/// </summary>
sealed class Monkey(TestGame game, Dice dice)
{
    const float VehicleSearchRadius = 70f;

    static readonly Key[] AllKeys = Enum.GetValues<Key>();
    /// <summary>
    /// Repeats are weights: W is three of the eight entries, so walking forward wins three picks in
    /// eight.
    /// </summary>
    static readonly Key[] MovingKeys = [Key.W, Key.W, Key.W, Key.A, Key.D, Key.S, Key.Shift, Key.Space];

    /// <summary>
    /// Set before the whim runs, so after an exception that gets out it still names what was being
    /// done.
    /// </summary>
    public string Doing { get; private set; } = "";

    PlayerControl Player => game.Player;

    public void DoSomething()
    {
        // The order of the tests matters: the player is looked up only once the world is known to
        // be the active scene. Repeats weight the picks here too, so on foot Shoot comes up three
        // times in twelve.
        Action whim = game.Runtime.Scenes.ActiveName == SceneNames.Menu ? BrowseMenu
            : game.Runtime.Scenes.ActiveName != SceneNames.World ? Mash
            : !game.Runtime.Input.PointerCaptured ? WorkThePanel
            : Player.handsOnHandle ? dice.Pick<Action>([Race, Race, Cruise, Cruise, Mash, VisitWorkshop, game.Alight, Pause])
            : dice.Pick<Action>([Roam, Roam, Mash, Mash, TakeAVehicle, TakeAVehicle, TakeAVehicle, Shoot, Shoot, Shoot, Travel, Pause]);

        // Gives a readable name only because the whims are passed as named methods; a lambda would
        // show a generated one.
        Doing = whim.Method.Name;
        try
        {
            // Errors that the game logs arrive as a PlaytestException from RunFrame, which is not
            // caught below and ends the play.
            whim();
        }
        catch (MissedStepException)
        {
            // A wall, a wreck or a death got in the way. That is the point.
        }

        // Whims leave keys down, by toggling them an odd number of times or by breaking off
        // halfway.
        foreach (Key key in AllKeys)
            game.SetKey(key, down: false);
        foreach (PadAxis axis in Enum.GetValues<PadAxis>())
            game.SetPad(axis, 0f);
        game.Look(Vector2.One, seconds: 0.1f);
    }

    void Roam() => Flail(MovingKeys, changes: 14, longestGap: 1.2f);

    void Mash()
    {
        game.SetPad((PadAxis)dice.Range(0, 4), dice.Range(-1f, 1f));
        game.Swipe(RandomPixel(), RandomPixel());
        Flail(AllKeys, changes: 40, longestGap: 0.2f);
    }

    void Race()
    {
        // W is not among the keys that Flail gets here, so it stays down for the whole race.
        game.SetKey(Key.W, down: true);
        Flail([Key.A, Key.D, Key.A, Key.D, Key.Space, Key.S], changes: 14, longestGap: 1f);
    }

    void Cruise() => new Chauffeur(game, Player.Entity.Root).Cruise(dice.Range(5f, 20f), dice.Range(40f, 160f));

    void TakeAVehicle()
    {
        // Roots without a Boarding give null, which OfType drops; with no vehicle at all the
        // result is null.
        Boarding? nearest = game.Scene.Roots.Select(root => root.Get<Boarding>()).OfType<Boarding>()
            .MinBy(vehicle => Vector3.Distance(vehicle.Transform.Position, game.PlayerPosition));
        game.Expect(nearest is not null && Vector3.Distance(nearest.Transform.Position, game.PlayerPosition) < VehicleSearchRadius);

        // Aims 2.2 to the left of the seat, worked out afresh on each call because the vehicle may
        // be moving.
        game.WalkTo(() => nearest!.sitPos.Position - nearest.Transform.Right * 2.2f, within: 1.4f, seconds: 12f, run: true);
        game.Board(nearest!.Entity);
    }

    void Shoot()
    {
        game.Press(Key.Tab);
        game.Run(seconds: 0.5f);
        // Stops as soon as a click closes the wheel, and gives up after six.
        for (int clicks = 0; clicks < 6 && game.Gun.showWheel; clicks++)
            ClickSomething();

        // With nobody about there is no victim, and the shots go wherever the player faces.
        if (game.Traffic.npcList.MinBy(npc => Vector3.Distance(npc.GetPos(), game.PlayerPosition)) is { } victim)
            game.TurnTo(victim.GetPos);
        game.SetKey(Key.MouseRight, dice.Chance(0.7f));
        Flail([Key.MouseLeft, Key.MouseLeft, Key.MouseLeft, Key.W, Key.V], changes: 16, longestGap: 0.5f);
    }

    void Travel()
    {
        game.Expect(Player.controlable);
        Spot place = dice.Pick(Places.OnTheRoads);
        game.PlacePlayer(place.Position + Vector3.Up * 0.2f, place.Yaw);
    }

    void VisitWorkshop()
    {
        var vehicle = Player.Entity.Root.Require<RoadVehicle>();
        // Stands the vehicle back from the door and in line with it, because RollIntoWorkshop
        // holds W and does not steer.
        vehicle.Transform.SetPose(Places.WorkshopDoor.Offset(0f, 0.5f, -14f), Places.WorkshopDoor.Rotation);
        // Setting the pose does not by itself stop a moving body, and leftover speed or spin would
        // carry it off that line.
        vehicle.m_rigidBody.Velocity = vehicle.m_rigidBody.AngularVelocity = Vector3.Zero;
        game.RollIntoWorkshop(vehicle);
    }

    void Pause() => game.Press(Key.Escape);

    void BrowseMenu()
    {
        for (int clicks = 0; clicks < 5; clicks++)
            ClickSomething();
        game.Press(Key.Escape);
    }

    void WorkThePanel()
    {
        for (int clicks = dice.Range(1, 12); clicks > 0; clicks--)
            ClickSomething();
        // Awkward text on purpose: a letter beyond ASCII, angle brackets, a mark that reverses the
        // reading direction, and a character that takes two UTF-16 units.
        game.Type("Ж<1>\u202e\U0001F697");
        game.Press(Key.Escape);
    }

    void ClickSomething()
    {
        // Shuffles the names by a random key and takes the first that can be reached; null means
        // that none can, and a random pixel is clicked instead.
        string? widget = game.Runtime.Ui.Canvases.SelectMany(canvas => canvas.Entity.GetAllBelow<Widget>())
            .Select(widget => widget.Entity.Name).OrderBy(_ => dice.Value()).FirstOrDefault(game.CanReach);
        game.Click(widget is null ? RandomPixel() : game.PointOn(widget, dice.Range(0.2f, 0.8f)));
        game.Run(seconds: 0.4f);
    }

    void Flail(Key[] keys, int changes, float longestGap)
    {
        for (int i = 0; i < changes; i++)
        {
            Key key = dice.Pick(keys);
            // Turns the key over: picked once it goes down, picked again it comes up, so holds
            // last a random time.
            game.SetKey(key, !game.Runtime.Input.KeyHeld(key));
            game.Look(dice.InCircle() * new Vector2(260f, 60f), dice.Range(0f, longestGap));
        }
    }

    Vector2 RandomPixel() => new Vector2(dice.Value(), dice.Value()) * game.Runtime.ScreenSize;
}
