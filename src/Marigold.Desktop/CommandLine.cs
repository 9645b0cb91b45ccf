namespace Marigold.Desktop;

/// <summary>The program was called with words it does not know.</summary>
public sealed class UsageException(string message) : Exception(message);

/// <summary>A program's arguments: plain words, and the options it knows, each followed by a value.</summary>
public sealed class CommandLine
{
    readonly Dictionary<string, string> options = [];

    public CommandLine(string[] arguments, params string[] knownOptions)
    {
        List<string> words = [];
        for (int i = 0; i < arguments.Length; i++)
        {
            string argument = arguments[i];
            if (!argument.StartsWith('-'))
                words.Add(argument);
            else if (!knownOptions.Contains(argument))
                throw new UsageException($"Unknown argument \"{argument}\".");
            else if (++i == arguments.Length || arguments[i].Length == 0)
                throw new UsageException($"{argument} needs a value.");
            else
                options[argument] = arguments[i];
        }
        Words = [.. words];
    }

    public string[] Words { get; }

    public string? Option(string name) => options.GetValueOrDefault(name);

    /// <summary>Runs a program on its arguments. A wrong call prints the usage and gives 2; a display that cannot be opened gives 1.</summary>
    public static int Run(string[] arguments, string usage, string[] knownOptions, Func<CommandLine, int> program)
    {
        try
        {
            return program(new CommandLine(arguments, knownOptions));
        }
        catch (UsageException exception)
        {
            Console.Error.WriteLine($"{exception.Message}\n{usage}");
            return 2;
        }
        catch (DisplayException exception)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }

    public int Number(string name, int fallback) => Option(name) is not { } text ? fallback
        : int.TryParse(text, out int number) ? number
        : throw new UsageException($"{name} needs a whole number, not \"{text}\".");
}
