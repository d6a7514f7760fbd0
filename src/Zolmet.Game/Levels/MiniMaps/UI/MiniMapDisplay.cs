/*
 * Setup lays out one picture for each scene, turns and fits the whole, and then puts markers on
 * the pictures. Positions pass between world and map through the picture of their scene: metres
 * from the scene's centre are the picture's local units, and screen space links the picture to the
 * display. While enabled, the display also adds and drops single markers as points register and
 * unregister.
 */
namespace Zolmet.Game.Levels.MiniMaps.UI;

/// <summary>The map's content: the pictures, in units of metres and turned like the camera, and a marker for each point.</summary>
public sealed class MiniMapDisplay : Component, IScroll
{
    public MiniMapView? master;
    public required MiniMapDisplayEntry mapDisplayEntryPrefab;
    public required PointOfInterestEntry pointOfInterestEntryPrefab;
    public BezierLines? teleporterSplines;
    public bool autoSetupOnEnable;
    public float padding = 25;

    /// <summary>
    /// Made on first use, because the template is not yet assigned when field initialisers run.
    /// </summary>
    private PrefabPool<MiniMapDisplayEntry> MapEntryPool => field ??= new(mapDisplayEntryPrefab, Entity);

    private PrefabPool<PointOfInterestEntry> PointOfInterestEntryPool =>
        field ??= new(pointOfInterestEntryPrefab, Entity);

    public void AutoSetup() => Setup(FindFirst<MiniMapSettings>());

    public void Setup(MiniMapSettings? settings)
    {
        // Without live settings the map built before stays as it is.
        if (!settings.IsAlive())
            return;

        // Under a combined picture the single ones stay, unseen, because points are placed on them.
        var isCombined = settings.combinedSprite is not null;
        MapEntryPool.ReleaseAll();
        foreach (var map in settings.maps)
            MapEntryPool.Get().Setup(this, map, showGraphics: !isCombined);
        if (isCombined)
        {
            var combined = MapEntryPool.Get();
            combined.SetupCombined(this, settings);
            combined.Entity.MoveToFirstSibling();
        }

        SetupRotation();
        // Markers take their place from the pictures, and this moves the pictures without the
        // markers, so it has to run before the points are handled.
        FitContent();
        HandlePointsOfInterests();
        HandleTeleporters();
    }

    /// <summary>Converts to the display's own space.</summary>
    public bool TryConvertWorldToMinimap(Vector3 worldPosition, string? sceneID, out Vector3 result)
    {
        // On failure the caller gets the world position back unchanged, so the return value must
        // be checked.
        result = worldPosition;
        if (EntryOf(sceneID) is not { } entry)
            return false;
        // Height is dropped: (12, 3, 40) about a centre of (10, 0, 30) lies at (2, 10) on the
        // picture.
        var onScreen = entry.Entity.Rect.LocalToScreen((worldPosition - MiniMapCenter.GetCenter(sceneID)).XZ);
        result = Entity.Rect.ScreenToLocal(onScreen).InPlane;
        return true;
    }

    /// <summary>Finds the place in the active sub-scene that lies under a point of the screen.</summary>
    public bool TryConvertToWorldPosition(Vector2 displayPosition, out Vector3 result)
    {
        result = default;
        // The active sub-scene decides the answer, whichever picture lies under the point; without
        // a picture for it there is no answer.
        var sceneID = MultiSceneCore.ActiveSubSceneID;
        if (EntryOf(sceneID) is not { } entry)
            return false;
        result = MiniMapCenter.GetCenter(sceneID) + entry.Entity.Rect.ScreenToLocal(displayPosition).OnGround;
        return true;
    }

    public void Center(Vector3 minimapPos)
    {
        // Shifts the map by the gap between its parent's position and the point: with the parent
        // at 100 and the point at 130, the map moves by -30. The point must be in the display's
        // own space.
        if (Entity.Rect is { Parent: { } frame } map)
            map.ScreenPosition += frame.ScreenPosition - map.LocalToScreen(minimapPos.XY);
    }

    public void HandlePointsOfInterests()
    {
        PointOfInterestEntryPool.ReleaseAll();
        foreach (var point in PointsOfInterests.Points.Where(point => point.IsAlive()))
            HandlePointOfInterest(point);
    }

    public void HandlePointOfInterest(Component point)
    {
        var scene = PointsOfInterests.SceneOf(point);
        // A point whose scene has no picture gets no marker.
        if (MapEntryPool.Find(entry => entry.SceneReference?.BuildIndex == scene) is { } picture)
            PointOfInterestEntryPool.Get().Setup(this, point, picture);
    }

    public void ReleasePointOfInterest(Component point)
    {
        if (PointOfInterestEntryPool.Find(entry => entry.Target == point) is { } marker)
            PointOfInterestEntryPool.Release(marker);
    }

    public void FitContent()
    {
        var pictures = MapEntryPool.ActiveEntries.Select(entry => entry.Entity.Rect).ToList();
        Vector2 min = default,
            max = default;
        // Aggregate throws on an empty list, so without pictures the bounds stay zero and only the
        // padding gives a size.
        if (pictures.Count > 0)
        {
            min = pictures.Select(picture => picture.AnchoredPosition + picture.LocalRect.Min).Aggregate(Vector2.Min);
            max = pictures.Select(picture => picture.AnchoredPosition + picture.LocalRect.Max).Aggregate(Vector2.Max);
        }
        // Centres the pictures on the display's origin. Bounds from -50 to 150 shift every picture
        // by -50, and the width becomes 200 + 2 * 25 = 250 with the default padding.
        foreach (var picture in pictures)
            picture.AnchoredPosition -= (min + max) / 2;
        Entity.Rect.SizeDelta = max - min + new Vector2(2 * padding);
    }

    /// <summary>Turns the map so that up on the game's screen is up on the map.</summary>
    public void SetupRotation()
    {
        // Without a level the angle is zero and the map stays unturned.
        var screenUp = LevelManager.Instance?.GameCamera.mainVCam.Entity.Up.Flat ?? Vector3.Forward;
        Entity.LocalRotation = Quaternion.Euler(0, 0, Vector3.SignedAngle(Vector3.Forward, screenUp, Vector3.Up));
    }

    public void HandleTeleporters() => teleporterSplines?.Entity.SetActive(false);

    public void OnScroll(PointerEvent e) => master?.OnScroll(e);

    protected override void WhenCreated()
    {
        master ??= Entity.GetInParents<MiniMapView>();
        mapDisplayEntryPrefab.Entity.SetActive(false);
        pointOfInterestEntryPrefab.Entity.SetActive(false);
    }

    protected override void WhenEnabled()
    {
        if (autoSetupOnEnable)
            AutoSetup();
        // Points that register while the display is disabled are missed here and get their markers
        // at the next Setup.
        PointsOfInterests.OnPointRegistered += HandlePointOfInterest;
        PointsOfInterests.OnPointUnregistered += ReleasePointOfInterest;
    }

    protected override void WhenDisabled()
    {
        PointsOfInterests.OnPointRegistered -= HandlePointOfInterest;
        PointsOfInterests.OnPointUnregistered -= ReleasePointOfInterest;
    }

    private MiniMapDisplayEntry? EntryOf(string? sceneID) => MapEntryPool.Find(entry => entry.SceneID == sceneID);
}
