namespace Zolmet.Content.Looks;

/// <summary>A point light that takes its day, dawn and night colours from its renderer values, as the hour demands.</summary>
public sealed class LampRenderer : Renderer
{
    public float Range { get; init; } = 5.5f;

    /// <summary>Multiplies the colours, which are in linear light.</summary>
    public float Intensity { get; init; } = 2.4f;

    public override void Submit(DrawList list)
    {
        var phase = Scalar.Clamp01(ShaderValues.Global.GetFloat("DayNightValue")) * 2;
        var dawn = Values.GetVector("_LightColorDawn");
        var color =
            phase < 1
                ? Vector4.Lerp(Values.GetVector("_LightColorDay"), dawn, phase)
                : Vector4.Lerp(dawn, Values.GetVector("_LightColorNight"), phase - 1);
        var softness = 2 * (1 - Values.GetFloat("_Hardness", 0.5f));
        var falloff = MathF.Max(0.05f, Values.GetFloat("_FallOff", 1) * softness);
        list.AddLight(new DrawLight(Entity.Position, Range, color.AsVector3() * Intensity, falloff));
    }
}
