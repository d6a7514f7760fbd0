namespace Zolmet.Game.DevTools.Trials;

/// <summary>A marker of which exactly one outlives scene loads.</summary>
public sealed class EditorPause : Component
{
    private static EditorPause? instance;

    protected override void WhenCreated()
    {
        if (instance.IsAlive())
        {
            Entity.Destroy();
            return;
        }
        instance = this;
        Stage.KeepAcrossLoads(Entity);
    }
}
