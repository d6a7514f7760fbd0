namespace Zolmet.Game.Levels.Visibility;

/// <summary>A volume by which the probes notice an occluder.</summary>
public sealed class OcclusionFadeTrigger : Component
{
    public OcclusionFadeObject? parent;

    public void Enter() => parent.OrNone()?.OnEnter();

    public void Leave() => parent.OrNone()?.OnLeave();

    protected override void WhenCreated() => Entity.Layer = Layers.Of(OcclusionFadeManager.LayerName);
}
