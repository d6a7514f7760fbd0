namespace Zolmet.Game.Platform;

/// <summary>The game's way to ask a handheld platform for a full-screen advert.</summary>
public sealed class PlayerData : Component
{
    private const int OptionsAdvertSlot = 1;

    public static PlayerData? Instance
    {
        get => field.OrNone();
        private set;
    }

    /// <summary>Returns at once, and no answer ever comes.</summary>
    public static void PlayAD() => AndroidBridge.SendToAndroidWithItemInfo(OptionsAdvertSlot);

    protected override void WhenCreated()
    {
        Instance ??= this;
        Stage.KeepAcrossLoads(Entity);
    }
}
