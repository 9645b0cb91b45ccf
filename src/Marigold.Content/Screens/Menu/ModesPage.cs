/*
 * Builds the grid of mode tiles in the main menu from one table, which gives the index, texts and
 * picture of each mode. The page hands the menu a list made from that table, the root to spawn
 * under and a method that makes a blank tile. A tile is not told its mode directly: once its title
 * holds an English name, it looks that name up in the table and from then on follows the
 * translated phrases.
 */
using Marigold.Content.Kit;
using SkiaSharp;
using Grid = Marigold.Engine.Ui.Grid;

namespace Marigold.Content.Screens;

/// <summary>The tiles of the game modes.</summary>
static class ModesPage
{
    const int FreeRoam = 0;
    /// <summary>
    /// Crowds are numbered upwards from here in the order of their phrases, so the third crowd has
    /// the index 502.
    /// </summary>
    const int FirstCrowd = 500;
    const float Radius = 14f;

    static readonly Picture Shade = Fade.Linear(new Vector2(0f, 0.85f), Vector2.Zero);

    /// <summary>
    /// The crowd pictures are looked up by the position of the phrase, so there must be at least as
    /// many of them as there are crowd phrases. English names must differ, because a tile finds its
    /// row by name and takes the first match.
    /// </summary>
    static readonly (int Index, Phrase Name, Phrase Line, Postcard Picture)[] Modes =
    [
        (FreeRoam, Phrases.FreeRoam, Phrases.FreeRoamLine, Postcards.FreeRoam),
        .. Phrases.Crowds.Select((name, crowd) => (FirstCrowd + crowd, name, Phrases.CrowdLine, Postcards.Crowds[crowd])),
    ];

    public static void Add(Entity page, MenuControl menu)
    {
        var grid = new Grid(columns: 3, rowHeight: 284f) { Spacing = 16f, Padding = 8f };
        menu.gameModeItemSpawnRoot = page.ScrollList("Modes", Place.Fill(-8f, -8f, -16f, 0f), grid).Content.Transform;
        // The name goes over in English whatever the player's language, since a tile uses it as
        // the key to find its mode again.
        menu.gameModeItemList = [.. Modes.Select(mode => new GameModeMainMenuObj(mode.Name.English, mode.Picture.Picture, mode.Index))];
        menu.gameModeItemPrefab = Tile;
        foreach (var mode in Modes)
            mode.Picture.Prepare();
    }

    static Entity Tile()
    {
        Entity tile = Elements.Loose("Mode", Place.Fill());
        Button button = tile.Dress(new Button(), ButtonLook.Floating, Radius);
        Entity window = tile.Element("Window", Place.Fill());
        window.Add(new UiMask(Radius));
        Image picture = window.Picture(null, Place.Fill());
        window.Picture(Shade, Place.BottomRow(130f), Theme.Ink.WithAlpha(0.92f));

        Label title = tile.Text("", Place.Fill(20f, 212f, 76f, 38f), Theme.Heading with { Size = 25f });
        Label line = tile.Text("", Place.Fill(20f, 246f, 76f, 16f), Theme.Small, color: Theme.Muted);
        tile.Painted("Edge", Place.Fill(), (brush, box) =>
        {
            brush.Border(box, Radius, Theme.Edge.Blend(Theme.Accent, button.Glow), 1f + 2f * button.Glow);
            SKRect badge = SKRect.Create(box.Right - 62f, box.Bottom - 62f, 44f, 44f);
            brush.Box(badge, Theme.Round, Color.Grey(1f, 0.16f).Blend(Theme.Accent, button.Glow));
            Icons.Play.Draw(brush, SKRect.Inflate(badge, -12f, -12f), Color.White.Blend(Theme.Ink, button.Glow));
        });
        // The inner call runs first and returns the item that TileLife then watches.
        tile.Add(new TileLife(tile.Add(new GameModeItem { img = picture, btn = button, text = title }), line));
        return tile;
    }

    /// <summary>Translates a tile once it knows its mode, and leans its picture in under the pointer.</summary>
    sealed class TileLife(GameModeItem item, Label line) : Component
    {
        const float LeanIn = 0.05f;

        protected override void OnStart()
        {
            // The title must already hold the English name here. Following the phrase comes after
            // the lookup, because a translated title would no longer match the table.
            var mode = Array.Find(Modes, mode => mode.Name.English == item.text.Text);
            Entity.Name = mode.Name.English;
            item.text.Follow(mode.Name);
            line.Follow(mode.Line);
        }

        protected override void OnAfterFrame() => item.img.Transform.LocalScale = new Vector3(1f + LeanIn * item.btn.Glow.Smooth());
    }
}
