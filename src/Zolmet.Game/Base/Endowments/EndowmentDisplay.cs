namespace Zolmet.Game.Base.Endowments;

/// <summary>Shows the endowment of the current game.</summary>
public sealed class EndowmentDisplay : Component
{
    public required Label displayNameText;
    public required Label descriptionsText;

    protected override void WhenEnabled()
    {
        var current = EndowmentManager.Current;
        displayNameText.Text = current?.DisplayName ?? "?";
        descriptionsText.Text = current?.DescriptionAndEffects ?? "?";
    }
}
