namespace Zolmet.Game.UI.MainMenu;

/// <summary>Names the chosen difficulty whenever it is enabled.</summary>
public sealed class RuleIndexDisplay : Component
{
    public required Label text;

    public void Refresh() => text.Text = $"Rule_{GameRulesManager.SelectedRuleIndex}".ToPlainText();

    protected override void WhenEnabled() => Refresh();
}
