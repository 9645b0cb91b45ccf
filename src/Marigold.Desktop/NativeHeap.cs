using System.Runtime.InteropServices;

namespace Marigold.Desktop;

/// <summary>Tunes the C library's heap, which the drivers and the picture libraries draw on.</summary>
public static partial class NativeHeap
{
    const int ArenaLimit = -8;
    const int Arenas = 2;

    /// <summary>
    /// A software renderer draws on a thread for each core, and by default the C heap gives each busy thread a pool of its own
    /// that keeps the most it ever held. Call this first, before any of those threads starts.
    /// </summary>
    public static void SharePools()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            _ = SetOption(ArenaLimit, Arenas);
        }
        catch (EntryPointNotFoundException)
        {
            // Another C library, with its own ways.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
