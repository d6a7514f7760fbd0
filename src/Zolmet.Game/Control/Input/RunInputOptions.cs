namespace Zolmet.Game.Control.Input;

/// <summary>The option of whether running lasts while its button is held, or until the character stops.</summary>
public sealed class RunInputOptions : OptionsProviderBase
{
    private const int HoldMode = 0;
    private const int SwitchMode = 1;
    private const int DefaultMode = SwitchMode;

    public string holdModeKey = "RunInputMode_Hold";
    public string switchModeKey = "RunInputMode_Switch";

    public override string Key => "RunInputModeSettings";

    public override string[] GetOptions() => [holdModeKey.ToPlainText(), switchModeKey.ToPlainText()];

    /// <summary>Before any choice is stored, this is the mode that the first level will apply.</summary>
    public override string GetCurrentOption() =>
        (OptionsManager.Peek(Key, DefaultMode) == SwitchMode ? switchModeKey : holdModeKey).ToPlainText();

    public override void Set(int index)
    {
        if (index is HoldMode or SwitchMode)
            InputManager.useRunInputBuffer = index == SwitchMode;
        OptionsManager.Save(Key, index);
    }

    protected override void WhenCreated() => LevelManager.OnLevelInitialized += OnLevelInitialized;

    protected override void WhenDestroyed() => LevelManager.OnLevelInitialized -= OnLevelInitialized;

    private void OnLevelInitialized() => Set(OptionsManager.Load(Key, DefaultMode));
}
