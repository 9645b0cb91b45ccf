/*
 * Builds five sheets of pictures: three pose the player with one weapon after another, and two
 * show a barrel and a gas tank as models on their own. The weapon sheets share Each, which starts
 * one game per sheet and calls a pose method before every shot, so held keys and the camera mode
 * carry over from one weapon to the next.
 */
using Marigold.Content.Weapons;
using Marigold.Playtest.Filming;
using Marigold.Playtest.Harness;

namespace Marigold.Playtest.Sheets;

/// <summary>Every weapon in the player's hands: from the side, carried, and through the first-person camera.</summary>
sealed class WeaponSheets : ISheets
{
    public IEnumerable<Sheet> Sheets =>
    [
        new("weapons-aimed", film => Each(film, game => FromTheSide(game, aimed: true))),
        new("weapons-carried", film => Each(film, game => FromTheSide(game, aimed: false))),
        new("weapons-first-person", film => Each(film, FirstPerson)),
        ModelSheet.Of("weapons-barrel", () => Hazards.Barrel().At(Vector3.Up * Hazards.BarrelHeight / 2f)),
        ModelSheet.Of("weapons-gas-tank", () => Hazards.GasTank().At(Vector3.Up * Hazards.TankHeight / 2f)),
    ];

    static void Each(Film film, Action<TestGame> pose)
    {
        using var game = TestGame.InYard();
        game.RunFrame();
        PlayerGun gun = game.Gun;
        // The range meleeWpn[1..2] takes only the entry at index 1, as its end is exclusive. Names
        // are made distinct below, so a weapon listed in two groups is shot once.
        WeaponTemplate[][] groups =
            [gun.handgunWpn, gun.submachineWpn, gun.assaultRifleWpn, gun.shotgunWpn, gun.meleeWpn[1..2], gun.sniperRifleWpn, gun.HeavyWpn,
                gun.ThrowableWpn];
        film.Columns = 4;
        foreach (string name in groups.SelectMany(group => group).Select(weapon => weapon.Name).Distinct())
        {
            game.ChooseWeapon(name);
            pose(game);
            film.Shoot(game, name);
            game.ViewAsPlayer();
        }
    }

    static void FromTheSide(TestGame game, bool aimed)
    {
        game.SetKey(Key.MouseRight, aimed);
        game.Run(0.7f);
        game.ViewFrom(new Vector3(7f, 3.6f, 3.6f), new Vector3(0f, 2.65f, 0.7f), 18f);
    }

    static void FirstPerson(TestGame game)
    {
        // V switches the view and the game is reused, so pressing it again for the second weapon
        // would leave first person.
        if (!game.Player.fpsCamera.Active)
            game.Press(Key.V);
        game.SetKey(Key.MouseRight, down: true);
        game.Run(0.9f);
    }
}
