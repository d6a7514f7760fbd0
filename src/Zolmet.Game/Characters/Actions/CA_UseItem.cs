/*
 * Uses up one item, which SetUseItem must supply before the start. OnStart makes sure that the
 * character holds it, and the updates wait for its UseTime, giving up if it is gone or no longer
 * the one in hand. OnStop serves completion and interruption alike, so the weapon returns in both
 * cases.
 */
namespace Zolmet.Game.Characters.Actions;

/// <summary>Takes an item in hand, uses it once its use time has passed, and returns to the weapon.</summary>
public sealed class CA_UseItem : CharacterActionBase, IProgress
{
    private Item? item;

    internal Item? ItemInUse => Running ? item.OrNone() : null;

    public override ActionPriorities ActionPriority() => ActionPriorities.usingItem;

    public override bool CanMove() => true;

    public override bool CanRun() => false;

    public override bool CanUseHand() => false;

    public override bool CanControlAim() => true;

    public override bool IsReady() => true;

    public void SetUseItem(Item? item) => this.item = item;

    public Progress GetProgress() => ItemInUse is { } used ? ProgressOver(used.UseTime) : default;

    protected override bool OnStart()
    {
        if (!item.IsAlive())
            return false;
        // An item that already has a live agent is accepted only if that agent is the one in hand;
        // an item without one is first taken in hand.
        if (item.ActiveAgent.IsAlive())
            return item.ActiveAgent == characterController.CurrentHoldItemAgent;
        return characterController.ChangeHoldItem(item) && characterController.CurrentHoldItemAgent is not null;
    }

    protected override void OnUpdateAction(float deltaTime)
    {
        if (!item.IsAlive())
        {
            StopAction();
        }
        else if (characterController.CurrentHoldItemAgent?.Item != item)
        {
            Log.Info("拿的不统一");
            StopAction();
        }
        else if (ActionTimer > item.UseTime)
        {
            item.Use(characterController);
            Consume(item);
            StopAction();
        }
    }

    protected override void OnStop()
    {
        characterController.SwitchToWeaponBeforeUse();
        characterController.DropIfNotCarried(item);
    }

    private static void Consume(Item used)
    {
        // A stack loses one unit per use. Any other item is destroyed, unless it uses durability
        // and has some left; the durability is only read here, not lowered.
        if (used.Stackable)
        {
            Log.Info("堆叠数量减少");
            used.StackCount--;
        }
        else if (!used.UseDurability)
        {
            Log.Info("不可堆叠，也没耐久");
            used.DestroyTree();
        }
        else if (used.Durability <= 0)
        {
            Log.Info("耐久用完了");
            used.DestroyTree();
        }
    }
}
