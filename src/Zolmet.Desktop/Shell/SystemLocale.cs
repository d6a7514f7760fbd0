using System.Runtime.InteropServices;

namespace Zolmet.Desktop.Shell;

/// <summary>The player's language as the system names it; the runtime does not say, as it runs in the invariant culture.</summary>
internal static unsafe class SystemLocale
{
    private const int LongestWindowsName = 85;

    private static readonly string[] Variables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    public static string Name()
    {
        if (!OperatingSystem.IsWindows())
            return Variables.Select(Environment.GetEnvironmentVariable).FirstOrDefault(name => name is { Length: > 0 })
                ?? "";
        var name = stackalloc char[LongestWindowsName];
        return GetUserDefaultLocaleName(name, LongestWindowsName) > 0 ? new string(name) : "";
    }

    [DllImport("kernel32")]
    private static extern int GetUserDefaultLocaleName(char* name, int capacity);
}
