namespace Zolmet.Game.Foundation.Localization;

/// <summary>Keeps a text, on the screen or in the world, in the current language.</summary>
public sealed class TextLocalizor : Component
{
    /// <summary>Found on the same entity when unset.</summary>
    public IText? text;

    /// <summary>When empty, a text that had to be found lends its own words as the key.</summary>
    public string key = "";

    public string Key
    {
        get => key;
        set
        {
            key = value;
            Refresh();
        }
    }

    public void Refresh()
    {
        RefreshReferences();
        RefreshTexts();
    }

    public void RefreshReferences()
    {
        if (text.IsAlive())
            return;
        text = Entity.Get<IText>();
        if (text is not null && string.IsNullOrEmpty(key))
            key = text.Text;
    }

    public void RefreshTexts() => text.OrNone()?.Text = key.ToPlainText();

    protected override void WhenCreated() => LocalizationManager.OnSetLanguage += OnSetLanguage;

    protected override void WhenEnabled() => Refresh();

    protected override void WhenDestroyed() => LocalizationManager.OnSetLanguage -= OnSetLanguage;

    private void OnSetLanguage(LanguageCode language) => Refresh();
}
