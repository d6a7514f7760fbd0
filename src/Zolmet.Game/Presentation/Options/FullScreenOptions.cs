namespace Zolmet.Game.Presentation.Options;

/// <summary>The option that chooses between full screen, a borderless window and a window.</summary>
public sealed class FullScreenOptions : OptionsProviderBase
{
    public override string Key => ResolutionSetter.Key_ScreenMode;

    public override string[] GetOptions() => ResolutionSetter.GetScreenModes();

    public override string GetCurrentOption() => ResolutionSetter.ScreenModeToName(ResolutionSetter.ModeInForce);

    public override void Set(int index) => OptionsManager.Save(Key, (ResolutionSetter.screenModes)index);
}
