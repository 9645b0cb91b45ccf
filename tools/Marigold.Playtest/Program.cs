using Marigold.Desktop;
using Marigold.Playtest.Filming;

const string Usage = """
    Usage: Marigold.Playtest VERB
      tour [NAME...] [--out DIR]     play the named tours, or all, and write their pictures
      sheet [NAME...] [--out DIR]    lay out a model, clip or sound; without a name, list them
    """;

try
{
    var line = new CommandLine(args, "--out");
    string outFolder = line.Option("--out") ?? "out";
    bool allWell = line.Words switch
    {
        ["tour", .. var names] => Screening.Tours(names, outFolder),
        ["sheet", .. var names] => Screening.Sheets(names, outFolder),
        _ => throw new UsageException("Name a verb."),
    };
    return allWell ? 0 : 1;
}
catch (UsageException exception)
{
    Console.Error.WriteLine($"{exception.Message}\n{Usage}");
    return 2;
}
catch (DisplayException exception)
{
    Console.Error.WriteLine(exception.Message);
    return 1;
}
