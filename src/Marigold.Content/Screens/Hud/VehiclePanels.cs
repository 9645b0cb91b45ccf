using static Marigold.Content.Screens.ControlSpots;

namespace Marigold.Content.Screens;

/// <summary>The control panel of each kind of vehicle, and the extra keys for their moving parts.</summary>
public sealed class VehiclePanels
{
    const int ExtraKeysInRow = 7;
    const float ExtraKeyPitch = 54f;

    static readonly Place Accelerator = Place.BottomRight(36f, 36f, 96f, 168f);
    static readonly Place BrakePedal = Place.BottomRight(150f, 36f, 116f, 104f);
    static readonly Place UpperAction = Thumb(208f, 196f, 76f);
    static readonly Place LowerAction = Thumb(330f, 80f, 76f);

    /// <summary>The tank's barrel and gun have named buttons of their own.</summary>
    static readonly Dictionary<int, string> NamedSlots = new() { [0] = "B", [1] = "C", [4] = "K" };

    public VehiclePanels(Entity parent, PlayerControl player)
    {
        player.controlGroupList = [.. Enum.GetValues<ControlUIType>().Select(type => Hidden(parent, type.ToString()))];
        player.radioCanvas = Hidden(parent, "Radio");
        player.extraControls = [.. Enumerable.Range(0, ExtraKeys.SlotCount).Select(slot => ExtraKey(parent, slot))];

        Entity Panel(ControlUIType type) => player.controlGroupList[(int)type].Entity;
        Driving = Panel(ControlUIType.BikeCar);
        AddDriving(player);
        AddPair(Panel(ControlUIType.Animal), Icons.Horn, Icons.Run);
        AddPair(Panel(ControlUIType.FlyingVehicle), Icons.Up, Icons.Down);
        AddTrain(Panel(ControlUIType.Train));
        AddAircraft(Panel(ControlUIType.HelicopterNPlane));
        AddFlyingAnimal(Panel(ControlUIType.FlyingAnimal));

        Place corner = Place.BottomRight(Theme.Margin, Theme.Margin, 190f, 190f);
        Dials = Driving.Element("Dials", corner);
        Dials.Add(new ControlSpot(Place.BottomRight(384f, 80f, 150f, 150f), corner));
    }

    /// <summary>The panel for cars and bikes.</summary>
    public Entity Driving { get; }

    /// <summary>The square that the speedometers fill. It makes way for the pedals on a touch screen.</summary>
    public Entity Dials { get; }

    void AddDriving(PlayerControl player)
    {
        AddPedals(Driving);
        Driving.Control(Buttons.SlowMotion, Icons.Hourglass, Thumb(132f, 470f, 56f), hintSlot: 1);
        Driving.Control(Buttons.Lights, Icons.Headlight, Thumb(132f, 284f, 60f), hintSlot: 2)
            .Entity.GetBelow<KeyHint>()!.ControlName = Buttons.LightKeys;
        Driving.Control(Buttons.Horn, Icons.Horn, Thumb(56f, 284f, 60f), hintSlot: 3);
        Driving.Control(Buttons.Jump, Icons.HandBrake, UpperAction, hintSlot: 4);
        Driving.Control(Buttons.IndicateLeft, Icons.IndicateLeft, Place.BottomLeft(56f, 268f, 52f, 52f), hintSlot: 6);
        Driving.Control(Buttons.IndicateRight, Icons.IndicateRight, Place.BottomLeft(194f, 268f, 52f, 52f), hintSlot: 7);
        Driving.Control(Buttons.Hazards, Icons.Hazard, Place.BottomLeft(125f, 268f, 52f, 52f), hintSlot: 8);
        Driving.Option("Speedometer style", Icons.Clock, slot: 1, Key.N, player.ChangeSpeedometerUI);

        player.steeringWheelUI = Driving.SteeringWheel(Place.BottomLeft(48f, 36f, 206f, 206f)).Entity;
        player.bikeSteerButts =
        [
            Pedal(Driving, Buttons.SteerLeft, Icons.Left, Place.BottomLeft(36f, 48f, 112f, 112f)),
            Pedal(Driving, Buttons.SteerRight, Icons.Right, Place.BottomLeft(166f, 48f, 112f, 112f)),
        ];
    }

    static void AddTrain(Entity panel)
    {
        AddPedals(panel);
        panel.Control(Buttons.Jump, Icons.HandBrake, UpperAction, hintSlot: 1);
        panel.Control(Buttons.Horn, Icons.Horn, LowerAction, hintSlot: 2);
    }

    static void AddAircraft(Entity panel)
    {
        panel.Control(Buttons.Throttle, Icons.Up, Thumb(92f, 204f, 96f), hintSlot: 1);
        panel.Control(Buttons.Brake, Icons.Down, Thumb(92f, 88f, 96f), hintSlot: 2);
        panel.Control(Buttons.Jump, Icons.Left, LowerAction, hintSlot: 3);
        panel.Control(Buttons.Lights, Icons.Right, Thumb(226f, 80f, 76f), hintSlot: 4);
    }

    static void AddFlyingAnimal(Entity panel)
    {
        AddPair(panel, Icons.Horn, Icons.Run);
        panel.Control(Buttons.IndicateLeft, Icons.Up, UpperAction, hintSlot: 3);
        panel.Control(Buttons.IndicateRight, Icons.Down, Thumb(208f, 80f, 76f), hintSlot: 4);
        panel.Control(Buttons.Hazards, Icons.Sun, LowerAction, hintSlot: 5);
    }

    static void AddPair(Entity panel, Icon upper, Icon lower)
    {
        panel.Control(Buttons.Lights, upper, Thumb(92f, 204f, 96f), hintSlot: 1);
        panel.Control(Buttons.Jump, lower, Thumb(92f, 88f, 96f), hintSlot: 2);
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
        var place = Place.TopRight(180f + slot % ExtraKeysInRow * ExtraKeyPitch, 150f + slot / ExtraKeysInRow * ExtraKeyPitch, 48f, 48f);
        Entity key = parent.HoldButton(NamedSlots.GetValueOrDefault(slot, $"Extra {slot}"), null, place).Entity;
        key.Active = false;
        return key;
    }

    static UiGroup Hidden(Entity parent, string name)
    {
        UiGroup group = parent.Group(name, Place.Fill());
        group.Alpha = 0f;
        group.TakeInput(false);
        return group;
    }
}
