namespace Zolmet.Tour.Stops;

/// <summary>
/// One spot at each level of ambient occlusion (a fresh start is at low), then without the grass, and at the lowest and
/// highest quality levels (a desktop starts at 1).
/// </summary>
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
        Find<GrassOptions>().Set(1);
        Find<HBAOSettings>().Set(1);
        foreach (var level in (int[])[0, 3])
        {
            Display.QualityLevel = level;
            guide.Game.Step();
            guide.Picture($"quality-{level}");
        }
    }

    private static void Choose<TOption>(Guide guide, int index, string name)
        where TOption : OptionsProviderBase
    {
        Find<TOption>().Set(index);
        guide.Game.Step();
        guide.Picture(name);
    }

    private static TOption Find<TOption>()
        where TOption : OptionsProviderBase =>
        Component.FindFirst<TOption>() ?? throw new HarnessException($"There is no {typeof(TOption).Name}.");
}
