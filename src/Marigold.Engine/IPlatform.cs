namespace Marigold.Engine;

/// <summary>What the game asks of the machine it runs on.</summary>
public interface IPlatform
{
    bool IsMobile { get; }

    int MemoryMegabytes { get; }

    /// <summary>The display's own size in pixels, whatever the window's.</summary>
    (int Width, int Height) DisplaySize { get; }

    /// <summary>The most pictures to draw each second; zero or less leaves it to the display.</summary>
    int TargetFrameRate { get; set; }

    string Clipboard { get; set; }

    void OpenAddress(string address);

    void Quit();
}
