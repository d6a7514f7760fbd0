namespace Zolmet.Content.Screens.Kit;

/// <summary>Keeps a label at the least size that reads, which is larger for Chinese characters than for letters.</summary>
internal sealed class SmallPrint(Label label) : Component
{
    private const float LetterSize = 15;

    protected override void WhenEnabled()
    {
        LocalizationManager.OnSetLanguage += Resize;
        Resize(LocalizationManager.CurrentLanguage);
    }

    protected override void WhenDisabled() => LocalizationManager.OnSetLanguage -= Resize;

    private void Resize(LanguageCode language) =>
        label.FontSize = language == LanguageCode.ChineseSimplified ? Theme.CaptionSize : LetterSize;
}
