namespace Zolmet.Game.UI.MainMenu;

/// <summary>A button of the main menu whose label follows the current save slot and the language.</summary>
public abstract class CurrentSlotButton : Component
{
    public required Button button;
    public required Label text;

    public abstract void Refresh();

    protected override void WhenCreated()
    {
        SavesSystem.OnSetFile += Refresh;
        SavesSystem.OnSaveDeleted += Refresh;
        LocalizationManager.OnSetLanguage += OnSetLanguage;
    }

    protected override void WhenStarted() => Refresh();

    protected override void WhenDestroyed()
    {
        SavesSystem.OnSetFile -= Refresh;
        SavesSystem.OnSaveDeleted -= Refresh;
        LocalizationManager.OnSetLanguage -= OnSetLanguage;
    }

    private void OnSetLanguage(LanguageCode language) => Refresh();
}
