namespace Zolmet.Game.Quests.CutScenes;

/// <summary>Gives the view to a camera, or with none back to the game, switching off the one set before.</summary>
public sealed class AT_SetVirtualCamera : GraphAction
{
    private static VirtualCamera? cachedVCam;

    public Param<VirtualCamera?> target;

    public override string Description => "Set camera :" + (target.Value.OrNone()?.Entity.Name ?? "Empty");

    protected override void WhenStarted()
    {
        cachedVCam.OrNone()?.Entity.SetActive(false);
        cachedVCam = target.Value.OrNone();
        cachedVCam?.Entity.SetActive(true);
        End(success: true);
    }
}
