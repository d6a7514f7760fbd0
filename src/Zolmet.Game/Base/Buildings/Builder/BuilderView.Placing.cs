/*
 * Carries a placement from the choice in the list to the purchase. OnTypeChosen filters the
 * choice, BeginPlacing creates the ghost, UpdatePlacing moves it each frame, and a left click
 * reaches ConfirmPlacement, which works out the cell and its validity afresh before it buys.
 * SetMode destroys the ghost, so going back to None ends a placement. previewRotation outlives the
 * ghost, so the next building starts with the last turn.
 */
namespace Zolmet.Game.Base.Buildings.Builder;

public sealed partial class BuilderView
{
    private const int QuartersInTurn = 4;

    private Building? previewBuilding;
    private BuildingRotation previewRotation;

    /// <summary>
    /// Adding a full turn before the remainder keeps a step back from going negative: from 0, a
    /// step of -1 gives (-1 + 0 + 4) % 4 = 3. Steps must not go below -4.
    /// </summary>
    public void TurnGhost(float quarters) =>
        previewRotation = (BuildingRotation)((int)(quarters + (int)previewRotation + QuartersInTurn) % QuartersInTurn);

    private void OnTypeChosen(BuildingBtnEntry entry)
    {
        if (!entry.CostEnough)
            Log.Info("Resource not enough " + entry.Info.DisplayName);
        else if (!entry.Info.ReachedAmountLimit && OpenArea is { } area)
            BeginPlacing(entry.Info, area);
    }

    private void BeginPlacing(BuildingInfo info, BuildingArea area)
    {
        if (info.Prefab is not { } template)
        {
            Log.Error($"The building {info.id} has no template.");
            SetMode(Mode.None);
            return;
        }
        // A mismatch is logged but does not stop the placement. ConfirmPlacement buys by the
        // ghost's own ID, so the template's id decides what is bought.
        if (template.ID != info.id)
            Log.Error($"The template of the building {info.id} has the id {template.ID}.");

        // Must come before the new ghost is stored, since SetMode destroys the one in
        // previewBuilding.
        SetMode(Mode.Placing);
        previewBuilding = template.Instantiate();
        previewBuilding.SetupPreview();
        UpdatePlacing(area);
    }

    private void UpdatePlacing(BuildingArea area)
    {
        if (previewBuilding.OrNone() is not { } ghost)
        {
            SetMode(Mode.None);
            return;
        }
        if (PointedCorner(area, ghost) is not { } coord)
        {
            ghost.Entity.SetActive(false);
            return;
        }

        GridDisplay.SetBuildingPreviewCoord(coord, ghost.Dimensions, previewRotation, CanPlace(area, ghost, coord));
        ghost.Entity.SetPose(
            BuildingArea.CoordToWorldPosition(coord, ghost.Dimensions, previewRotation),
            area.Entity.Rotation * Building.TurnOf(previewRotation)
        );
        ghost.Entity.SetActive(true);

        // Read after the pose is set, so a turn shows on the next frame.
        if (input_Rotate.WasPressed)
            TurnGhost(input_Rotate.Axis);
        if (input_RequestContextMenu.WasPressed)
            SetMode(Mode.None);
    }

    private void ConfirmPlacement(BuildingArea area)
    {
        if (previewBuilding.OrNone() is not { } ghost)
        {
            Log.Info("No Previewing Building");
        }
        else if (PointedCorner(area, ghost) is not { } coord)
        {
            ghost.Entity.SetActive(false);
            Log.Info("Mouse Not in Plane!");
        }
        else if (!CanPlace(area, ghost, coord))
        {
            Log.Info("Invalid Placement!");
        }
        else
        {
            BuildingManager.BuyAndPlace(area.AreaID, ghost.ID, coord, previewRotation);
            SetMode(Mode.None);
        }
    }

    /// <summary>
    /// Null when the pointer misses the plane. Otherwise the footprint is centred on the pointed
    /// cell: an unturned 3 by 2 building over cell (5, 5) gets the corner (4, 4).
    /// </summary>
    private GridCoord? PointedCorner(BuildingArea area, Building ghost) =>
        PointedSpot(area) is { } spot ? BuildingArea.CursorToCoord(spot, ghost.Dimensions, previewRotation) : null;

    /// <summary>
    /// The footprint must lie inside the area, overlap no recorded building and meet no collider.
    /// Testing for false, not for "not true", makes an area without data refuse.
    /// </summary>
    private bool CanPlace(BuildingArea area, Building ghost, GridCoord coord) =>
        area.IsPlacementWithinRange(ghost.Dimensions, previewRotation, coord)
        && area.AreaData?.Collide(ghost.Dimensions, previewRotation, coord) is false
        && !area.PhysicsCollide(ghost.Dimensions, previewRotation, coord);

    /// <summary>
    /// Can be called with no ghost, as SetMode and OnClose do.
    /// </summary>
    private void DestroyGhost()
    {
        previewBuilding.OrNone()?.Release();
        previewBuilding = null;
    }
}
