/*
 * Binds a two-position slider to a stored boolean, where 1 stands for on and 0 for off; enabling
 * loads it and moving the slider saves it.
 */
namespace Zolmet.Game.UI.Options;

/// <summary>An option that is on or off, shown as a slider with two positions.</summary>
public sealed class OptionsUIEntry_Toggle : Component
{
    public required string key;
    public bool defaultValue;
    public required Label label;
    public required Slider toggle;

    public string labelKey => "Options_" + key;

    public bool Value
    {
        get => OptionsManager.Load(key, defaultValue);
        set => OptionsManager.Save(key, value);
    }

    private int SliderValue => Value ? 1 : 0;

    protected override void WhenCreated()
    {
        toggle.WholeNumbers = true;
        toggle.Min = 0;
        toggle.Max = 1;
        // Attached after the limits are set, so that a value change they cause is not saved as the
        // player's choice.
        toggle.ValueChanged += position => Value = position > 0;
        label.Text = labelKey.ToPlainText();
    }

    protected override void WhenEnabled() => toggle.SetValueSilently(SliderValue);
}
