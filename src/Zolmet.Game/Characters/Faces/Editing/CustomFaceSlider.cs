/*
 * Joins a slider to its title and tells the CustomFaceUI given to Init when the value moves.
 * SetDirty carries no number, so the new one has to be read from Value.
 */
namespace Zolmet.Game.Characters.Faces.Editing;

/// <summary>A titled slider of the face editor.</summary>
public sealed class CustomFaceSlider : Component
{
    public required Slider slider;
    public required TextLocalizor nameText;

    private CustomFaceUI? master;

    public float Value => slider.Value;

    public void Init(float minValue, float maxValue, CustomFaceUI master, string nameKey)
    {
        this.master = master;
        SetMinMaxValue(minValue, maxValue);
        SetNameKey(nameKey);
    }

    public void SetMinMaxValue(float min, float max) => (slider.Min, slider.Max) = (min, max);

    public void SetNameKey(string key) => nameText.Key = key;

    public void SetValue(float value) => slider.Value = value;

    protected override void WhenCreated() => slider.ValueChanged += OnValueChanged;

    protected override void WhenDestroyed() => slider.ValueChanged -= OnValueChanged;

    /// <summary>
    /// Changes that arrive before Init find no master and are not reported.
    /// </summary>
    private void OnValueChanged(float value) => master?.SetDirty();
}
