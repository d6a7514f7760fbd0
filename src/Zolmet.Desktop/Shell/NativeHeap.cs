using System.Runtime.InteropServices;

namespace Zolmet.Desktop.Shell;

/// <summary>Settings of the C library's allocator, on which the graphics driver leans in every frame.</summary>
internal static class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int KeptBytes = 64 << 20;

    /// <summary>
    /// Keeps memory that the driver frees for its next frame. A software driver takes and frees some megabytes of
    /// scratch memory in each frame; by default their pages go back to the system and are faulted in again, which cost
    /// a third of the drawing thread's time in a fight.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            mallopt(TrimThreshold, KeptBytes);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library: it keeps its own ways.
        }
    }

    [DllImport("libc.so.6")]
    private static extern int mallopt(int parameter, int value);
}
