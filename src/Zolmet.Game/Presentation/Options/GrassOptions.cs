namespace Zolmet.Game.Presentation.Options;

/// <summary>The option that switches the grass, applied again whenever a level is ready.</summary>
public sealed class GrassOptions : OptionsProviderBase
{
    private const int Off = 0;
    private const int On = 1;

    public string offKey = "GrassOptions_Off";
    public string onKey = "GrassOptions_On";
    public RenderOptions rendererData = RenderOptions.Current;

    public override string Key => "GrassSettings";

    public override string[] GetOptions() => [offKey.ToPlainText(), onKey.ToPlainText()];

    public override string GetCurrentOption() => (OptionsManager.Load(Key, On) == On ? onKey : offKey).ToPlainText();

    public override void Set(int index)
    {
        if (index is Off or On && rendererData.Find(RenderFeature.Grass) is { } grass)
        {
            grass.IsOn = index == On;
            GrassField.IsShown = index == On;
        }
        OptionsManager.Save(Key, index);
    }

    protected override void WhenCreated() => LevelManager.OnLevelInitialized += Refresh;

    protected override void WhenDestroyed() => LevelManager.OnLevelInitialized -= Refresh;

    private void Refresh() => Set(OptionsManager.Load(Key, On));
}
