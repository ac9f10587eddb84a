using System.Runtime.InteropServices;

namespace Ostrel.Desktop.Windowing;

/// <summary>
/// Gives back the memory that opening a screen used for a moment: the parsed levels, the rasters' working copies, the
/// textures of the level before. Without it a session keeps the peak of every level that it opened.
/// </summary>
internal static class SpareMemory
{
    /// <summary>Takes some milliseconds, so call it only when a screen has just been opened.</summary>
    public static void GiveBack()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            // The C library keeps freed memory for itself, most of all that of the threads that rasterised.
            _ = TrimNativeHeap(0);
        }
        catch (Exception problem) when (problem is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not the GNU C library: it returns memory in its own way.
        }
    }

    [DllImport("libc", EntryPoint = "malloc_trim")]
    private static extern int TrimNativeHeap(nuint keep);
}
