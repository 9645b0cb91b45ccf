using System.Globalization;

namespace Marigold.Graphics.Device;

/// <summary>A program with the blending and depth it was drawn with, which the driver builds its code for the first time it meets them.</summary>
internal readonly record struct DrawingState(ProgramKey Program, Blend Blend, bool DepthTest, bool DepthWrite)
{
    const char Separator = ' ';

    /// <summary>One line of text; <see cref="TryParse"/> reads it back.</summary>
    public override string ToString() =>
        string.Join(Separator, Program.Vertex, Program.Fragment, Program.Features.ToString().Replace(" ", ""), Program.Quality, Blend, DepthTest, DepthWrite);

    /// <summary>Reads a line written by <see cref="ToString"/>, and refuses one from a build with other shaders or features.</summary>
    public static bool TryParse(string line, out DrawingState state)
    {
        state = default;
        string[] fields = line.Split(Separator);
        if (fields.Length != 7 || !TryParseNamed(fields[2], out Features features) || (features & ~AllFeatures) != 0
            || !int.TryParse(fields[3], NumberStyles.None, CultureInfo.InvariantCulture, out int quality) || quality > MostQuality
            || !TryParseNamed(fields[4], out Blend blend) || !Enum.IsDefined(blend)
            || !bool.TryParse(fields[5], out bool test) || !bool.TryParse(fields[6], out bool write)
            || !ShaderLibrary.Has(fields[0], fields[1]))
            return false;

        state = new DrawingState(new ProgramKey(fields[0], fields[1], features, quality), blend, test, write);
        return true;
    }

    /// <summary>Far above any quality setting, so a damaged file cannot ask for programs that no setting builds.</summary>
    const int MostQuality = 16;

    static readonly Features AllFeatures = Enum.GetValues<Features>().Aggregate(Features.None, (all, feature) => all | feature);

    // Enum parsing takes any number as well as names; the file only ever holds names.
    static bool TryParseNamed<T>(string text, out T value)
        where T : struct, Enum
    {
        value = default;
        return text.Split(',').All(name => name.Length > 0 && char.IsAsciiLetter(name[0])) && Enum.TryParse(text, ignoreCase: false, out value);
    }
}

/// <summary>
/// The drawing states each scene has used, so that the next time it is on its way in they can be built behind the loading screen
/// rather than in its first pictures. A host keeps them between runs as lines of text.
/// </summary>
internal sealed class DrawingStates
{
    /// <summary>What one file may ask for, well above what the game uses, so that a damaged one cannot keep the loading screen up.</summary>
    internal const int MostScenes = 32, MostStatesPerScene = 1024;

    readonly Dictionary<string, HashSet<DrawingState>> byScene = [];
    HashSet<DrawingState>? noting;

    /// <summary>Whether anything has been noted since the lines were last read or written.</summary>
    public bool HasNews { get; private set; }

    /// <summary>Notes what is drawn from now on as used by the scene; null stops noting.</summary>
    public void NoteFor(string? scene) =>
        noting = scene is null ? null : byScene.TryGetValue(scene, out var states) ? states : byScene[scene] = [];

    public void Note(in DrawingState state) => HasNews |= noting?.Add(state) == true;

    public IReadOnlyCollection<DrawingState> Of(string scene) => byScene.TryGetValue(scene, out var states) ? states : [];

    /// <summary>A scene's name on a line of its own, then its states, one a line.</summary>
    public IEnumerable<string> ToLines()
    {
        HasNews = false;
        foreach (var (scene, states) in byScene)
        {
            yield return $"[{scene}]";
            foreach (DrawingState state in states)
                yield return state.ToString();
        }
    }

    /// <summary>Adds what <see cref="ToLines"/> wrote, passing over what this build cannot draw.</summary>
    public void Read(IEnumerable<string> lines)
    {
        HashSet<DrawingState>? states = null;
        foreach (string line in lines)
        {
            if (line.StartsWith('[') && line.EndsWith(']'))
            {
                string scene = line[1..^1];
                states = byScene.TryGetValue(scene, out var known) ? known : byScene.Count < MostScenes ? byScene[scene] = [] : null;
            }
            else if (states is { Count: < MostStatesPerScene } && DrawingState.TryParse(line, out DrawingState state))
                states.Add(state);
        }
        noting = null;
        HasNews = false;
    }
}
