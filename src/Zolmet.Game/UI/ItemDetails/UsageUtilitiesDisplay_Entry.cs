/*
 * Setup copies the description into the label once, so a later change shows only after another
 * Setup.
 */
namespace Zolmet.Game.UI.ItemDetails;

/// <summary>The line that describes one usage behaviour.</summary>
public sealed class UsageUtilitiesDisplay_Entry : Component
{
    public required Label text;

    public UsageBehavior? Target { get; private set; }

    public void Setup(UsageBehavior behavior)
    {
        Target = behavior;
        text.Text = behavior.DisplaySettings.Description;
    }
}
