namespace Zolmet.Game.DevTools;

/// <summary>The developers' switch, which works only while a marker file lies in the user's documents folder.</summary>
/// <remarks>The marker keeps players from stumbling into it; its name is no secret.</remarks>
public static class CheatMode
{
    public const string MarkerName = "QZQZXVXVRT";

    private static bool _acitive;

    public static event Action<bool>? OnCheatModeStatusChanged;

    public static bool Active => _acitive && App.HasDocument(MarkerName);

    /// <summary>Marks the save for good, even where the switch stays off.</summary>
    public static void Activate()
    {
        Switch(true);
        SavesSystem.Save("Cheated", true);
    }

    public static void Deactivate() => Switch(false);

    private static void Switch(bool on)
    {
        if (!App.HasDocument(MarkerName))
            return;
        _acitive = on;
        OnCheatModeStatusChanged?.Invoke(on);
    }
}
