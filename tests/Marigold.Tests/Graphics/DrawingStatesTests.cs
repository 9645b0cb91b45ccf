/*
 * Checks the record of drawing states that one run notes and the next reads back as text. States
 * are grouped by scene, under a heading line in square brackets. The tests cover the round trip,
 * the strictness of the line parser and the limits on how much a file can bring in.
 */
using Marigold.Graphics.Device;

namespace Marigold.Tests.Graphics;

public sealed class DrawingStatesTests
{
    /// <summary>
    /// In order: the program's two names, its features, its number, the blend, and two flags.
    /// </summary>
    const string Good = "Mesh Lit Glossy,Skinned 3 Alpha True False";

    [Fact]
    public void What_a_run_noted_comes_back_the_same_in_the_next()
    {
        var noted = new DrawingStates();
        var states = new[]
        {
            new DrawingState(new ProgramKey("Mesh", "Lit", Features.Glossy | Features.Skinned, 3), Blend.Alpha, true, false),
            new DrawingState(new ProgramKey("Mesh", "Lit"), Blend.Opaque, true, true),
        };
        // The scene is named first, because a noted state goes to the scene named last.
        noted.NoteFor("World");
        foreach (var state in states)
            noted.Note(state);

        var read = new DrawingStates();
        read.Read(noted.ToLines().ToList());

        Assert.Equal(states.ToHashSet(), read.Of("World").ToHashSet());
        // States that were only read do not count as news.
        Assert.False(read.HasNews);
    }

    /// <summary>
    /// Only the exact written form passes. Numbers in place of feature or blend names, empty or
    /// unknown names, signs, an oversized count and missing fields are all refused by returning
    /// false.
    /// </summary>
    [Theory]
    [InlineData(Good, true)]
    [InlineData("Mesh Lit None 0 Opaque True True", true)]
    [InlineData("Mesh Lit 3 3 Alpha True False", false)]
    [InlineData("Mesh Lit 4096 3 Alpha True False", false)]
    [InlineData("Mesh Lit Glossy,,Skinned 3 Alpha True False", false)]
    [InlineData("Mesh Lit Glossy,Shiny 3 Alpha True False", false)]
    [InlineData("Mesh Lit Glossy 3 7 True False", false)]
    [InlineData("Mesh Lit Glossy +3 Alpha True False", false)]
    [InlineData("Mesh Lit Glossy 3,5 Alpha True False", false)]
    [InlineData("Mesh Lit Glossy 99999 Alpha True False", false)]
    [InlineData("Mesh Lit Glossy 3 Alpha yes False", false)]
    [InlineData("Mesh Nothing Glossy 3 Alpha True False", false)]
    [InlineData("Mesh Lit Glossy 3 Alpha True", false)]
    [InlineData("", false)]
    public void A_line_is_taken_only_as_the_game_writes_it(string line, bool taken) =>
        Assert.Equal(taken, DrawingState.TryParse(line, out _));

    [Fact]
    public void A_file_cannot_make_the_renderer_build_without_end()
    {
        var lines = new List<string>();
        for (int scene = 0; scene < DrawingStates.MostScenes + 5; scene++)
        {
            lines.Add($"[Scene{scene}]");
            // Splitting n into features and number makes every state different, so duplicates
            // cannot hide the limit: n = 513 gives features 1 and number 1.
            lines.AddRange(Enumerable.Range(0, DrawingStates.MostStatesPerScene + 5)
                .Select(n => new DrawingState(new ProgramKey("Mesh", "Lit", (Features)(n % 512), n / 512), Blend.Opaque, true, true).ToString()));
        }

        var read = new DrawingStates();
        read.Read(lines);

        Assert.Equal(DrawingStates.MostStatesPerScene, read.Of("Scene0").Count);
        // Scenes count from 0, so this is the first one past the limit. It reads as empty and does
        // not throw.
        Assert.Empty(read.Of($"Scene{DrawingStates.MostScenes}"));
    }
}
