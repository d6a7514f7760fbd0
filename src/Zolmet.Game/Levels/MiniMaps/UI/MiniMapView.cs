/*
 * Opening builds the display, applies the zoom and then centres on the player, in that order.
 * Slider and wheel both write Zoom, which clamps to 0 to 1 and calls RefreshZoom to turn the value
 * into the display's scale. The static methods reach the view through Instance and do nothing, or
 * return false, when there is none.
 */
namespace Zolmet.Game.Levels.MiniMaps.UI;

/// <summary>The full-screen map of a level, which opens centred on the player and zooms about its own middle.</summary>
public sealed class MiniMapView : View
{
    public required FadeGroup fadeGroup;
    public required MiniMapDisplay display;
    public required Label mapNameText;
    public required Label mapInfoText;
    public required Slider zoomSlider;
    public float zoomMin = 5;
    public float zoomMax = 20;
    public float _zoom = 5;

    /// <summary>The change of zoom for each notch of the wheel.</summary>
    public float scrollSensitivity = 0.01f;
    public Curve zoomCurve = Curve.Linear;

    public static MiniMapView? Instance
    {
        get => field.OrNone();
        private set;
    }

    public float Zoom
    {
        get => _zoom;
        set
        {
            _zoom = Scalar.Clamp01(value);
            RefreshZoom();
        }
    }

    private static string? ActiveSceneID => SceneInfoCollection.GetSceneID(Stage.Active.BuildIndex);

    public static void Show()
    {
        if (MiniMapSettings.Instance is not null)
            Instance?.Open();
    }

    public static bool TryConvertWorldToMinimapPosition(Vector3 worldPosition, string? sceneID, out Vector3 result)
    {
        // Needed because the call below is skipped without a view; the result is then zero.
        result = default;
        return Instance?.display.TryConvertWorldToMinimap(worldPosition, sceneID, out result) ?? false;
    }

    public static bool TryConvertWorldToMinimapPosition(Vector3 worldPosition, out Vector3 result) =>
        TryConvertWorldToMinimapPosition(worldPosition, ActiveSceneID, out result);

    public static void RequestMarkPOI(Vector3 worldPos) => MapMarkerManager.Request(worldPos);

    public void OnZoomSliderValueChanged(float value) => Zoom = value;

    public void OnSetZoom(float scale) => RefreshZoom();

    public void OnScroll(PointerEvent e)
    {
        // The setter clamps the sum: at 0.995 a scroll of 1 gives 1.005, which is kept as 1.
        Zoom = _zoom + e.Scroll.Y * scrollSensitivity;
        e.Use();
    }

    protected override void WhenCreated()
    {
        base.WhenCreated();
        zoomSlider.ValueChanged += OnZoomSliderValueChanged;
        // A later view takes the place only if Instance reads as null.
        Instance ??= this;
    }

    protected override void OnOpen()
    {
        base.OnOpen();
        fadeGroup.Show();
        // The zoom and the centring below measure screen positions, so the layout must be up to
        // date first.
        Entity.Rect.RebuildLayoutNow();
        display.AutoSetup();
        var info = MultiSceneCore.Instance?.SceneInfo;
        mapNameText.Text = info?.DisplayName ?? "";
        mapInfoText.Text = info?.Description ?? "";
        RefreshZoom();
        // Comes after the zoom because the shift is measured on the screen at the scale then in
        // force.
        CeneterPlayer();
    }

    protected override void OnClose()
    {
        base.OnClose();
        fadeGroup.Hide();
    }

    private void RefreshZoom()
    {
        var map = display.Entity.Rect;
        var middle = Entity.Rect.ScreenBounds.Center;
        // Remembers which point of the map lies under the middle, since scaling moves it. If it
        // drifts from 400 to 460, the map is then moved back by 60.
        var underMiddle = map.ScreenToLocal(middle);
        // With a linear curve and a range of 5 to 20, a zoom of 0.5 gives a scale of 12.5.
        display.Entity.LocalScale = new Vector3(Scalar.Lerp(zoomMin, zoomMax, zoomCurve.Evaluate(_zoom)));
        map.ScreenPosition -= map.LocalToScreen(underMiddle) - middle;
        // A normal set would raise ValueChanged, which writes Zoom and would lead back here.
        zoomSlider.SetValueSilently(_zoom);
    }

    private void CeneterPlayer()
    {
        // Without a player, or a picture for the active scene, the map stays where it is.
        if (
            CharacterMainControl.Main is { } player
            && display.TryConvertWorldToMinimap(player.Entity.Position, ActiveSceneID, out var onMap)
        )
            display.Center(onMap);
    }
}
