namespace Zolmet.Game.Presentation.Lights;

/// <summary>Gives a lamp's renderer its shape and its colours for day, dawn and night.</summary>
public sealed class TarvPointLight : Component
{
    public Renderer? lightRenderer;
    public float hardness = 0.5f;
    public float fallOff = 1;
    public Color dayColor = Color.White;
    public Color dawnColor = Color.White;
    public Color nightColor = Color.White;

    /// <summary>Without it, authoring gives the dawn the day's colour.</summary>
    public bool overrideDawnColor;

    /// <summary>Without it, authoring gives the night the day's colour.</summary>
    public bool overrideNightColor;

    public float Hardness
    {
        get => hardness;
        set => Change(out hardness, value);
    }

    public float FallOff
    {
        get => fallOff;
        set => Change(out fallOff, value);
    }

    public Color DayColor
    {
        get => dayColor;
        set => Change(out dayColor, value);
    }

    public Color DawnColor
    {
        get => dawnColor;
        set => Change(out dawnColor, value);
    }

    public Color NightColor
    {
        get => nightColor;
        set => Change(out nightColor, value);
    }

    public bool OverrideDawnColor
    {
        get => overrideDawnColor;
        set => Change(out overrideDawnColor, value);
    }

    public bool OverrideNightColor
    {
        get => overrideNightColor;
        set => Change(out overrideNightColor, value);
    }

    public void SyncToLight()
    {
        if (lightRenderer.OrNone()?.Values is not { } values)
            return;
        values.Set("_Hardness", hardness);
        values.Set("_FallOff", fallOff);
        values.Set("_LightColorDay", dayColor);
        values.Set("_LightColorDawn", dawnColor);
        values.Set("_LightColorNight", nightColor);
    }

    protected override void WhenAuthored()
    {
        if (!overrideDawnColor)
            dawnColor = dayColor;
        if (!overrideNightColor)
            nightColor = dayColor;
    }

    protected override void WhenCreated() => SyncToLight();

    private void Change<T>(out T setting, T value)
    {
        setting = value;
        SyncToLight();
    }
}
