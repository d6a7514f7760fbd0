/*
 * Mirrors the active pay points as pooled labels. ShowAll fills them at creation, and after that
 * the static events of CostTaker add or release one label at a time.
 */
namespace Zolmet.Game.Base.Construction;

/// <summary>Keeps a floating price label over every pay point.</summary>
public sealed class CostTakerHUD : Component
{
    public required CostTakerHUD_Entry entryTemplate;

    private PrefabPool<CostTakerHUD_Entry> Pool => field ??= new(entryTemplate);

    public void ShowAll()
    {
        Pool.ReleaseAll();
        foreach (var costTaker in CostTaker.ActiveCostTakers)
            ShowHUD(costTaker);
    }

    /// <summary>
    /// A new price arrives here too, since SetCost unregisters and registers a listed point again.
    /// </summary>
    public void ShowHUD(CostTaker costTaker) => Pool.Get().Setup(costTaker);

    public void HideHUD(CostTaker costTaker)
    {
        if (Pool.Find(entry => entry.Target == costTaker) is { } label)
            Pool.Release(label);
    }

    protected override void WhenCreated()
    {
        // Points enabled earlier raised their event before this component listened, so they are
        // picked up from the list.
        ShowAll();
        CostTaker.OnCostTakerRegistered += ShowHUD;
        CostTaker.OnCostTakerUnregistered += HideHUD;
    }

    protected override void WhenDestroyed()
    {
        CostTaker.OnCostTakerRegistered -= ShowHUD;
        CostTaker.OnCostTakerUnregistered -= HideHUD;
    }
}
