namespace Zolmet.Content.Maps.Home;

/// <summary>Keeps a text that stands in the world in the current language.</summary>
internal sealed class WorldCaption : Component
{
    public required WorldText text;
    public required string key;

    protected override void WhenEnabled()
    {
        LocalizationManager.OnSetLanguage += Refresh;
        Refresh(LocalizationManager.CurrentLanguage);
    }

    protected override void WhenDisabled() => LocalizationManager.OnSetLanguage -= Refresh;

    private void Refresh(LanguageCode language) => text.Text = key.ToPlainText();
}
