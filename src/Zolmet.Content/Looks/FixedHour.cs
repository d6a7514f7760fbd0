namespace Zolmet.Content.Looks;

/// <summary>Tells the lamps the hour in a place where no day passes.</summary>
public sealed class FixedHour : Component
{
    public float dayNightValue;

    protected override void WhenEnabled() => ShaderValues.Global.Set("DayNightValue", dayNightValue);
}
