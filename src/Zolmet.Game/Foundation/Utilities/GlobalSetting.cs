namespace Zolmet.Game.Foundation.Utilities;

/// <summary>Hooks for settings that span the whole application.</summary>
public static class GlobalSetting
{
    /// <summary>Told the cursor state that input would like; this build leaves the cursor as it is.</summary>
    public static void SetCursor(CursorLock lockMode, bool visible) { }
}
