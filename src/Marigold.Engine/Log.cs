namespace Marigold.Engine;

public enum Severity
{
    Info,
    Warning,
    Error,
}

/// <summary>The game's diagnostics. The host decides where they go.</summary>
public sealed class Log(Action<Severity, string> write)
{
    public void Info(string message) => write(Severity.Info, message);

    public void Warning(string message) => write(Severity.Warning, message);

    public void Error(string message) => write(Severity.Error, message);
}
