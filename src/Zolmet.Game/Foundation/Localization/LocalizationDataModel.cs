namespace Zolmet.Game.Foundation.Localization;

/// <summary>A language in use; making one re-reads that language's tables.</summary>
public sealed class LocalizationDataModel
{
    private readonly LanguageSettings? settings;

    public LocalizationDataModel(LanguageSettings? settings)
    {
        this.settings = settings;
        settings?.RebuildDictionary();
    }

    public string DisplayName => settings?.GetDisplayName() ?? "?";

    /// <inheritdoc cref="LanguageSettings.GetPlainText"/>
    public string? GetPlainText(string? key) => string.IsNullOrEmpty(key) ? "" : settings?.GetPlainText(key);
}
