using System.IO;
using System.Runtime.InteropServices;

namespace Zolmet.Engine.Storage;

/// <summary>Puts a folder's own entries, such as a rename into it, on the medium, on Linux.</summary>
/// <remarks>
/// .NET has no call for this, so the system's own library is asked, and only on Linux, the one system that the game is
/// tried on. Elsewhere this does nothing, and a power cut just after a rename may still undo it.
/// </remarks>
internal static class FolderFlush
{
    private const int ReadOnly = 0;
    private const int CloseOnExec = 0x80000;

    // How file systems that cannot flush a folder answer: the rename stands, so the save is not failed for it.
    private const int BadHandle = 9;
    private const int Invalid = 22;
    private const int NotSupported = 95;

    public static void Flush(string folder)
    {
        if (!OperatingSystem.IsLinux())
            return;

        int handle;
        try
        {
            handle = open(folder, ReadOnly | CloseOnExec);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            return;
        }
        // A folder that may be written but not listed cannot be opened, and so cannot be flushed either.
        if (handle < 0)
            return;
        try
        {
            if (
                fsync(handle) != 0
                && Marshal.GetLastPInvokeError() is var error and not (BadHandle or Invalid or NotSupported)
            )
                throw new IOException($"The folder {folder} could not be flushed (error {error}).");
        }
        finally
        {
            _ = close(handle);
        }
    }

    [DllImport("libc.so.6", SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc.so.6", SetLastError = true)]
    private static extern int fsync(int handle);

    [DllImport("libc.so.6")]
    private static extern int close(int handle);
}
