/*
 * Shows a destination's name and lock state, and passes a click on to the view that Setup gave it.
 * Refresh runs at setup and whenever the entry is enabled.
 */
namespace Zolmet.Game.Levels.Flow;

/// <summary>One destination on the map table, locked until its conditions hold.</summary>
public sealed class MapSelectionEntry : Component, IPointerClick
{
    public MapSelectionView? master;
    public required Label displayNameText;
    public required Entity lockedIndicator;
    public Condition?[]? conditions;

    [SceneID]
    public required string sceneID;

    public string SceneID => sceneID;

    /// <summary>
    /// An entry without a condition list counts as unlocked.
    /// </summary>
    public bool ConditionsSatisfied => conditions?.Satisfied() ?? true;

    public void Setup(MapSelectionView view)
    {
        master = view;
        Refresh();
    }

    public void Refresh()
    {
        displayNameText.Text = SceneInfoCollection.GetSceneInfo(sceneID)?.DisplayName ?? sceneID;
        lockedIndicator.SetActive(!ConditionsSatisfied);
    }

    public void OnPointerClick(PointerEvent e)
    {
        // The conditions are evaluated again at the click, since the indicator shows only their
        // state at the last Refresh.
        if (ConditionsSatisfied)
            master?.NotifyEntryClicked(this);
    }

    protected override void WhenEnabled() => Refresh();
}
