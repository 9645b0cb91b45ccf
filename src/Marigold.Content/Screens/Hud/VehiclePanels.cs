/*
 * Creates the vehicle control groups, the radio group and the extra keys, and hands them to
 * PlayerControl through its fields. All start hidden or inactive, and only the BikeCar panel is
 * filled here. Most of its controls have two places, one for touch and one in the list of keys,
 * while the pedals and steering keys are for touch only. The groups must exist before Driving is
 * looked up, and Driving before AddDriving and Dials use it.
 */
using Marigold.Content.Kit;

using static Marigold.Content.Screens.HudButtons;

namespace Marigold.Content.Screens;

/// <summary>
/// The control panel of each kind of vehicle, and the extra keys for their moving parts. The island's vehicles are all cars and bikes:
/// the other kinds keep an empty panel each.
/// </summary>
public sealed class VehiclePanels
{
    const int ExtraKeysInRow = 7;
    const float ExtraKeyPitch = 54f;

    static readonly Place Accelerator = Place.BottomRight(36f, 36f, 96f, 168f);
    static readonly Place BrakePedal = Place.BottomRight(150f, 36f, 116f, 104f);
    /// <summary>
    /// Spans 168 to 244 from the bottom, clear of the brake pedal, which ends at 140.
    /// </summary>
    static readonly Place HandBrake = Thumb(208f, 206f, 76f);

    public VehiclePanels(Entity parent, PlayerControl player)
    {
        player.controlGroupList = [.. Enum.GetValues<ControlUIType>().Select(type => Hidden(parent, type.ToString()))];
        player.radioCanvas = Hidden(parent, "Radio");
        player.extraControls = [.. Enumerable.Range(0, ExtraKeys.SlotCount).Select(slot => ExtraKey(parent, slot))];

        // Uses the enum's number as a list index, so the values of ControlUIType must run from 0
        // without gaps.
        Entity Panel(ControlUIType type) => player.controlGroupList[(int)type].Entity;
        Driving = Panel(ControlUIType.BikeCar);
        AddDriving(player);

        Place corner = Place.BottomRight(Theme.Margin, Theme.Margin, 190f, 190f);
        Dials = Driving.Element("Dials", corner);
        // On touch the square moves to 280 from the right, just past the brake pedal, which
        // reaches 266.
        Dials.Add(new ControlSpot(Place.BottomRight(280f, 98f, 140f, 140f), corner));
    }

    /// <summary>The panel for cars and bikes.</summary>
    public Entity Driving { get; }

    /// <summary>The square that the speedometers fill. It makes way for the pedals on a touch screen.</summary>
    public Entity Dials { get; }

    void AddDriving(PlayerControl player)
    {
        AddPedals(Driving);
        Driving.Control(Buttons.SlowMotion, Icons.Hourglass, Phrases.SlowMotion, Thumb(138f, 500f, 56f), Line(2));
        Driving.Control(Buttons.Lights, Icons.Headlight, Phrases.Lights, Thumb(138f, 300f, 60f), Line(5))
            .Entity.GetBelow<KeyHint>()!.ControlName = Buttons.LightKeys;
        Driving.Control(Buttons.Horn, Icons.Horn, Phrases.Horn, Thumb(56f, 300f, 60f), Line(6));
        // The same control as the on-foot jump, so renaming or rebinding it affects both.
        Driving.Control(Buttons.Jump, Icons.HandBrake, Phrases.HandBrake, HandBrake, Line(7));
        Driving.Control(Buttons.IndicateLeft, Icons.IndicateLeft, null, Place.BottomLeft(56f, 222f, 52f, 52f), Line(4, 0, 3));
        Driving.Control(Buttons.IndicateRight, Icons.IndicateRight, null, Place.BottomLeft(194f, 222f, 52f, 52f), Line(4, 1, 3));
        Driving.Control(Buttons.Hazards, Icons.Hazard, null, Place.BottomLeft(125f, 222f, 52f, 52f), Line(4, 2, 3));
        Button style = Driving.Option("Speedometer style", Icons.Dial, Phrases.Speedometer, slot: 1, Line(3), player.ChangeSpeedometerUI);
        style.Shortcuts = Shortcuts.SpeedometerStyle;

        // The wheel spans 61 to 241 from the left and the steering keys 36 to 278, so they would
        // overlap if shown together.
        player.steeringWheelUI = Driving.SteeringWheel(Place.BottomLeft(61f, 30f, 180f, 180f)).Entity;
        player.bikeSteerButts =
        [
            Pedal(Driving, Buttons.SteerLeft, Icons.Left, Place.BottomLeft(36f, 48f, 112f, 112f)),
            Pedal(Driving, Buttons.SteerRight, Icons.Right, Place.BottomLeft(166f, 48f, 112f, 112f)),
        ];
    }

    static void AddPedals(Entity panel)
    {
        Pedal(panel, Buttons.Throttle, Icons.Throttle, Accelerator);
        Pedal(panel, Buttons.Brake, Icons.Brake, BrakePedal);
    }

    static Entity Pedal(Entity panel, string name, Icon icon, Place place) =>
        panel.HoldButton(name, icon, place, Theme.PanelRadius).Entity.ForTouchOnly();

    static Entity ExtraKey(Entity parent, int slot)
    {
        // Fills rows of seven from the right edge, then moves down. Slot 9 is column 2 of row 1,
        // so it lies 288 from the right and 204 from the top.
        var place = Place.TopRight(180f + slot % ExtraKeysInRow * ExtraKeyPitch, 150f + slot / ExtraKeysInRow * ExtraKeyPitch, 48f, 48f);
        Entity key = parent.HoldButton($"Extra {slot}", null, place).Entity;
        key.Active = false;
        return key;
    }

    /// <summary>
    /// Alpha alone would leave unseen buttons taking presses, so input is turned off too. Whoever
    /// shows the group must undo both.
    /// </summary>
    static UiGroup Hidden(Entity parent, string name)
    {
        UiGroup group = parent.Group(name, Place.Fill());
        group.Alpha = 0f;
        group.TakeInput(false);
        return group;
    }
}
