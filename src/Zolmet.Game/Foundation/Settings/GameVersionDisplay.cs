namespace Zolmet.Game.Foundation.Settings;

/// <summary>Shows the build's version on a label.</summary>
public sealed class GameVersionDisplay : Component
{
    public required Label text;

    protected override void WhenStarted() => text.Text = $"v{GameMetaData.Instance?.Version}";
}
