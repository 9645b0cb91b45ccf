using System.Runtime.InteropServices;

namespace Marigold.Desktop;

/// <summary>Settings that the open-source OpenGL drivers read from the environment when the first context is made.</summary>
public static partial class DriverOptions
{
    /// <summary>
    /// Lets such a driver take the drawing calls on a thread of its own, so that its work, and all of a software renderer's
    /// shading and setting up of triangles, overlaps the game's choosing and laying out of what to draw. A value that the
    /// player has set stands. Call this first, before any other thread reads the environment.
    /// </summary>
    public static void ThreadCalls()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            _ = SetVariable("mesa_glthread", "true", overwrite: 0);
        }
        catch (EntryPointNotFoundException)
        {
            // Another C library, with its own ways.
        }
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetVariable(string name, string value, int overwrite);
}
