/*
 * Ties a slider and a number to one volume bus. Enabling the control shows the bus's value, and
 * moving the slider writes it back, which applies and saves it at once.
 */
using System.Globalization;

namespace Zolmet.Game.Presentation.Sound;

/// <summary>The options screen's control for one volume.</summary>
public sealed class UI_Bus_Slider : Component
{
    public required string busName;
    public required Slider slider;
    public required Label volumeNumberText;

    private AudioManager.Bus? busRef;
    private bool initialized;

    /// <summary>
    /// A failed lookup is not kept, so it is tried again on the next use until a manager exists.
    /// </summary>
    private AudioManager.Bus? Bus => busRef ??= AudioManager.GetBus(busName);

    public void Initialize()
    {
        if (Bus is not { } bus)
            return;
        slider.SetValueSilently(bus.Volume);
        ShowNumber(bus);
        initialized = true;
    }

    public void OnValueChanged(float value)
    {
        if (Bus is not { } bus)
            return;
        bus.Volume = value;
        // Zero mutes and anything above it unmutes. A value of 0.256 is shown as 26.
        bus.Mute = value == 0;
        ShowNumber(bus);
    }

    protected override void WhenCreated() => slider.ValueChanged += OnValueChanged;

    protected override void WhenEnabled() => Initialize();

    protected override void WhenStarted()
    {
        // Tries again if the bus could not be found when the control was enabled.
        if (!initialized)
            Initialize();
    }

    private void ShowNumber(AudioManager.Bus bus) =>
        volumeNumberText.Text = (bus.Volume * 100).ToString("0", CultureInfo.InvariantCulture);
}
