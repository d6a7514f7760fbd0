using System.Runtime.CompilerServices;

// The engine and the game's managers are static, so one process runs one game at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Zolmet.Tests;

internal static class TestProcess
{
    /// <summary>Takes note of the statics before any test can touch them.</summary>
    [ModuleInitializer]
    public static void Begin() => StaticState.Restore();
}
