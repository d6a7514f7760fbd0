namespace Zolmet.Game.Foundation.Localization;

/// <summary>The language that the player's machine is set to.</summary>
public static class DeviceLanguage
{
    // ISO 639-1 codes in the order of LanguageCode, up to its two written forms of Chinese.
    private static readonly string[] IsoCodes = (
        "af ar eu be bg ca zh cs da nl en et fo fi fr de el he hu is "
        + "id it ja ko lv lt no pl pt ro ru sr sk sl es sv th tr uk vi"
    ).Split(' ');

    public static LanguageCode Current => FromLocale(App.Device.Locale);

    /// <summary>Takes locale names such as "en", "zh-Hant" or "zh_CN.UTF-8".</summary>
    public static LanguageCode FromLocale(string locale) =>
        locale.ToLowerInvariant().Split('-', '_', '.') switch
        {
            ["zh", "hant" or "tw" or "hk" or "mo", ..] => LanguageCode.ChineseTraditional,
            ["zh", ..] => LanguageCode.ChineseSimplified,
            ["hi", ..] => LanguageCode.Hindi,
            [var code, ..] when Array.IndexOf(IsoCodes, code) is >= 0 and var index => (LanguageCode)index,
            _ => LanguageCode.Unknown,
        };
}
