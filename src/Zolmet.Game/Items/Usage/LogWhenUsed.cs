namespace Zolmet.Game.Items.Usage;

/// <summary>Accepts every use and logs the name of the used item's object.</summary>
public sealed class LogWhenUsed : UsageBehavior
{
    public override bool CanBeUsed(Item item, object? user) => true;

    protected override void OnUse(Item item, object? user) => Log.Info(item.Entity.Name);
}
