namespace Zolmet.Harness;

/// <summary>Stands in for the raids that would have paid for something.</summary>
public static class Funding
{
    /// <summary>Adds a cost's money to the purse and its items to the storage.</summary>
    public static void Afford(this HeadlessGame game, Cost cost)
    {
        cost.Return().Forget();
        game.StepUntil(() => cost.Enough);
    }
}
