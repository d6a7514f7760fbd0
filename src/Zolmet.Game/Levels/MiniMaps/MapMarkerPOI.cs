/*
 * Describes one pinned marker through the RuntimeData that MapMarkerManager saves. Setup must run
 * after creation, since it alone places the marker and registers it with PointsOfInterests; a
 * click releases it through the manager, and its destruction unregisters it.
 */
namespace Zolmet.Game.Levels.MiniMaps;

/// <summary>A marker that the player pinned on the map. Clicking it takes it off.</summary>
public sealed class MapMarkerPOI : Component, IPointOfInterest
{
    private RuntimeData data;

    public RuntimeData Data => data;

    /// <summary>
    /// The save holds a scene key, resolved on each read; a negative index makes
    /// PointsOfInterests.SceneOf fall back to the marker's own scene.
    /// </summary>
    public int OverrideScene => SceneInfoCollection.GetBuildIndex(data.overrideSceneKey);
    public Sprite? Icon => MapMarkerManager.GetIcon(data.iconName);
    public Color Color => data.color;
    public Color ShadowColor => Color.Black;
    public float ScaleFactor => 0.8f;

    public void Setup(RuntimeData value)
    {
        // Data and position are set first, because Reregister raises events whose handlers may
        // read them.
        data = value;
        Entity.Position = value.worldPosition;
        PointsOfInterests.Reregister(this);
    }

    public void Setup(Vector3 worldPosition, string? iconName, string? overrideScene, Color? color = null) =>
        Setup(
            new RuntimeData
            {
                worldPosition = worldPosition,
                iconName = iconName,
                overrideSceneKey = overrideScene,
                color = color ?? Color.White,
            }
        );

    public void NotifyClicked(PointerEvent e) => MapMarkerManager.Release(this);

    protected override void WhenDestroyed() => PointsOfInterests.Unregister(this);

    /// <summary>A marker in the slot file.</summary>
    public struct RuntimeData
    {
        public Vector3 worldPosition;
        public string? iconName;
        public string? overrideSceneKey;
        public Color color;
    }
}
