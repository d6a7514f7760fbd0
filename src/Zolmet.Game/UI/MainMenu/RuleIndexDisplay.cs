namespace Zolmet.Game.UI.MainMenu;

/// <summary>Names the chosen difficulty whenever it is enabled, in the current language.</summary>
public sealed class RuleIndexDisplay : Component
{
    public required Label text;

    public void Refresh() => text.Text = $"Rule_{GameRulesManager.SelectedRuleIndex}".ToPlainText();

    protected override void WhenCreated() => LocalizationManager.OnSetLanguage += OnSetLanguage;

    protected override void WhenEnabled() => Refresh();

    protected override void WhenDestroyed() => LocalizationManager.OnSetLanguage -= OnSetLanguage;

    private void OnSetLanguage(LanguageCode language) => Refresh();
}
