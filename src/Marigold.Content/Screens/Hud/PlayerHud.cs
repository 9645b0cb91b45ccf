using Marigold.Content.Kit;

using static Marigold.Content.Screens.HudButtons;

namespace Marigold.Content.Screens;

/// <summary>The HUD: the player's gauges, the on-foot controls and a control panel for each kind of vehicle.</summary>
public sealed class PlayerHud
{
    const float GaugeLeft = WorldScreens.MinimapLeft;
    const float GaugeTop = 202f;
    const float GaugeTopAlone = 84f;
    const float HealthWidth = 172f;
    const float AbilityWidth = 92f;

    public PlayerHud(PlayerControl player)
    {
        Group = Root.Group("Shown in life", Place.Fill());
        UiGroup gauges = Group.Entity.Group("Gauges", Place.Fill());
        gauges.Entity.Add(new BelowMinimap(GaugeTop - GaugeTopAlone));
        Health = new Gauge(gauges.Entity, "Health", Icons.Heart, Place.TopLeft(GaugeLeft, GaugeTop, HealthWidth, 16f), Theme.Good);
        var besideHealth = Place.TopLeft(GaugeLeft + HealthWidth + 6f, GaugeTop, AbilityWidth, 16f);
        Ability = new Gauge(gauges.Entity, "Ability", Icons.Hourglass, besideHealth, Theme.Accent);

        UiGroup stick = Group.Entity.Group("Movement", Place.Fill());
        stick.Entity.Stick(Place.BottomLeft(61f, 30f, 180f, 180f));
        UiGroup controls = Group.Entity.Group("Controls", Place.Fill());
        controls.Entity.Control(Buttons.Camera, Icons.Camera, Phrases.Camera, Thumb(56f, 500f, 56f), Line(1));
        WeaponButtons = AddWeaponButtons(controls.Entity);
        Panels = new VehiclePanels(controls.Entity, player);

        player.butts = [stick.Entity, AddOnFootButtons(controls.Entity)];
        player.fadableCanvasGroups = [gauges, stick, controls];
        Button fade = Group.Entity.Option("HUD opacity", Icons.Eye, Phrases.FadeHud, slot: 0, Line(0), player.ChangeCanvasFade);
        fade.Shortcuts = Shortcuts.FadeHud;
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
        (TranslatedLabel, Image)[] buttons = [.. new[] { Icons.Bike, Icons.Door }.Select(icon =>
        {
            ScreenButton button = root.Control(Buttons.Enter, icon, Phrases.GetIn, Thumb(56f, 412f, 68f), Line(8));
            (button.Face.BorderWidth, button.Entity.Active) = (2f, false);
            return (button.Caption.Entity.Require<TranslatedLabel>(), button.Face);
        })];
        root.Add(new InOrOut(root.Add(new UiGroup()), buttons));
        return root;
    }

    /// <summary>Under the wanted stars, and as wide. Gives the image that is to show the weapon in hand.</summary>
    public static Image AddWheelButton(Entity onFoot)
    {
        ScreenButton opener = onFoot.HoldButton(Buttons.Tab, null, Place.TopRight(Theme.Margin, 70f, 166f, 80f), Theme.PanelRadius);
        opener.Face.BorderColor = Color.Clear;
        opener.Entity.GetBelow<KeyHint>()!.ControlName = Buttons.WheelKeys;
        opener.Entity.Text(Phrases.Weapons, Place.BottomRow(18f, 11f, Theme.Gap), new TextStyle(14f), Elements.Centred);
        UiRect.Of(opener.Icon.Entity).Place = Place.Fill(12f, 8f, 12f, 32f);
        return opener.Icon;
    }

    static Entity AddOnFootButtons(Entity controls)
    {
        Entity onFoot = controls.Element("On foot", Place.Fill());
        onFoot.Control(Buttons.SlowMotion, Icons.Hourglass, Phrases.SlowMotion, Thumb(56f, 322f, 56f), Line(2));
        onFoot.Control(Buttons.Talk, Icons.Talk, Phrases.Talk, Thumb(138f, 322f, 56f), Line(3));
        onFoot.Control(Buttons.Run, Icons.Run, Phrases.Run, Thumb(92f, 88f, 108f), Line(5));
        onFoot.Control(Buttons.Jump, Icons.Jump, Phrases.Jump, Thumb(222f, 76f, 84f), Line(4));
        return onFoot;
    }

    static Entity[] AddWeaponButtons(Entity controls)
    {
        Place attack = Thumb(196f, 200f, 92f);
        ScreenButton aim = controls.Control(Buttons.Aim, Icons.Aim, Phrases.Aim, Thumb(76f, 220f, 76f), Line(7));
        aim.LitBy = aim.Entity.GetBelow<KeyHint>()!.ControlName = Buttons.AimHeld;
        UiGroup ready = controls.Group("Ready to fire", Place.Fill());
        ready.Entity.Add(new ReadyToFire(ready));
        Entity shoot = ready.Entity.Control(Buttons.Attack, Icons.Bullet, Phrases.Fire, attack, Line(6)).Entity;
        (aim.Entity.Active, shoot.Active) = (false, false);
        return [aim.Entity, shoot, controls.Control(Buttons.Attack, Icons.Fist, Phrases.Attack, attack, Line(6)).Entity];
    }

    /// <summary>A gun fires only while it is aimed, so until then its button stands back.</summary>
    sealed class ReadyToFire(UiGroup group) : Component
    {
        const float Waiting = 0.5f;

        PlayerControl player;

        protected override void OnStart() => player = Scene.Find<PlayerControl>()!;

        protected override void OnFrame() => group.Alpha = player.isAiming ? 1f : Waiting;
    }

    /// <summary>The way in stands out, since it comes and goes. The way out is always there, and keeps quiet.</summary>
    /// <remarks>
    /// While the player climbs in or out, or has let go of the controls aboard, the HUD shows the on-foot keys and the button
    /// steps aside, so that it never offers a way out beside them.
    /// </remarks>
    sealed class InOrOut(UiGroup group, (TranslatedLabel Caption, Image Face)[] buttons) : Component
    {
        PlayerControl player;

        protected override void OnStart() => player = Scene.Find<PlayerControl>()!;

        protected override void OnFrame()
        {
            bool aside = player is { isDrivingVehicle: true, handsOnHandle: false };
            group.Alpha = aside ? 0f : 1f;
            group.TakeInput(!aside);

            (Phrase phrase, Color border) = player.isDrivingVehicle ? (Phrases.GetOut, Color.Clear) : (Phrases.GetIn, Theme.Accent);
            foreach ((TranslatedLabel caption, Image face) in buttons)
                (caption.phrase, face.BorderColor) = (phrase, border);
        }
    }
}
