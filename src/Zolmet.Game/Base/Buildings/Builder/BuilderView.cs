/*
 * Runs the builder screen and its mode. Show hands an area to the one instance, OnOpen resets the
 * mode and prepares list, grid and camera, and each Update previews what the mode would do before
 * it moves the camera and the hover hint. A left click in OnPointerClick then carries that out.
 * Updates and clicks take their area from OpenArea and do nothing when it is null. SetMode is the
 * one place that changes the mode and clears what the old one left behind.
 */
namespace Zolmet.Game.Base.Buildings.Builder;

/// <summary>The screen on which the player places, turns and recycles the buildings of one area.</summary>
public sealed partial class BuilderView : View, IPointerClick
{
    public required FadeGroup fadeGroup;
    public required BuildingSelectionPanel selectionPanel;
    public required BuildingContextMenu contextMenu;
    public required Entity placingModeInputIndicator;
    public required UiRect followCursorUI;
    public required FadeGroup hoveringBuildingFadeGroup;
    public required InputAction input_Rotate;
    public required InputAction input_RequestContextMenu;
    public required InputAction input_MoveCamera;
    public GridDisplay? gridDisplay;

    private BuildingArea? targetArea;
    private Mode mode;

    /// <summary>What a click on the ground does.</summary>
    public enum Mode
    {
        None,
        Placing,
        Destroying,
    }

    public static BuilderView? Instance
    {
        get => field.OrNone();
        private set;
    }

    /// <summary>
    /// Null unless this is the active view and its area still exists. targetArea itself is kept
    /// after closing, so code that acts on the area should ask here.
    /// </summary>
    private BuildingArea? OpenArea => ActiveView == this ? targetArea.OrNone() : null;

    /// <summary>
    /// Does nothing when there is no live instance.
    /// </summary>
    public static void Show(BuildingArea target) => Instance?.SetupAndShow(target);

    public void SetupAndShow(BuildingArea targetArea)
    {
        // Stored before Open, because OnOpen reads it to set up the grid and the camera.
        this.targetArea = targetArea;
        Open(null);
    }

    public void BeginDestroying() => SetMode(Mode.Destroying);

    public void OnPointerClick(PointerEvent e)
    {
        if (e.Button != PointerButton.Left || OpenArea is not { } area)
            return;
        // In mode None this is all a left click does: it dismisses the menu.
        contextMenu.Hide();
        if (mode == Mode.Destroying)
            ConfirmReturn(area);
        else if (mode == Mode.Placing)
            ConfirmPlacement(area);
    }

    protected override void WhenCreated()
    {
        base.WhenCreated();
        Instance = this;
        input_Rotate.Enable();
        input_RequestContextMenu.Enable();
        input_MoveCamera.Enable();
        selectionPanel.onButtonSelected += OnTypeChosen;
        selectionPanel.onRecycleRequested += entry => BuildingManager.ReturnBuildingsOfType(entry.Info.id).Forget();
        BuildingManager.OnBuildingListChanged += selectionPanel.Refresh;
    }

    protected override void WhenDestroyed()
    {
        base.WhenDestroyed();
        // The event is static and would otherwise go on calling the panel of a destroyed screen.
        BuildingManager.OnBuildingListChanged -= selectionPanel.Refresh;
    }

    protected override void OnOpen()
    {
        base.OnOpen();
        SetMode(Mode.None);
        fadeGroup.Show();
        selectionPanel.Refresh();
        // Without an area the list still shows, but the grid and the camera are left alone.
        if (targetArea is not { } area)
            return;
        gridDisplay?.Setup(area);
        // The cursor is set first because PlaceCamera works from it, and the camera is enabled
        // last, when its pose already fits this area.
        cameraCursor = area.Entity.Position;
        PlaceCamera();
        vcam.IsEnabled = true;
    }

    protected override void OnClose()
    {
        base.OnClose();
        fadeGroup.Hide();
        GridDisplay.Close();
        // The mode keeps its value here; the next OnOpen sets it back to None.
        DestroyGhost();
        vcam.IsEnabled = false;
    }

    protected override void Update()
    {
        if (OpenArea is not { } area)
            return;
        // The context menu input opens the menu only in mode None. UpdatePlacing uses the same
        // input to cancel, and in Destroying it has no effect. Over an empty cell Setup receives
        // null and hides the menu.
        if (mode == Mode.Destroying)
            UpdateDestroying(area);
        else if (mode == Mode.Placing)
            UpdatePlacing(area);
        else if (input_RequestContextMenu.WasPressed && PointedCell(area) is { } cell)
            contextMenu.Setup(area.GetBuildingInstanceAt(cell));
        MoveCamera(area);
        UpdateHoverIndicator(area);
    }

    /// <summary>
    /// Meets the pointer's ray with the area's plane. A hit at distance zero or less is not in
    /// front of the ray's start and counts as a miss.
    /// </summary>
    private static Vector3? PointedSpot(BuildingArea area)
    {
        var ray = UIInputManager.GetPointRay();
        var (point, normal) = area.Plane;
        return ray.HitsPlane(point, normal, out var distance) && distance > 0 ? ray.PointAt(distance) : null;
    }

    private static GridCoord? PointedCell(BuildingArea area) =>
        PointedSpot(area) is { } spot ? GridCoord.Under(spot) : null;

    private static BuildingManager.BuildingData? PointedRecord(BuildingArea area) =>
        PointedCell(area) is { } cell ? area.AreaData?.GetBuildingAt(cell) : null;

    /// <summary>
    /// Outlines the pointed building from its record, with the same "cannot build" value that a
    /// refused placement gets.
    /// </summary>
    private static void UpdateDestroying(BuildingArea area)
    {
        if (PointedRecord(area) is { } record)
            GridDisplay.SetBuildingPreviewCoord(
                record.Coord,
                record.Dimensions,
                record.Rotation,
                validPlacement: false
            );
        else
            GridDisplay.HidePreview();
    }

    /// <summary>
    /// A click on empty ground keeps the mode, so the player can try again. A hit ends it, so each
    /// building needs a new BeginDestroying.
    /// </summary>
    private void ConfirmReturn(BuildingArea area)
    {
        if (PointedRecord(area) is not { } record)
            return;
        // Not awaited: the mode changes without waiting for the return to finish.
        BuildingManager.ReturnBuilding(record.GUID).Forget();
        SetMode(Mode.None);
    }

    /// <summary>
    /// Clears up even when the mode stays the same, so choosing another type while placing drops
    /// the first ghost. Whatever the new mode needs must be created after this call.
    /// </summary>
    private void SetMode(Mode next)
    {
        contextMenu.Hide();
        DestroyGhost();
        GridDisplay.HidePreview();
        mode = next;
        placingModeInputIndicator.SetActive(next == Mode.Placing);
    }

    private void UpdateHoverIndicator(BuildingArea area)
    {
        followCursorUI.ScreenPosition = UIInputManager.Point;
        var isOverBuilding = PointedCell(area) is { } cell && area.GetBuildingInstanceAt(cell) is not null;
        // The hint gives way while the menu is open.
        hoveringBuildingFadeGroup.Follow(isOverBuilding && !contextMenu.IsShown);
    }
}
