/*
 * Rebuilds the list from the building data with pooled entries and relays their events to
 * BuilderView.
 */
namespace Zolmet.Game.Base.Buildings.Builder;

/// <summary>The builder's list of building types, the affordable ones first.</summary>
public sealed class BuildingSelectionPanel : Component
{
    public required BuildingBtnEntry buildingBtnTemplate;

    public event Action<BuildingBtnEntry>? onButtonSelected;
    public event Action<BuildingBtnEntry>? onRecycleRequested;

    /// <summary>
    /// Built on first use, when the template is set. Relay runs as an entry is created, not when it
    /// is reused, so handlers do not pile up.
    /// </summary>
    private PrefabPool<BuildingBtnEntry> Pool => field ??= new(buildingBtnTemplate, onCreate: Relay);

    public void Refresh()
    {
        Pool.ReleaseAll();
        foreach (var info in BuildingDataCollection.Instance?.Infos ?? [])
        {
            // A type that still has buildings stays listed even if its requirements are not met,
            // so they can be recycled.
            if (info.CurrentAmount > 0 || info.RequirementsSatisfied())
                Pool.Get().Setup(info);
        }
        // With A, B and C listed and only A too dear, the order becomes B, C, A.
        foreach (var entry in Pool.ActiveEntries.Where(each => !each.CostEnough))
            entry.Entity.MoveToLastSibling();
    }

    private void Relay(BuildingBtnEntry entry)
    {
        entry.onButtonClicked += clicked => onButtonSelected?.Invoke(clicked);
        entry.onRecycleRequested += pressed => onRecycleRequested?.Invoke(pressed);
    }
}
