/*
 * Reads the command line, then sets the heap and driver options before opening the window, since
 * the heap limit must precede the drawing threads. The main loop then runs until the player quits.
 */
using Marigold.Desktop;

const string Usage = """
    Usage: play.sh [--data DIR] [--trace FILE]
      --data DIR    keep settings, progress and the log in DIR instead of the user's data folder
      --trace FILE  write what is on the screen to FILE, for a script that plays the window
    """;

return CommandLine.Run(args, Usage, ["--data", "--trace"], line =>
{
    if (line.Words is [var stray, ..])
        throw new UsageException($"Unknown argument \"{stray}\".");

    // DoNotVerify gives the path even if the folder does not exist yet; LogFile creates the data
    // folder.
    string userData = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
    string dataFolder = line.Option("--data") ?? Path.Join(userData, "MarigoldBay");

    NativeHeap.SharePools();
    DriverOptions.ThreadCalls();
    using var window = GameWindow.Open();
    using var logFile = new LogFile(dataFolder);
    AppDomain.CurrentDomain.UnhandledException += (_, crash) => logFile.Write(Severity.Error, $"The game crashed: {crash.ExceptionObject}");
    MainLoop.Run(window, dataFolder, line.Option("--trace"), new Log(logFile.Write));
    return 0;
});
