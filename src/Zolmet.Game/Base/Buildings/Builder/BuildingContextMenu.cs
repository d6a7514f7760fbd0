/*
 * Keeps a menu over one building. Setup stores the target and shows the menu, or hides it for
 * null; LateUpdate then moves it to the building each frame and hides it once the target is gone.
 * BuilderView also hides it on left clicks and mode changes.
 */
namespace Zolmet.Game.Base.Buildings.Builder;

/// <summary>The menu that floats over a standing building and offers to recycle it.</summary>
public sealed class BuildingContextMenu : Component
{
    public required Label nameText;
    public required BuildingContextMenuEntry recycleButton;

    public Building? Target
    {
        get => field.OrNone();
        private set;
    }

    public bool IsShown => Entity.IsActiveSelf;

    public void Setup(Building? target)
    {
        Target = target;
        if (target is null)
        {
            Hide();
            return;
        }
        nameText.Text = target.DisplayName;
        Show();
    }

    public void Show() => Entity.SetActive(true);

    public void Hide() => Entity.SetActive(false);

    protected override void WhenCreated() => recycleButton.onPointerClick += Recycle;

    protected override void LateUpdate()
    {
        if (Target is { } building)
            Entity.Rect.MatchWorldPosition(building.Entity.Position);
        else
            Hide();
    }

    /// <summary>
    /// Leaves the menu open: when the building's object is gone, Target reads null and LateUpdate
    /// hides it.
    /// </summary>
    private void Recycle(BuildingContextMenuEntry entry)
    {
        if (Target is { } building)
            BuildingManager.ReturnBuilding(building.GUID).Forget();
    }
}
