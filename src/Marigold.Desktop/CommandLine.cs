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

    public int Number(string name, int fallback) => Option(name) is not { } text ? fallback
        : int.TryParse(text, out int number) ? number
        : throw new UsageException($"{name} needs a whole number, not \"{text}\".");
}
