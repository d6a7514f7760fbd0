/*
 * Options keep the positions of the database's list, where even a null entry takes a place as an
 * empty name, so Set can pass its index straight on.
 */
namespace Zolmet.Game.Foundation.Localization;

/// <summary>Offers the configured languages on the options screen.</summary>
public sealed class LanguageOptionsProvider : OptionsProviderBase
{
    public override string Key => "Language";

    public override string[] GetOptions() =>
        LocalizationDatabase.Instance?.entries.Select(entry => entry?.GetDisplayName() ?? "").ToArray() ?? ["?"];

    public override string GetCurrentOption() => LocalizationManager.CurrentLanguageDisplayName;

    public override void Set(int index) => LocalizationManager.SetLanguage(index);
}
