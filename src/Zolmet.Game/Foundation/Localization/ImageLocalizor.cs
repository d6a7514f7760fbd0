namespace Zolmet.Game.Foundation.Localization;

/// <summary>Keeps an image of the interface in the current language.</summary>
public sealed class ImageLocalizor : Component
{
    public List<LanguageSpritePair> entries = [];

    /// <summary>Found on the same entity when unset.</summary>
    public Image? spriteRenderer;

    public void Refresh() => spriteRenderer?.Sprite = LanguageSpritePair.Choose(entries);

    protected override void WhenCreated()
    {
        spriteRenderer ??= Entity.Require<Image>();
        Refresh();
        LocalizationManager.OnSetLanguage += OnSetLanguage;
    }

    protected override void WhenDestroyed() => LocalizationManager.OnSetLanguage -= OnSetLanguage;

    private void OnSetLanguage(LanguageCode language) => Refresh();
}
