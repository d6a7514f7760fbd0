namespace Zolmet.Tour.Stops;

/// <summary>One spot with the grass and the ambient occlusion switched off in turn.</summary>
internal sealed class GraphicsOptionsStop : ITourStop
{
    public void Visit(Guide guide)
    {
        guide.Game.Enter(SceneIds.OrchardRoad);
        guide.Picture("all-on");
        SwitchOff<HBAOSettings>(guide, "no-occlusion");
        SwitchOff<GrassOptions>(guide, "no-grass");
    }

    private static void SwitchOff<TOption>(Guide guide, string name)
        where TOption : OptionsProviderBase
    {
        (Component.FindFirst<TOption>() ?? throw new HarnessException($"There is no {typeof(TOption).Name}.")).Set(0);
        guide.Game.Step();
        guide.Picture(name);
    }
}
