using SkiaSharp;

namespace Marigold.Content.Screens;

/// <summary>A picture that the game took of itself. The playtest tool's "postcards" verb takes them all again.</summary>
public sealed class Postcard
{
    readonly Lazy<SKImage?> image;

    public Postcard(string name, Phrase? title = null)
    {
        (Name, Title) = (name, title);
        image = new Lazy<SKImage?>(Decode);
        Picture = new Photo(() => image.Value);
    }

    public string Name { get; }
    public Phrase? Title { get; }
    public Picture Picture { get; }
    public string FileName => $"{Name}.webp";

    /// <summary>Decodes it in the background, so that its first showing causes no hitch.</summary>
    public void Prepare() => Task.Run(() => image.Value);

    SKImage? Decode()
    {
        using Stream? file = typeof(Postcard).Assembly.GetManifestResourceStream(FileName);
        using SKImage? encoded = file is null ? null : SKImage.FromEncodedData(file);
        return encoded?.ToRasterImage(ensurePixelData: true);
    }
}

/// <summary>The pictures of the menu and the loading screen.</summary>
public static class Postcards
{
    public static readonly Postcard Park = new("park", Phrases.ThePark);
    public static readonly Postcard OldTown = new("old-town", Phrases.OldTownView);
    public static readonly Postcard Harbour = new("harbour", Phrases.TheHarbour);
    public static readonly Postcard Centre = new("centre", Phrases.ThePlaza);
    public static readonly Postcard Beach = new("beach", Phrases.TheBeach);
    public static readonly Postcard Night = new("night", Phrases.CentreAtDusk);

    public static readonly IReadOnlyList<Postcard> Views = [Park, OldTown, Harbour, Centre, Beach, Night];

    /// <summary>Figures with nothing behind them, one to stand before each view.</summary>
    public static readonly IReadOnlyList<Postcard> Figures = [.. Views.Select(view => new Postcard($"{view.Name}-figure"))];

    public static readonly Postcard FreeRoam = new("free-roam");
    public static readonly IReadOnlyList<Postcard> Crowds = [.. People.Looks.Sets.Select((_, index) => new Postcard($"crowd-{index}"))];
}
