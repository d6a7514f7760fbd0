namespace Zolmet.Game.UI.Options;

/// <summary>An option that is chosen from the list of a provider.</summary>
public sealed class OptionsUIEntry_Dropdown : Component, IPointerEnter
{
    public required Label label;
    public OptionsProviderBase? provider;
    public required Dropdown dropdown;

    public string optionKey => provider?.Key ?? "";
    public string LabelKey => "Options_" + optionKey;

    public void OnPointerEnter(PointerEvent e) => SetupDropdown();

    protected override void WhenCreated()
    {
        LocalizationManager.OnSetLanguage += OnSetLanguage;
        dropdown.ValueChanged += OnDropdownValueChanged;
        Refresh();
    }

    // The main menu and the pause menu each have an options screen, and the other may have changed the choice.
    protected override void WhenEnabled() => SetupDropdown();

    protected override void WhenDestroyed() => LocalizationManager.OnSetLanguage -= OnSetLanguage;

    private void OnSetLanguage(LanguageCode language) => Refresh();

    private void Refresh()
    {
        SetupDropdown();
        label.Text = LabelKey.ToPlainText();
    }

    private void SetupDropdown()
    {
        if (provider is null)
            return;

        var options = provider.GetOptions().ToList();
        var current = provider.GetCurrentOption();
        if (!options.Contains(current))
            options.Insert(0, current);
        if (!options.SequenceEqual(dropdown.Options))
            dropdown.SetOptions(options);
        dropdown.SetValueSilently(options.IndexOf(current));
    }

    // The choice is mapped through its text, because an unlisted current one shifts the dropdown's indices.
    private void OnDropdownValueChanged(int index)
    {
        if (provider is null)
            return;

        var chosen = Array.IndexOf(provider.GetOptions(), dropdown.Options[index]);
        if (chosen >= 0)
            provider.Set(chosen);
        SetupDropdown();
    }
}
