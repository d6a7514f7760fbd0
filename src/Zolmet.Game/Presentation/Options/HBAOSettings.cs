namespace Zolmet.Game.Presentation.Options;

/// <summary>The option that sets the ambient occlusion's level, applied again whenever a level is ready.</summary>
public sealed class HBAOSettings : OptionsProviderBase
{
    private const int Off = 0;
    private const int Low = 1;
    private const int Normal = 2;
    private const int High = 3;

    // The levels' own figures lie past the top of the effect's bias, where the two would look alike. They are spread
    // over the whole of it instead, the greater figure giving the smaller bias: in the effect a smaller bias lets
    // gentler creases darken, so the picture darkens as the level rises.
    private const float LowBias = 64;
    private const float NormalBias = 128;

    public string offKey = "HBAOSettings_Off";
    public string lowKey = "HBAOSettings_Low";
    public string normalKey = "HBAOSettings_Normal";
    public string highKey = "HBAOSettings_High";
    public required VolumeProfile GlobalVolumePorfile;

    public override string Key => "HBAOSettings";

    public override string[] GetOptions() =>
        [offKey.ToPlainText(), lowKey.ToPlainText(), normalKey.ToPlainText(), highKey.ToPlainText()];

    public override string GetCurrentOption()
    {
        var level = OptionsManager.Load(Key, Normal);
        return GetOptions()[level is >= Low and <= High ? level : Off];
    }

    public override void Set(int index)
    {
        if (index is >= Off and <= High && GlobalVolumePorfile.Get<AmbientOcclusion>() is { } effect)
            Apply(effect, index);
        OptionsManager.Save(Key, index);
    }

    protected override void WhenCreated() => LevelManager.OnLevelInitialized += Refresh;

    protected override void WhenDestroyed() => LevelManager.OnLevelInitialized -= Refresh;

    private static void Apply(AmbientOcclusion effect, int level)
    {
        effect.IsOn = level != Off;
        if (level == Off)
            return;
        effect.IsFullResolution.Value = level == High;
        effect.IsFullResolution.IsSet = false;
        effect.Bias.Value = EffectBias(level == Low ? LowBias : NormalBias);
    }

    private static float EffectBias(float figure) =>
        AmbientOcclusion.MaxBias * (NormalBias - figure) / (NormalBias - LowBias);

    private void Refresh() => Set(OptionsManager.Load(Key, Low));
}
