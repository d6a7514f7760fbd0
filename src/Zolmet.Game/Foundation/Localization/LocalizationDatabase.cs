namespace Zolmet.Game.Foundation.Localization;

/// <summary>The game's languages, in the order in which the options offer them.</summary>
public sealed class LocalizationDatabase
{
    public const string ResourceName = "LocalizationDatabase";

    private static LocalizationDatabase? _instance;

    public List<LanguageSettings> entries = [];

    public static LocalizationDatabase? Instance
    {
        get
        {
            _instance ??= Resources.Load<LocalizationDatabase>(ResourceName);
            if (_instance is null)
                Log.Error("需要配置文件LocalizationDatabase。放在Resources文件夹里。");
            return _instance;
        }
    }

    /// <summary>The language that stands in for a missing one: English, or else the first.</summary>
    public LanguageSettings? Fallback => GetEntry(LanguageCode.English) ?? entries.FirstOrDefault();

    public LanguageSettings? GetEntry(LanguageCode language) => entries.Find(entry => entry?.language == language);
}
