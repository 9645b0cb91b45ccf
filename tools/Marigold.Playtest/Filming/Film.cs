using Marigold.Playtest.Harness;
using SkiaSharp;

namespace Marigold.Playtest.Filming;

/// <summary>The pictures of one tour or sheet: a folder of single pictures, and one contact sheet beside it.</summary>
sealed class Film(string name, string outFolder, Studio studio) : IDisposable
{
    readonly List<(string Caption, SKImage Picture)> frames = [];

    /// <summary>Pictures in a row of the contact sheet; by default as many as make it about square.</summary>
    public int? Columns { get; set; }

    /// <summary>Draws the game as it stands, at its own screen size.</summary>
    public void Shoot(TestGame game, string caption)
    {
        Add(caption, studio.Photograph(game.Runtime));
        Console.WriteLine($"  {caption} ({studio.Triangles:N0} triangles, {studio.DrawCalls:N0} draws)");
    }

    /// <summary>How many triangles the last picture drew.</summary>
    public int Triangles => studio.Triangles;

    public SKImage LastPicture => frames[^1].Picture;

    /// <summary>Adds a picture made some other way, and takes it over.</summary>
    public void Add(string caption, SKImage picture)
    {
        frames.Add((caption, picture));
        string words = string.Concat(caption.ToLowerInvariant().Select(c => char.IsAsciiLetterOrDigit(c) ? c : ' '));
        Save(picture, PathOf($"{frames.Count:00}-{string.Join('-', words.Split(' ', StringSplitOptions.RemoveEmptyEntries))}.png"));
    }

    /// <summary>Where a file that belongs to this film goes.</summary>
    public string PathOf(string file) => Path.Join(Directory.CreateDirectory(Path.Join(outFolder, name)).FullName, file);

    /// <summary>Removes the numbered pictures of an earlier run, which would otherwise mix with this one's.</summary>
    public void ClearOldPictures()
    {
        foreach (string old in Directory.GetFiles(PathOf(""), "??-*.png").Where(path => char.IsDigit(Path.GetFileName(path)[0])))
            File.Delete(old);
    }

    /// <summary>Writes the contact sheet, also of a script that failed half way.</summary>
    public void Dispose()
    {
        if (frames.Count == 0)
            return;

        using SKImage sheet = ContactSheet.Of(frames, Columns);
        Save(sheet, Path.Join(outFolder, $"{name}.png"));
        frames.ForEach(frame => frame.Picture.Dispose());
    }

    static void Save(SKImage picture, string path)
    {
        using SKPixmap pixels = picture.PeekPixels();
        using FileStream file = File.Create(path);
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 1));
    }
}
