namespace Zolmet.Game.DevTools;

/// <summary>Keeps its entity active exactly while the debug view's edge light is on.</summary>
public sealed class SyncDebugEdgeLight : Component
{
    protected override void WhenCreated() => DebugView.OnDebugViewConfigChanged += Follow;

    protected override void WhenDestroyed() => DebugView.OnDebugViewConfigChanged -= Follow;

    private void Follow(DebugView view) => Entity.SetActive(view.EdgeLightActive);
}
