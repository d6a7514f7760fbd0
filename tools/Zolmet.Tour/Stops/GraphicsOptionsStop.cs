namespace Zolmet.Tour.Stops;

/// <summary>One spot at each level of ambient occlusion (a fresh start is at low), and then without the grass.</summary>
internal sealed class GraphicsOptionsStop : ITourStop
{
    public void Visit(Guide guide)
    {
        guide.Game.Enter(SceneIds.OrchardRoad);
        guide.Picture("all-on");
        Choose<HBAOSettings>(guide, 2, "normal-occlusion");
        Choose<HBAOSettings>(guide, 3, "fine-occlusion");
        Choose<HBAOSettings>(guide, 0, "no-occlusion");
        Choose<GrassOptions>(guide, 0, "no-grass");
    }

    private static void Choose<TOption>(Guide guide, int index, string name)
        where TOption : OptionsProviderBase
    {
        (Component.FindFirst<TOption>() ?? throw new HarnessException($"There is no {typeof(TOption).Name}.")).Set(
            index
        );
        guide.Game.Step();
        guide.Picture(name);
    }
}
