namespace Zolmet.Game.Presentation.Options;

/// <summary>The option that chooses the screen's size.</summary>
public sealed class ResolutionOptions : OptionsProviderBase
{
    private ZolmetResolution[]? avaliableResolutions;

    public override string Key => ResolutionSetter.Key_Resolution;

    public override string[] GetOptions()
    {
        avaliableResolutions = ResolutionSetter.GetResolutions();
        return [.. avaliableResolutions.Select(size => size.ToString())];
    }

    public override string GetCurrentOption() => ResolutionSetter.ResolutionInForce.ToString();

    public override void Set(int index)
    {
        if (avaliableResolutions is null)
            return;
        if (index < 0 || index >= avaliableResolutions.Length)
        {
            Log.Info("设置分辨率流程错误");
            index = 0;
        }
        OptionsManager.Save(Key, avaliableResolutions[index]);
    }
}
