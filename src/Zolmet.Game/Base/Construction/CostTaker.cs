namespace Zolmet.Game.Base.Construction;

/// <summary>A pay point: it takes a cost from a player who can afford it.</summary>
public sealed class CostTaker : InteractableBase
{
    private static readonly List<CostTaker> activeCostTakers = [];

    public Cost cost;

    public static event Action<CostTaker>? OnCostTakerRegistered;
    public static event Action<CostTaker>? OnCostTakerUnregistered;

    public event Action<CostTaker>? onPayed;

    /// <summary>For what a scene wires up; raised after <see cref="onPayed"/>.</summary>
    public event Action<CostTaker>? onPayedEvent;

    public static IReadOnlyList<CostTaker> ActiveCostTakers => activeCostTakers;

    public Cost Cost => cost;

    public static void Register(CostTaker costTaker)
    {
        activeCostTakers.Add(costTaker);
        OnCostTakerRegistered?.Invoke(costTaker);
    }

    public static void Unregister(CostTaker costTaker)
    {
        if (activeCostTakers.Remove(costTaker))
            OnCostTakerUnregistered?.Invoke(costTaker);
    }

    public void SetCost(Cost cost)
    {
        // One that has yet to be enabled registers itself then.
        var wasListed = activeCostTakers.Contains(this);
        Unregister(this);
        this.cost = cost;
        if (wasListed)
            Register(this);
    }

    protected override bool IsInteractable() => cost.Enough;

    protected override void OnInteractFinished()
    {
        if (!cost.Enough || !cost.Pay())
            return;
        onPayed?.Invoke(this);
        onPayedEvent?.Invoke(this);
    }

    protected override void WhenEnabled() => Register(this);

    protected override void WhenDisabled() => Unregister(this);
}
