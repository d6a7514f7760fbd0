namespace Zolmet.Game.Foundation.Localization;

/// <summary>The picture to show in one language.</summary>
public readonly record struct LanguageSpritePair(LanguageCode language, Sprite? sprite)
{
    /// <summary>The current language's picture or, failing that, the first pair's.</summary>
    public static Sprite? Choose(List<LanguageSpritePair> entries)
    {
        if (!LocalizationManager.Initialized)
            LocalizationManager.Initialize();
        return entries.Find(entry => entry.language == LocalizationManager.CurrentLanguage).sprite
            ?? entries.FirstOrDefault().sprite;
    }
}
