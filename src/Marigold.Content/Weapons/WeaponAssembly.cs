/*
 * Wires the player's gun to the body, the sounds, the impact effects and the HUD while the world
 * is being built. AddTo fills in the gun's references first, then has Arsenal stock it, and only
 * then adds the sights, the wheel and the manager for sticky bombs. The player, with its animator,
 * ability and buttons, and the HUD must exist before the call. The sights are line drawings with a
 * dark edge, made by Outlined and shared as static pictures.
 */
using Marigold.Content.Effects;
using Marigold.Content.Kit;
using Marigold.Content.Screens;

namespace Marigold.Content.Weapons;

/// <summary>Arms the player: the arsenal, its wheel, the sights on the HUD and what a bullet leaves behind.</summary>
public static class WeaponAssembly
{
    const float ImpactSeconds = 2.2f;

    /// <summary>
    /// Line widths are in units of a 24 by 24 sheet, so they grow with the picture: 1.3 at a size
    /// of 36 is about 2 across, and the frame's 0.22 at 280 is about 2.6.
    /// </summary>
    static readonly Picture CrossHair = Outlined("M12 2v5M12 17v5M2 12h5M17 12h5M12 12h.01", 1.3f);
    static readonly Picture LockFrame = Outlined("M1 5V1h4M19 1h4v4M23 19v4h-4M5 23H1v-4M12 11v2M11 12h2", 0.22f);
    static readonly Picture LockMarker = Outlined("M12 2l10 10-10 10L2 12zM12 12h.01", 1.5f);

    public static void AddTo(WorldBuild world)
    {
        PlayerControl player = world.Player;
        PlayerGun gun = player.playerGun;
        (gun.playerControl, gun.playerDeath, gun._anim) = (player, player.playerDeath, player._animator);
        gun.ability = player.Entity.Require<PlayerSpecialAbility>();
        // The mount is a child of the right grip, so a weapon hung on it follows the hand through
        // each animation.
        gun.weaponRoot = player._animator.Rig.rightGrip.Entity.AddChild("Weapon mount").Add(new PlayerWeaponRotFix()).Transform;
        (gun.gunSound, gun.gunSound2, gun.wheelFx) = (Source("Shots"), Source("Weapon loop"), Source("Wheel sound"));
        gun.wheelFx.Clip = WeaponSounds.Wheel;
        gun.gunLayerMask = Ammunition.Solid;
        gun.steadiness = 170f;

        gun.bulletShell = Ammunition.SpentShell;
        gun.bulletHole = Ammunition.BulletHole;
        gun.wallImpact = Ammunition.WallStrike;
        gun.bodyImpact = Ammunition.BodyStrike;
        // Impacts are given as functions, so each hit makes an effect of its own.
        gun.sparkImpact = () => Fx.Sparks(12).AlongZ();
        gun.glassImpact = () => Fx.Debris(Palette.Sky.Lighter(0.5f), count: 16).DoneWithin(ImpactSeconds).AlongZ();

        // Keep this after the fields above and before the wheel, which is built from the same gun.
        Arsenal.Stock(gun);
        AddSights(gun, world.Hud.Group.Entity);
        gun.weaponBtnImg = PlayerHud.AddWheelButton(player.butts[1]);
        world.Scene.Add(WeaponWheel.Build(gun));
        world.GlobalManager.Add(new StickyBombsManager());

        // Each call makes a separate child with its own source, so a shot, a loop and the wheel
        // can sound at once.
        SoundSource Source(string name) => player.Entity.AddChild(name).Add(new SoundSource());
    }

    static void AddSights(PlayerGun gun, Entity hud)
    {
        // Starts with zero alpha, so the cross hair is unseen until its colour is changed.
        gun.crossHair = hud.Picture(CrossHair, Place.Centre(0f, 0f, 36f, 36f), Color.Grey(1f, 0f));
        gun.boundsUIRect = hud.Picture(LockFrame, Place.Centre(0f, 0f, 280f, 280f));
        gun.targetUIRect = hud.Picture(LockMarker, Place.Centre(0f, 0f, 52f, 52f));
    }

    /// <summary>Lines with a dark edge, which read against sky and street alike.</summary>
    static Drawing Outlined(string lines, float width)
    {
        // The edge is twice as wide as the core and lies under it, so half the width shows on each
        // side: 0.65 for a line of 1.3.
        var (edge, core) = (new Icon(lines, lineWidth: width * 2f), new Icon(lines, lineWidth: width));
        var sheet = new SkiaSharp.SKRect(0f, 0f, 24f, 24f);
        return new Drawing(sheet.Width, sheet.Height, (brush, tint) =>
        {
            // The edge must be drawn first, or it would cover the tinted core.
            edge.Draw(brush, sheet, Theme.Ink.WithAlpha(0.5f));
            core.Draw(brush, sheet, tint);
        });
    }
}
