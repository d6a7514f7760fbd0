namespace Zolmet.Content.Characters.Effects;

/// <summary>Lets the light of a shot or a blast die away.</summary>
public sealed class FadingLight : Component
{
    public required PointLight light;
    public required float seconds;

    public void Relight()
    {
        light.Intensity = 1;
        IsEnabled = light.IsEnabled = true;
    }

    protected override void Update()
    {
        light.Intensity -= Time.Delta / seconds;
        if (light.Intensity <= 0)
            IsEnabled = light.IsEnabled = false;
    }
}
