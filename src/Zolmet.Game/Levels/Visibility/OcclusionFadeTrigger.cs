namespace Zolmet.Game.Levels.Visibility;

/// <summary>A volume by which the probes notice an occluder.</summary>
public sealed class OcclusionFadeTrigger : Component
{
    public OcclusionFadeObject? parent;

    /// <summary>
    /// Whether only the probe about the character makes it give way: the aim may lie on or in a wall, where nobody
    /// stands for it to hide.
    /// </summary>
    public bool characterOnly;

    public void Enter() => parent.OrNone()?.OnEnter();

    public void Leave() => parent.OrNone()?.OnLeave();

    protected override void WhenCreated() => Entity.Layer = Layers.Of(OcclusionFadeManager.LayerName);
}
