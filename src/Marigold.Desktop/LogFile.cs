namespace Marigold.Desktop;

/// <summary>
/// This run's log in the data folder. Warnings and errors also go to the terminal, which is all that is left when the disk refuses.
/// </summary>
sealed class LogFile : IDisposable
{
    const string FileName = "marigold.log";

    readonly Lock gate = new();
    FileStream? file;

    public LogFile(string folder) => OnDisk(() =>
    {
        Directory.CreateDirectory(folder);
        file = new FileStream(Path.Join(folder, FileName), FileMode.Create, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
    });

    public void Write(Severity severity, string message)
    {
        lock (gate)
        {
            if (severity != Severity.Info)
                Console.Error.WriteLine($"{severity}: {message}");
            string line = $"{DateTime.Now:HH:mm:ss.fff} {severity}: {message}{Environment.NewLine}";
            OnDisk(() => file?.Write(System.Text.Encoding.UTF8.GetBytes(line)));
        }
    }

    public void Dispose()
    {
        file?.Dispose();
        file = null;
    }

    void OnDisk(Action work)
    {
        try
        {
            work();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Going on without a log file: {exception.Message}");
            Dispose();
        }
    }
}
