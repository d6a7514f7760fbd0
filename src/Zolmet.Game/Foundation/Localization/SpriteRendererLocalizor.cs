namespace Zolmet.Game.Foundation.Localization;

/// <summary>Keeps a sprite that stands in the world in the current language.</summary>
public sealed class SpriteRendererLocalizor : Component
{
    public List<LanguageSpritePair> entries = [];

    /// <summary>Found on the same entity when unset.</summary>
    public WorldSprite? spriteRenderer;

    public void Refresh() => spriteRenderer?.Sprite = LanguageSpritePair.Choose(entries);

    protected override void WhenCreated()
    {
        spriteRenderer ??= Entity.Require<WorldSprite>();
        LocalizationManager.OnSetLanguage += OnSetLanguage;
    }

    protected override void WhenStarted() => Refresh();

    protected override void WhenDestroyed() => LocalizationManager.OnSetLanguage -= OnSetLanguage;

    private void OnSetLanguage(LanguageCode language) => Refresh();
}
