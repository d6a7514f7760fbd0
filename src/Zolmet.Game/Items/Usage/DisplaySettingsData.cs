namespace Zolmet.Game.Items.Usage;

/// <summary>Whether item screens show a line for a usage behaviour, and what it says.</summary>
public readonly record struct DisplaySettingsData(bool display, string? description)
{
    public string Description => description ?? "";

    public static DisplaySettingsData Showing(string description) => new(display: true, description);
}
