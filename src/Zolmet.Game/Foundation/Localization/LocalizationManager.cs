namespace Zolmet.Game.Foundation.Localization;

/// <summary>Resolves text keys in the current language, which it picks on first use and remembers between runs.</summary>
public static class LocalizationManager
{
    private const string PreferenceKey = "language";

    private static LocalizationDataModel? _fallbackDataModel;

    /// <summary>Raised after every change with the language that was asked for, which may not be the one in use.</summary>
    public static event Action<LanguageCode>? OnSetLanguage;

    public static bool Initialized { get; private set; }
    public static LanguageCode CurrentLanguage { get; private set; }
    public static LocalizationDataModel? DataModel { get; private set; }
    public static string CurrentLanguageDisplayName => GetDisplayName(CurrentLanguage);

    private static LocalizationDataModel FallbackDataModel =>
        _fallbackDataModel ??= new LocalizationDataModel(LocalizationDatabase.Instance?.Fallback);

    /// <inheritdoc cref="GetPlainText"/>
    public static string ToPlainText(this string? key) => GetPlainText(key);

    /// <summary>For wording that is written in code or content: its translation if the tables have one, else itself.</summary>
    public static string ToPlainTextOrSelf(this string literal) => Find(literal) ?? literal;

    /// <summary>The key's text; a key that no language has shows between asterisks.</summary>
    public static string GetPlainText(string? key) => Find(key) ?? "*" + key + "*";

    public static string GetDisplayName(LanguageCode language) =>
        LocalizationDatabase.Instance?.GetEntry(language)?.GetDisplayName() ?? language + "?";

    public static void Initialize() => SetLanguage(Preferences.Get(PreferenceKey, DeviceLanguage.Current));

    public static void SetLanguage(LanguageCode language)
    {
        var database = LocalizationDatabase.Instance;
        var settings = database?.GetEntry(language) ?? database?.Fallback;
        CurrentLanguage = settings?.Language ?? LanguageCode.English;
        DataModel = new LocalizationDataModel(settings);
        Initialized = true;
        Preferences.Set(PreferenceKey, language);
        OnSetLanguage?.Invoke(language);
    }

    /// <summary>Switches to the language at a position of the database's list.</summary>
    public static void SetLanguage(int index)
    {
        if (LocalizationDatabase.Instance is not { entries: var entries })
            Log.Error("未配置本地化数据库");
        else if (index < 0 || index >= entries.Count)
            Log.Error($"语言编号出界{index}");
        else
            SetLanguage(entries[index].Language);
    }

    private static string? Find(string? key)
    {
        if (DataModel is null)
            Initialize();
        return DataModel?.GetPlainText(key) ?? FallbackDataModel.GetPlainText(key);
    }
}
