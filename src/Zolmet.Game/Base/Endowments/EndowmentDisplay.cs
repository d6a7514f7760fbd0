/*
 * Writes the current endowment's name and effects into two labels when enabled and again on each
 * language change, as the texts are resolved during Refresh.
 */
namespace Zolmet.Game.Base.Endowments;

/// <summary>Shows the endowment of the current game, in the current language.</summary>
public sealed class EndowmentDisplay : Component
{
    public required Label displayNameText;
    public required Label descriptionsText;

    public void Refresh()
    {
        // Null without a manager or a matching entry; both labels then show a question mark.
        var current = EndowmentManager.Current;
        displayNameText.Text = current?.DisplayName ?? "?";
        descriptionsText.Text = current?.DescriptionAndEffects ?? "?";
    }

    protected override void WhenCreated() => LocalizationManager.OnSetLanguage += OnSetLanguage;

    protected override void WhenEnabled() => Refresh();

    /// <summary>
    /// The event is static and would otherwise keep calling a destroyed display.
    /// </summary>
    protected override void WhenDestroyed() => LocalizationManager.OnSetLanguage -= OnSetLanguage;

    private void OnSetLanguage(LanguageCode language) => Refresh();
}
