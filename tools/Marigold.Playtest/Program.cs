/*
 * Picks a tool by the verb on the command line, runs it and turns its result into the exit code, 0
 * for success and 1 for failure. The two process-wide settings come first, before a verb can start
 * a game or a studio.
 */
using Marigold.Desktop;
using Marigold.Playtest;
using Marigold.Playtest.Measuring;
using Marigold.Playtest.Photography;

const string Usage = """
    Usage: Marigold.Playtest VERB
      tour [NAME...] [--out DIR]     play the named tours, or all, and write their pictures
      sheet [NAME...] [--out DIR]    lay out a model, clip or sound; without a name, list them
      bench                          measure speed and memory, and print one line of JSON
      bench passes                   time each pass of a picture, at first-launch quality and at the lowest
      soak [--seed N] [--minutes M]  play at random for M minutes of game time, unrendered
      reloads [--count N]            reload the world N times, and fail if that grows memory
      postcards [--out DIR]          take the menu's and loading screen's pictures again, by default into the source tree
    """;

NativeHeap.SharePools();
DriverOptions.ThreadCalls();
return CommandLine.Run(args, Usage, ["--out", "--seed", "--minutes", "--count"], line =>
{
    // The postcards verb reads this option again, as its default is another folder. Both defaults
    // are relative to the current directory, so postcards without the option belongs at the root
    // of the source tree.
    string outFolder = line.Option("--out") ?? "out";
    // Apart from tour and sheet, which take any names, the words must match exactly: a surplus one
    // ends in the usage error.
    bool allWell = line.Words switch
    {
        ["tour", .. var names] => Screening.Tours(names, outFolder),
        ["sheet", .. var names] => Screening.Sheets(names, outFolder),
        ["bench"] => Bench.Run(),
        ["bench", "passes"] => Bench.RunPasses(),
        ["soak"] => Soak.Run(line.Number("--seed", 1), line.Number("--minutes", 5)),
        ["reloads"] => Reloads.Run(line.Number("--count", 20)),
        ["postcards"] => PostcardShoot.TakeAll(line.Option("--out") ?? "src/Marigold.Content/Screens/Art/Postcards"),
        _ => throw new UsageException("Name a verb."),
    };
    return allWell ? 0 : 1;
});
