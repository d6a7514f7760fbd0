/*
 * Creates, removes and saves the markers that the player pins on the map. Request builds a marker
 * from the selected icon and colour or from saved data, and Release destroys it; both go through
 * the static Instance, and Request does nothing without one. The markers are read back in
 * WhenStarted and written whenever SavesSystem collects, under a key that holds the main scene's
 * ID.
 */
namespace Zolmet.Game.Levels.MiniMaps;

/// <summary>Owns the player's markers on one level's map, and the icon and colour for the next one.</summary>
public sealed class MapMarkerManager : Component
{
    /// <summary>The icons on offer. Saves know them by name.</summary>
    public List<Sprite?> icons = [];
    public required MapMarkerPOI markerPrefab;
    public int selectedIconIndex;
    public Color selectedColor = Color.White;

    private readonly List<MapMarkerPOI> pois = [];
    /// <summary>
    /// Blocks Save until the stored markers have been read; a collection before that would
    /// overwrite them with an empty list.
    /// </summary>
    private bool isLoaded;

    public static event Action<int>? OnIconChanged;
    public static event Action<Color>? OnColorChanged;

    public static MapMarkerManager? Instance
    {
        get => field.OrNone();
        private set;
    }

    public static int SelectedIconIndex => Instance?.selectedIconIndex ?? 0;
    public static Color SelectedColor => Instance?.selectedColor ?? Color.White;
    /// <summary>
    /// Null when the index lies outside the list or no manager lives.
    /// </summary>
    public static Sprite? SelectedIcon => Icons?.ElementAtOrDefault(SelectedIconIndex);
    public static string? SelectedIconName => SelectedIcon?.Name;
    public static List<Sprite?>? Icons => Instance?.icons;

    public string SaveKey => $"MapMarkerManager_{MultiSceneCore.MainSceneID}";

    /// <summary>
    /// Null for an unknown name, so a renamed icon leaves its saved markers without a picture.
    /// </summary>
    public static Sprite? GetIcon(string? iconName) => Icons?.Find(icon => icon is not null && icon.Name == iconName);

    public static void SelectIcon(int index)
    {
        if (Instance is not { } manager)
            return;
        manager.selectedIconIndex = index;
        OnIconChanged?.Invoke(index);
    }

    public static void SelectColor(Color color)
    {
        if (Instance is not { } manager)
            return;
        manager.selectedColor = color;
        OnColorChanged?.Invoke(color);
    }

    public static void Request(Vector3 worldPos) =>
        Instance?.CreateMarker().Setup(worldPos, SelectedIconName, MultiSceneCore.ActiveSubSceneID, SelectedColor);

    public static void Request(MapMarkerPOI.RuntimeData data) => Instance?.CreateMarker().Setup(data);

    public static void Release(MapMarkerPOI? entry)
    {
        if (!entry.IsAlive())
            return;
        // Only drops the marker from the list to be saved; its entry on the map goes when
        // destruction runs its WhenDestroyed, which unregisters it.
        Instance?.pois.Remove(entry);
        entry.Entity.Destroy();
    }

    protected override void WhenCreated()
    {
        Instance = this;
        SavesSystem.OnCollectSaveData += Save;
    }

    protected override void WhenStarted()
    {
        SavesSystem.Load<SaveData>(SaveKey).pois?.ForEach(Request);
        isLoaded = true;
    }

    /// <summary>
    /// The event is static and would otherwise keep calling a destroyed manager.
    /// </summary>
    protected override void WhenDestroyed() => SavesSystem.OnCollectSaveData -= Save;

    private MapMarkerPOI CreateMarker()
    {
        // Made in the manager's own scene, or the next change of sub-scene would take the marker out of the save.
        var marker = markerPrefab.Instantiate();
        Stage.Move(marker.Entity, Entity.Scene);
        pois.Add(marker);
        return marker;
    }

    private void Save()
    {
        if (isLoaded)
            SavesSystem.Save(
                SaveKey,
                new SaveData { pois = [.. pois.Where(poi => poi.IsAlive()).Select(poi => poi.Data)] }
            );
    }

    /// <summary>One level's markers in the slot file.</summary>
    public struct SaveData
    {
        public string? mainSceneName;
        public List<MapMarkerPOI.RuntimeData>? pois;
    }
}
