/*
 * Shows a value as two numbers and as a fill between min and max. Setup is SetupLook followed by
 * SetValue, so a later change of value needs SetValue alone; both number types end in FillTo. The
 * label is kept as a text key, which lets a change of language translate it again.
 */
namespace Zolmet.Game.UI.Amounts;

/// <summary>A labelled bar with its current and maximum values.</summary>
public sealed class BarDisplay : Component
{
    /// <summary>About a pixel; hunger and thirst creep by less than that all the time.</summary>
    private const float SmallestAnimatedStep = 0.005f;

    public string labelText = "";
    public Color color = Color.Red;
    public float animateDuration = 0.25f;
    public required Label text_Label;
    public required Label text_Current;
    public required Label text_Max;
    public required Image fill;

    public void SetupLook(string labelText, Color color)
    {
        this.labelText = labelText;
        this.color = color;
        ApplyLook();
    }

    public void Setup(string labelText, Color color, float current, float max, string format = "0.#", float min = 0)
    {
        SetupLook(labelText, color);
        SetValue(current, max, format, min);
    }

    public void Setup(string labelText, Color color, int current, int max, int min = 0)
    {
        SetupLook(labelText, color);
        SetValue(current, max, min);
    }

    public void SetValue(float current, float max, string format = "0.#", float min = 0)
    {
        text_Current.ShowNumber(current, format);
        text_Max.ShowNumber(max, format);
        // Both ends are shifted by min: current 30, max 50 and min 10 give 20 of 40, a fill of
        // 0.5, while the labels show 30 and 50.
        FillTo(current - min, max - min);
    }

    public void SetValue(int current, int max, int min = 0)
    {
        text_Current.ShowNumber(current);
        text_Max.ShowNumber(max);
        // The differences become floats in the call, so 1 of 4 gives 0.25 and not 0.
        FillTo(current - min, max - min);
    }

    protected override void WhenCreated()
    {
        fill.FillAmount = 0;
        ApplyLook();
        LocalizationManager.OnSetLanguage += OnSetLanguage;
    }

    protected override void WhenDestroyed() => LocalizationManager.OnSetLanguage -= OnSetLanguage;

    private void ApplyLook()
    {
        text_Label.Text = labelText.ToPlainText();
        fill.Color = color;
    }

    private void OnSetLanguage(LanguageCode language) => ApplyLook();

    private void FillTo(float amount, float range)
    {
        // A tween still running would go on writing the fill over the new value.
        Tween.KillOn(fill);
        // A range of zero or less shows as full, which also avoids a division by zero.
        var share = range > 0 ? amount / range : 1;
        // A step from 0.500 to 0.503 is set at once; one to 0.510 is animated.
        if (MathF.Abs(share - fill.FillAmount) < SmallestAnimatedStep)
            fill.FillAmount = share;
        else
            fill.TweenFill(share, animateDuration).Eased(Curve.OutCubic);
    }
}
