/*
 * Binds a slider to a number kept by OptionsManager under the key, with no copy held here.
 * Enabling loads the stored value into the slider and its label, and each move of the slider saves
 * and prints the new one.
 */
namespace Zolmet.Game.UI.Options;

/// <summary>An option that is a number, stored at every change of its slider.</summary>
public sealed class OptionsUIEntry_Slider : Component
{
    public required string key;
    public float defaultValue;
    public required Label label;
    public required Slider slider;
    public required Label valueText;
    public string valueFormat = "0";

    public string labelKey => "Options_" + key;

    public float Value
    {
        get => OptionsManager.Load(key, defaultValue);
        set => OptionsManager.Save(key, value);
    }

    protected override void WhenCreated()
    {
        slider.ValueChanged += OnSliderValueChanged;
        label.Text = labelKey.ToPlainText();
    }

    protected override void WhenEnabled()
    {
        // Loaded at each enable rather than once at creation, so a value changed elsewhere in the
        // meantime is picked up.
        slider.SetValueSilently(Value);
        valueText.ShowNumber(Value, valueFormat);
    }

    private void OnSliderValueChanged(float value)
    {
        Value = value;
        valueText.ShowNumber(value, valueFormat);
    }
}
