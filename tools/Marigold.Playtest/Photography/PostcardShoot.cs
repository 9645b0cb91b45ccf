/*
 * Makes three groups of WebP pictures with one studio: views of the city, figures cut out as
 * stickers, and crowds in front of a blurred view. The city comes first, because the crowds take
 * their backdrops from its images. Save gives each picture a fresh canvas, lets the caller paint
 * it and writes it under the card's file name, replacing what was there.
 */
using Marigold.Content.People;
using Marigold.Content.Screens;
using Marigold.Playtest.Filming;
using SkiaSharp;
using static Marigold.Playtest.Photography.Stances;

namespace Marigold.Playtest.Photography;

/// <summary>Takes the pictures of the menu and the loading screen from the game itself.</summary>
static class PostcardShoot
{
    const int Quality = 82;

    static readonly SKSizeI ViewSize = new(1920, 1080);
    static readonly SKSizeI FigureSize = new(960, 960);
    static readonly SKSizeI TileSize = new(780, 570);

    /// <summary>
    /// Matched by position with Postcards.Figures, so the order here decides who appears on which
    /// card. Zip stops at the shorter list, and a surplus entry is dropped without an error.
    /// </summary>
    static IEnumerable<Sitter[]> Figures =>
    [
        [new(Looks.Police[1], Halting, -0.4f, 0f, -14f, FaceShape.Angry), new(Looks.Police[2], Proud, 0.6f, 0.9f, -18f)],
        [new(Citizen("Florist"), Presenting.Mirrored(), Right: -0.25f, Turn: 16f)],
        [new(Looks.Brawlers[0], OnGuard, -0.5f, 0f, -24f, FaceShape.Angry), new(Looks.Brawlers[3], Proud, 0.6f, 0.9f, -12f, FaceShape.Angry)],
        [new(Looks.Player, Waving.Mirrored(), Turn: 14f)],
        [new(Citizen("Tourist"), Proud, -0.5f, 0f, -14f), new(Citizen("Skater"), Waving.Mirrored(), 0.4f, 0.9f, -10f)],
        [new(Citizen("Singer"), Waving.Mirrored(), Turn: 14f)],
    ];

    /// <summary>The views that stand, blurred, behind the crowds.</summary>
    static IEnumerable<Postcard> CrowdBackdrops => [Postcards.Beach, Postcards.Harbour, Postcards.Centre, Postcards.Night, Postcards.OldTown];

    public static bool TakeAll(string folder)
    {
        Directory.CreateDirectory(folder);
        using var studio = new Studio();
        Dictionary<Postcard, SKImage> views = CityViews.TakeAll(studio);
        foreach (var (card, view) in views)
            Save(card, card == Postcards.FreeRoam ? TileSize : ViewSize, canvas => Cover(canvas, view));

        // Shot 1440 pixels square and drawn at 960, so edges are smoothed and the sticker's rim
        // shrinks from 8.64 to 5.76 pixels.
        foreach (var (card, sitters) in Postcards.Figures.Zip(Figures))
        {
            using SKImage portrait = Portraits.Take(studio, new Vector2(1440f), bottom: 1.1f, top: 4.3f, sitters);
            using SKImage sticker = Portraits.AsSticker(portrait);
            Save(card, FigureSize, canvas => Cover(canvas, sticker));
        }

        // Three lists run side by side and the shortest ends the loop: a sixth crowd needs a sixth
        // backdrop as well.
        foreach (var (card, crowd, backdrop) in Postcards.Crowds.Zip(Looks.Sets, CrowdBackdrops))
        {
            using SKImage portrait =
                Portraits.Take(studio, new Vector2(TileSize.Width, TileSize.Height) * 2f, bottom: 0.8f, top: 4.35f, LineUp(crowd.Looks));
            // Clamp repeats the border pixels, which keeps the blur from fading out at the edges.
            using var blur = new SKPaint { ImageFilter = SKImageFilter.CreateBlur(3f, 3f, SKShaderTileMode.Clamp) };
            Save(card, TileSize, canvas =>
            {
                // The backdrop goes first and alone is blurred; it shows through where the
                // portrait is transparent.
                Cover(canvas, views[backdrop], blur);
                Cover(canvas, portrait);
            });
        }

        return true;

        // Paint runs before this returns, so the images it draws may be disposed right after the
        // call.
        void Save(Postcard card, SKSizeI size, Action<SKCanvas> paint)
        {
            using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
            paint(surface.Canvas);
            using SKImage picture = surface.Snapshot();
            using SKData data = picture.Encode(SKEncodedImageFormat.Webp, Quality);
            File.WriteAllBytes(Path.Join(folder, card.FileName), data.ToArray());
            Console.WriteLine($"{Path.Join(folder, card.FileName)}, {data.Size / 1024} KB");
        }
    }

    /// <summary>
    /// Throws if nobody has the name, so a renamed citizen stops the shoot.
    /// </summary>
    static Look Citizen(string name) => Looks.Citizens.First(look => look.Name == name);

    /// <summary>
    /// Needs at least four looks and leaves out any beyond them. The last two stand farther back
    /// and farther out, so that the front pair does not hide them.
    /// </summary>
    static Sitter[] LineUp(IReadOnlyList<Look> looks) =>
    [
        new(looks[0], Proud, -0.52f, 0f, 12f),
        new(looks[1], Proud.Mirrored(), 0.62f, 0.6f, -12f),
        new(looks[2], Waving, -1.5f, 1.6f, 16f),
        new(looks[3], Cheering, 1.68f, 2f, -16f),
    ];

    static void Cover(SKCanvas canvas, SKImage image, SKPaint? paint = null)
    {
        // Fills the whole canvas without distortion and crops the rest. An image of 2560 by 1440
        // on a tile of 780 by 570 is scaled to about 1013 by 570, and loses some 117 on each side.
        SKRect sheet = canvas.DeviceClipBounds;
        canvas.DrawImage(image, sheet.AspectFill(image.Info.Size), new SKSamplingOptions(SKCubicResampler.CatmullRom), paint);
    }
}
