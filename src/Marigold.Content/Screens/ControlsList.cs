/*
 * Lays out the controls as cards in a row, each with a heading and one line for each action. Most
 * rows get their keys from the control maps or the shortcuts through Row.Of, and the others spell
 * out their legends. The rows are made once, when the class is first used, so a later change of
 * binding would not show. Add then draws each line from the right: gamepad caps, keyboard caps,
 * and the action in the space that is left.
 */
using Marigold.Content.Kit;

namespace Marigold.Content.Screens;

/// <summary>The three cards that list the controls by key and by gamepad, looked up in the tables that the game reads.</summary>
static class ControlsList
{
    /// <summary>
    /// Two paddings of 16, then 26, and 11 rows of 28 + 3 make 399.
    /// </summary>
    public const float Height = 2f * Padding + 26f + MostRows * (RowHeight + Spacing);

    /// <summary>
    /// The length of the longest card, which is the one for walking. A card with more rows needs a
    /// higher number here, or it outgrows Height.
    /// </summary>
    const int MostRows = 11;
    const float Padding = 16f;
    const float RowHeight = 28f;
    const float Spacing = 3f;
    const float CapHeight = 22f;
    /// <summary>
    /// The width kept for gamepad caps at the right end. The caps of one row have to fit in it, or
    /// they run into the keyboard's.
    /// </summary>
    const float PadRoom = 76f;

    /// <summary>
    /// These three fields must stay above Cards, whose initialiser reads them.
    /// </summary>
    static readonly ControlMap Walking = ControlMaps.OnFoot;
    static readonly ControlMap Driving = ControlMaps.For(inCar: true);
    static readonly string[] Wasd = ["W", "A", "S", "D"];

    static readonly (Phrase Heading, Row[] Rows)[] Cards =
    [
        (Phrases.OnFoot,
        [
            new(Phrases.Move, Wasd, ["LS"]),
            new(Phrases.Look, ["MOUSE"], ["RS"]),
            Row.Of(Phrases.RunOrLeap, Walking, Buttons.Run),
            Row.Of(Phrases.Jump, Walking, Buttons.Jump),
            Row.Of(Phrases.Attack, Walking, Buttons.Attack),
            Row.Of(Phrases.Aim, Walking, Buttons.AimHeld),
            Row.Of(Phrases.Weapons, Walking, Buttons.WheelKeys),
            Row.Of(Phrases.WeaponPages, [.. Shortcuts.PreviousWeapons, .. Shortcuts.MoreWeapons]),
            Row.Of(Phrases.Talk, Walking, Buttons.Talk),
            Row.Of(Phrases.SlowMotion, Walking, Buttons.SlowMotion),
            Row.Of(Phrases.ScanOrCrawl, Walking, Buttons.SlowWhileHeld),
        ]),
        (Phrases.Driving,
        [
            Row.Of(Phrases.GetInOrOut, Driving, Buttons.Enter),
            new(Phrases.Drive, Wasd, ["LT", "RT"]),
            Row.Of(Phrases.HandBrake, Driving, Buttons.Jump),
            Row.Of(Phrases.Horn, Driving, Buttons.Horn),
            Row.Of(Phrases.Lights, Driving, Buttons.LightKeys),
            Row.Of(Phrases.Indicators, Driving, Buttons.IndicateLeft, Buttons.IndicateRight),
            Row.Of(Phrases.HazardLights, Driving, Buttons.Hazards),
            Row.Of(Phrases.Speedometer, Shortcuts.SpeedometerStyle),
            Row.Of(Phrases.SlowMotion, Driving, Buttons.SlowMotion),
            new(Phrases.RightTheCar, ["A", "D"], ["LS"]),
        ]),
        (Phrases.Anywhere,
        [
            Row.Of(Phrases.Camera, Walking, Buttons.Camera),
            Row.Of(Phrases.HoldToHideHud, Walking, Buttons.Camera),
            Row.Of(Phrases.MissionAction, Walking, Buttons.Action),
            Row.Of(Phrases.AcceptOffer, Shortcuts.AcceptOffer),
            Row.Of(Phrases.Pause, Shortcuts.Pause),
            Row.Of(Phrases.FadeHud, Shortcuts.FadeHud),
            Row.Of(Phrases.FreePointer, [Key.Alt]),
            new(Phrases.FullScreen, ["F11"], []),
        ]),
    ];

    public static void Add(Entity parent, Place place)
    {
        Entity cards = parent.Element("Controls", place).AsRow(spacing: 16f);
        foreach (var (heading, rows) in Cards)
        {
            Entity card = cards.Panel(heading.English, Place.Fill()).AsColumn(Spacing, Padding);
            Entity top = card.CardHeading(heading).Entity;
            top.Picture(Icons.Keyboard, Place.Right(PadRoom, -2f, 24f, 24f), Theme.Muted);
            top.Picture(Icons.Gamepad, Place.Right(0f, -2f, 24f, 24f), Theme.Muted);
            foreach (Row row in rows)
            {
                Entity line = card.Element(row.Action.English, Place.Row(RowHeight, margin: 4f));
                // The width comes back so that the text can stop short of the caps, however many
                // there are.
                float keysWidth = AddCaps(line, row.Keys, fromRight: PadRoom);
                AddCaps(line, row.Pad, fromRight: 0f);
                line.Text(row.Action, Place.Fill(0f, 0f, keysWidth + PadRoom + Theme.Gap, 0f), Theme.Body with { Size = 17f });
            }
        }
    }

    /// <summary>Gives the width that they take.</summary>
    static float AddCaps(Entity line, string[] legends, float fromRight)
    {
        // Counts a spacing for every cap, the last included. A row without legends gives 0, as the
        // gamepad side of full screen does.
        float width = legends.Sum(legend => KeyCap.WidthFor(legend, CapHeight) + Spacing);
        Entity caps = line.Element("Caps", Place.Right(fromRight, 0f, width, CapHeight)).AsRow(Spacing, justify: 1f);
        foreach (string legend in legends)
            caps.Element("Cap", Place.Column(KeyCap.WidthFor(legend, CapHeight))).Add(new KeyCap(legend));
        return width;
    }

    sealed record Row(Phrase Action, string[] Keys, string[] Pad)
    {
        /// <summary>
        /// Asks the map for both devices and passes the keys on in one list, which the other Of
        /// sorts again by the kind of key. Several buttons share a row, as the two indicators do.
        /// </summary>
        public static Row Of(Phrase action, ControlMap map, params string[] buttons) =>
            Of(action, [.. KeysOn(InputDevice.KeyboardAndMouse, map, buttons), .. KeysOn(InputDevice.Gamepad, map, buttons)]);

        /// <summary>
        /// Either side may end up empty, and then no caps are drawn there.
        /// </summary>
        public static Row Of(Phrase action, Key[] keys) => new(
            action,
            [.. keys.Where(key => !key.IsOnPad()).Select(KeyCap.LegendOf)],
            [.. keys.Where(key => key.IsOnPad()).Select(KeyCap.LegendOf)]);

        /// <summary>
        /// A button without a key on this device gives null, which OfType drops, so it leaves no
        /// blank cap. The order of the buttons is kept.
        /// </summary>
        static IEnumerable<Key> KeysOn(InputDevice device, ControlMap map, string[] buttons) =>
            buttons.Select(name => map.KeyFor(name, device)).OfType<Key>();
    }
}
