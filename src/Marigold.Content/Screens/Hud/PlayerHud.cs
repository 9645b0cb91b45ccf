using static Marigold.Content.Screens.ControlSpots;

namespace Marigold.Content.Screens;

/// <summary>The HUD: the player's gauges, the on-foot controls and a control panel for each kind of vehicle.</summary>
public sealed class PlayerHud
{
    const float GaugeLeft = 84f;
    const float GaugeTop = 202f;
    const float GaugeTopAlone = 40f;
    const float HealthWidth = 172f;
    const float AbilityWidth = 92f;

    public PlayerHud(PlayerControl player)
    {
        Group = Root.Group("Shown in life", Place.Fill());
        UiGroup gauges = Group.Entity.Group("Gauges", Place.Fill());
        gauges.Entity.Add(new BelowMinimap(GaugeTop - GaugeTopAlone));
        Health = new Gauge(gauges.Entity, "Health", Icons.Heart, Place.TopLeft(GaugeLeft, GaugeTop, HealthWidth, 16f), Theme.Good);
        Ability = new Gauge(
            gauges.Entity, "Ability", Icons.Hourglass, Place.TopLeft(GaugeLeft + HealthWidth + 6f, GaugeTop, AbilityWidth, 16f), Theme.Accent);

        UiGroup stick = Group.Entity.Group("Movement", Place.Fill());
        stick.Entity.Stick(Place.BottomLeft(56f, 48f, 190f, 190f));
        UiGroup controls = Group.Entity.Group("Controls", Place.Fill());
        controls.Entity.Control(Buttons.Camera, Icons.Camera, Thumb(56f, 470f, 56f), hintSlot: 0);
        WeaponButtons = AddWeaponButtons(controls.Entity);
        Panels = new VehiclePanels(controls.Entity, player);

        player.butts = [stick.Entity, AddOnFootButtons(controls.Entity)];
        player.fadableCanvasGroups = [gauges, stick, controls];
        Group.Entity.Option("HUD opacity", Icons.Eye, slot: 0, Key.U, player.ChangeCanvasFade);
    }

    public Entity Root { get; } = Canvases.Create("HUD", Canvases.Hud);

    /// <summary>Everything that fades away when the player dies.</summary>
    public UiGroup Group { get; }

    public Gauge Health { get; }
    public Gauge Ability { get; }
    public VehiclePanels Panels { get; }

    /// <summary>Aim, shoot and punch.</summary>
    public Entity[] WeaponButtons { get; }

    /// <summary>The two buttons that riders show: any mount's, with room for its own icon, and the cars'.</summary>
    /// <remarks>It is a canvas of its own, so that a vehicle spawned while the HUD is hidden still finds it.</remarks>
    public static Entity EnterButtons()
    {
        Entity root = Canvases.Create(ObjectNames.EnterButtons, Canvases.Hud);
        foreach (Icon icon in new[] { Icons.Bike, Icons.Door })
        {
            ScreenButton button = root.HoldButton(Buttons.Enter, icon, Thumb(56f, 392f, 68f));
            (button.Face.BorderColor, button.Face.BorderWidth, button.Entity.Active) = (Theme.Accent, 2.5f, false);
        }

        return root;
    }

    static Entity AddOnFootButtons(Entity controls)
    {
        Entity onFoot = controls.Element("On foot", Place.Fill());
        onFoot.Control(Buttons.SlowMotion, Icons.Hourglass, Thumb(56f, 312f, 56f), hintSlot: 1);
        onFoot.Control(Buttons.Talk, Icons.Talk, Thumb(132f, 312f, 56f), hintSlot: 2);
        onFoot.Control(Buttons.Run, Icons.Run, Thumb(92f, 88f, 108f), hintSlot: 3);
        onFoot.Control(Buttons.Jump, Icons.Jump, Thumb(222f, 72f, 84f), hintSlot: 4);
        return onFoot;
    }

    static Entity[] AddWeaponButtons(Entity controls)
    {
        Place attack = Thumb(196f, 190f, 92f);
        ScreenButton aim = controls.Control(Buttons.Aim, Icons.Aim, Thumb(76f, 214f, 76f), hintSlot: 11);
        aim.Entity.GetBelow<KeyHint>()!.ControlName = Buttons.AimHeld;
        Entity shoot = controls.Control(Buttons.Attack, Icons.Bullet, attack, hintSlot: 5).Entity;
        (aim.Entity.Active, shoot.Active) = (false, false);
        return [aim.Entity, shoot, controls.Control(Buttons.Attack, Icons.Fist, attack, hintSlot: 5).Entity];
    }
}
