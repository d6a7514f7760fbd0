/*
 * Counts trigger entries and changes the look of a set of renderers when the count rises above
 * zero or returns to it. Collect gathers the triggers, the renderers and their materials; OnEnter
 * and OnLeave then go through Refresh, which decides whether anything changes, and Sync, which
 * applies it.
 */
namespace Zolmet.Game.Levels.Visibility;

/// <summary>A roof, treetop or wall whose top fades while it stands between the camera and the action.</summary>
public sealed class OcclusionFadeObject : Component
{
    public OcclusionFadeTypes fadeType;

    /// <summary>The name of the descendant whose renderers fade.</summary>
    public string topName = "Fade";

    private List<OcclusionFadeTrigger> triggers = [];
    private List<Renderer> renderers = [];
    /// <summary>
    /// Parallel to renderers: index i holds the material that renderer i had when collected, which
    /// Sync puts back.
    /// </summary>
    private List<Material> originMaterials = [];
    /// <summary>
    /// Several entries may overlap, as there are two probes and possibly many triggers: with counts
    /// 1, 2, 1, 0 the top stays faded until the last one leaves.
    /// </summary>
    private int enterCounter;
    private bool hiding;
    /// <summary>
    /// The state last passed on to the triggers, so that SyncEnable acts only on a change.
    /// </summary>
    private bool triggerEnabled = true;

    /// <summary>Whether it shows its faded look now, see-through about the character and the aim.</summary>
    public bool IsHiding => hiding;

    /// <summary>The parts that fade, which are what it hides behind when whole.</summary>
    public IReadOnlyList<Renderer> Renderers => renderers;

    public void OnEnter()
    {
        enterCounter++;
        Refresh();
    }

    public void OnLeave()
    {
        enterCounter--;
        Refresh();
    }

    /// <summary>
    /// Switches the renderers' entities off outright, leaving the counter and IsHiding as they are.
    /// </summary>
    public void Hide() => renderers.ForEach(renderer => renderer.Entity.SetActive(false));

    public void Show() => renderers.ForEach(renderer => renderer.Entity.SetActive(true));

    protected override void WhenAuthored() => Collect();

    protected override void WhenEnabled() => SyncEnable();

    protected override void WhenDisabled() => SyncEnable();

    /// <summary>
    /// Searches depth first without testing the parent itself, so a match deep inside the first
    /// child wins over a later direct child.
    /// </summary>
    private static Entity? FindDescendant(Entity parent, string name) =>
        parent
            .Children.Select(child => child.Name == name ? child : FindDescendant(child, name))
            .FirstOrDefault(found => found is not null);

    private void Collect()
    {
        triggers = Entity.GetAllInChildren<OcclusionFadeTrigger>();
        foreach (var trigger in triggers)
        {
            trigger.parent = this;
            trigger
                .Entity.GetAllInChildren<Collider>(includeInactive: true)
                .ForEach(collider => collider.IsTrigger = true);
        }

        if (FindDescendant(Entity, topName) is not { } topTransform)
            return;
        renderers = topTransform.GetAllInChildren<Renderer>(includeInactive: true);
        originMaterials = renderers.ConvertAll(renderer => renderer.Material);
    }

    private void SyncEnable()
    {
        if (triggerEnabled == IsEnabled)
            return;
        triggerEnabled = IsEnabled;
        foreach (var trigger in triggers)
            trigger.Entity.SetActive(triggerEnabled);
    }

    private void Refresh()
    {
        SyncEnable();
        var shouldHide = triggerEnabled && enterCounter > 0;
        if (shouldHide == hiding)
            return;
        hiding = shouldHide;
        Sync();
    }

    private void Sync()
    {
        // Null when the object is whole or no manager exists, and the original material is then
        // used below.
        var manager = hiding ? OcclusionFadeManager.Instance : null;
        for (var i = 0; i < renderers.Count; i++)
        {
            // A destroyed renderer is skipped and not removed, so that i still matches
            // originMaterials.
            if (renderers[i] is not { IsDestroyed: false } renderer)
                continue;
            // This type hides the surface but keeps its shadow, and leaves the material alone.
            if (fadeType == OcclusionFadeTypes.ShadowOnly)
                renderer.Shadows = hiding ? ShadowMode.ShadowsOnly : ShadowMode.On;
            else
                renderer.Material = manager?.GetMaskedMaterial(originMaterials[i]) ?? originMaterials[i];
        }
    }
}
