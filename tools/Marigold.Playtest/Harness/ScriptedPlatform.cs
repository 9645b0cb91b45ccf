namespace Marigold.Playtest.Harness;

/// <summary>A desktop machine that only notes what it is asked to do.</summary>
public sealed class ScriptedPlatform : IPlatform
{
    public bool IsMobile => false;
    public int MemoryMegabytes { get; set; } = 16384;
    public (int Width, int Height) DisplaySize => (1920, 1080);
    public int TargetFrameRate { get; set; }
    public string Clipboard { get; set; } = "";
    public List<string> OpenedAddresses { get; } = [];
    public bool HasQuit { get; private set; }

    public void OpenAddress(string address) => OpenedAddresses.Add(address);

    public void Quit() => HasQuit = true;
}
