/*
 * MiniMapDisplay takes a marker from its pool and calls Setup with a point and the picture of the
 * point's scene. The point may be any component; if it is also an IPointOfInterest it supplies the
 * look, the caption and the area, and otherwise defaults apply. The marker is a child of the
 * display, so Update undoes the display's scale and turn in each frame and moves the marker when
 * its point has moved.
 */
namespace Zolmet.Game.Levels.MiniMaps.UI;

/// <summary>The marker of one point on the map. It follows its point, stays upright and keeps its size on the screen.</summary>
public sealed class PointOfInterestEntry : Component, IPointerClick
{
    private const float AreaFillOpacity = 0.1f;
    /// <summary>
    /// The square of a move of 0.00001 units.
    /// </summary>
    private const float SmallestMoveSquared = 1e-10f;

    public required Entity iconContainer;
    public required Image icon;
    public required Label displayName;
    public required Image areaDisplay;
    public required Image areaFill;
    public Sprite? defaultIcon;
    public Color defaultColor = Color.White;
    public SoftShadow? shadow;
    public float areaLineThickness = 1;

    /// <summary>
    /// How far the caption's plate stands off the sign: below it, or above it for an area, whose middle is often a named
    /// place with a caption of its own. Nought leaves the plate where the template put it.
    /// </summary>
    public float captionGap;

    private IPointOfInterest? pointOfInterest;
    private MiniMapDisplayEntry? minimapEntry;
    private Vector3 cachedWorldPosition;

    public Component? Target { get; private set; }

    private float ParentLocalScale => Entity.Parent?.LocalScale.X ?? 1;

    public void Setup(MiniMapDisplay display, Component target, MiniMapDisplayEntry picture)
    {
        Target = target;
        minimapEntry = picture;
        pointOfInterest = target as IPointOfInterest;
        Entity.SetParent(display.Entity, keepWorldPose: false);
        Entity.MoveToLastSibling();
        // Has to run before ShowArea, which copies the icon's colour.
        ShowIcon();
        ShowCaption(pointOfInterest?.DisplayName);
        ShowArea();
        RefreshPosition();
    }

    public void RefreshPosition()
    {
        if (!Target.IsAlive() || minimapEntry is null)
            return;
        cachedWorldPosition = Target.Entity.Position;
        var onPicture = (cachedWorldPosition - MiniMapCenter.GetCenterOfObjectScene(Target)).XZ;
        // The marker and the picture have different local spaces, so the place is handed over in
        // screen space.
        Entity.Rect.ScreenPosition = minimapEntry.Entity.Rect.LocalToScreen(onPicture);
        UpdateScale();
        UpdateRotation();
    }

    public void UpdateScale()
    {
        // Dividing by the display's scale cancels the zoom: at a scale of 10 the container gets
        // 0.1 and keeps its size on the screen.
        iconContainer.LocalScale = new Vector3((pointOfInterest?.ScaleFactor ?? 1) / ParentLocalScale);
        if (pointOfInterest is not { IsArea: true })
            return;
        // The area itself grows with the zoom, and only its line and soft edge are held constant:
        // a thickness of 1 at a scale of 5 is set as 0.2.
        areaDisplay.OutlineWidth = areaLineThickness / ParentLocalScale;
        areaDisplay.EdgeSoftness = 1 / ParentLocalScale;
    }

    public void UpdatePosition()
    {
        // The cached position changes only on a refresh, so slow drift adds up until it passes the
        // limit. A dead target leaves the marker where it is.
        if (
            Target.IsAlive()
            && Vector3.DistanceSquared(Target.Entity.Position, cachedWorldPosition) >= SmallestMoveSquared
        )
            RefreshPosition();
    }

    /// <summary>
    /// This is the world rotation, so it overrides the turn that the display gives its children.
    /// </summary>
    public void UpdateRotation() => Entity.Rotation = Quaternion.Identity;

    public void OnPointerClick(PointerEvent e)
    {
        pointOfInterest?.NotifyClicked(e);
        var asksForTeleport = CheatMode.Active && UIInputManager.Ctrl && UIInputManager.Alt && UIInputManager.Shift;
        // The point is told of the click in either case. The jump also needs cheat mode, all three
        // keys and a target whose scene has an ID.
        if (asksForTeleport && Target.IsAlive() && MiniMapCenter.GetSceneID(Target) is not null)
            CharacterMainControl.Main?.SetPosition(Target.Entity.Position);
    }

    protected override void Update()
    {
        // Nothing tells the marker of a new zoom, so the scale is set again each frame.
        UpdateScale();
        UpdatePosition();
        UpdateRotation();
    }

    private void ShowIcon()
    {
        // The pattern also holds for null, so a target without the interface shows its icon.
        icon.Entity.SetActive(pointOfInterest is not { HideIcon: true });
        icon.Sprite = pointOfInterest?.Icon ?? defaultIcon;
        icon.Color = pointOfInterest?.Color ?? defaultColor;
        if (shadow is null || pointOfInterest is null)
            return;
        shadow.Color = pointOfInterest.ShadowColor;
        shadow.OffsetDistance = pointOfInterest.ShadowDistance;
    }

    private void ShowCaption(string? caption)
    {
        displayName.Entity.SetActive(!string.IsNullOrEmpty(caption));
        displayName.Text = caption ?? "";
        if (captionGap <= 0 || displayName.Entity.Parent is not { } plate)
            return;
        // An area with a hidden icon keeps its caption below. A gap of 12 becomes +12 above or -12
        // below.
        var above = pointOfInterest is { IsArea: true, HideIcon: false };
        plate.Rect.Pin(above ? Align.Top : Align.Bottom, new Vector2(0, above ? captionGap : -captionGap));
    }

    private void ShowArea()
    {
        areaDisplay.Entity.SetActive(pointOfInterest is { IsArea: true });
        areaDisplay.Color = icon.Color;
        // The fill keeps a tenth of the icon's alpha: 0.5 becomes 0.05.
        areaFill.Color = icon.Color.WithAlpha(icon.Color.A * AreaFillOpacity);
        // The display's units are metres, so a radius of 15 makes a rect 30 wide that scales with
        // the map.
        if (pointOfInterest is { IsArea: true, AreaRadius: var radius })
            Entity.Rect.SizeDelta = new Vector2(2 * radius);
    }
}
