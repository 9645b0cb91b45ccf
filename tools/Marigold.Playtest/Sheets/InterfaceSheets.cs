/*
 * Draws three sheets of what the player reads on screen: a captioned grid of icons and flags, the
 * shop posters one after another, and the messages that play puts up. Each sheet opens the kind of
 * game it needs: a scene that holds just the icon canvas, the menu, or the yard. The last two
 * drive the game's own managers and run the game before each picture, so the pictures depend on
 * those managers being present in the scene.
 */
using Marigold.Content.Kit;
using Marigold.Content.Screens;
using Marigold.Playtest.Filming;
using Marigold.Playtest.Harness;
using System.Reflection;

namespace Marigold.Playtest.Sheets;

/// <summary>The icons and flags, the shop posters, and the ways the world tells the player things.</summary>
sealed class InterfaceSheets : ISheets
{
    public IEnumerable<Sheet> Sheets => [new("icons", ShowIcons), new("posters", ShowPosters), new("messages", ShowMessages)];

    static void ShowIcons(Film film)
    {
        Entity canvas = Canvases.Create("Icons", Canvases.Panels);
        Entity grid = canvas.Box("Grid", Place.Fill(), Theme.Ink).Entity.AsGrid(columns: 14, rowHeight: 90f, padding: 14f);
        // Reflection finds the icons, so a new public static field in Icons appears here without a
        // change. A field that holds no Picture still gets a cell, with its name and a null
        // picture.
        IEnumerable<(string, Picture?)> icons = typeof(Icons).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(field => (field.Name, field.GetValue(null) as Picture));
        // A flag is named by its place in the list, so Flags.All has to keep the order of the
        // Language values.
        foreach (var (name, picture) in icons.Concat(Flags.All.Select((flag, index) => ($"{(Language)index}", (Picture?)flag))))
        {
            Entity cell = grid.Element(name, Place.Fill());
            cell.Picture(picture, Place.Top(0f, 4f, 60f, 60f));
            cell.Text(name, Place.BottomRow(20f), Theme.Small, Elements.Centred, Theme.Muted);
        }

        using var game = TestGame.In(scene => scene.Add(canvas));
        film.Shoot(game, "icons");
    }

    static void ShowPosters(Film film)
    {
        using var game = TestGame.InMenu(stored => stored.SetInt(Constants.USER_AGE_KEY, 30));
        PersistentAdsManager manager = PersistentAdsManager.Instance(game.Runtime)!;
        // The loop below reads the advert without a null check, so the game first runs until one
        // is there, for up to 4 seconds.
        game.RunUntil(() => manager.interstitialAd is not null, seconds: 4f);
        for (int i = 0; i < manager.adverts.posters.Count; i++)
        {
            // Read before the advert is shown, so the caption names the poster that was waiting at
            // that moment.
            string shop = manager.interstitialAd!.Poster.Shop;
            manager.ShowInterstitialAd();
            game.Run(0.3f);
            film.Shoot(game, shop);
            game.Press(Key.X);
        }
    }

    static void ShowMessages(Film film)
    {
        using var game = TestGame.InYard();
        GameUIManager hud = game.Scene.Find<GameUIManager>()!;
        CellPhoneCheats cards = game.Scene.Find<CellPhoneCheats>()!;
        hud.SetupNotePanel("A crate of flowers has to reach the harbour before it wilts. Will you take it?", () => { });
        (hud.objectiveText.Enabled, hud.objectiveText.Text) = (true, "Drive to the harbour");
        (hud.timerText.Enabled, hud.timerText.Text) = (true, "01:24.50");
        cards.SpawnNotification("Total Vehicle Saved:", "3");
        cards.SpawnNotification("Vehicle Not Supported", "");
        // The note, objective, timer and both notifications are set up before this one run, so a
        // single picture holds them together.
        game.Run(1f);
        film.Shoot(game, "messages");
    }
}
