/*
 * Takes matching items from the player and adds them to submittedAmount until requiredAmount is
 * reached. Interact walks the player's items and hands them to Submit, which counts, removes and
 * reports. Alongside this, inventory events lead to CheckItemEnough, which raises onItemEnough and
 * decides whether the map mark shows. Submit accepts part of the amount, and the saved count
 * carries it over.
 */
namespace Zolmet.Game.Quests.Tasks;

/// <summary>Hand over items from the storage, the bag or the pet, by the task's button in the giver screen.</summary>
public sealed class SubmitItems : Task
{
    public const string descriptionFormatKey = "Task_SubmitItems";

    public required int itemTypeID;
    public int requiredAmount = 1;
    public MapElementForTask? mapElement;

    private int submittedAmount;
    private ItemMetaData cachedMeta;

    public static event Action<SubmitItems>? onItemEnough;

    public string DescriptionFormat => descriptionFormatKey.ToPlainText();

    public string ItemDisplayName => Meta.DisplayName;

    public override string Description
    {
        get
        {
            var text = DescriptionFormat.Format(
                new
                {
                    ItemDisplayName,
                    submittedAmount,
                    requiredAmount,
                }
            );
            if (IsFinished())
                return text;
            var held = new { amount = ItemUtilities.GetItemCount(itemTypeID) };
            return text + " " + "Task_SubmitItems_HavingAmount".ToPlainText().Format(held);
        }
    }

    public override Sprite? Icon => Meta.icon;

    public override bool Interactable => true;

    public override string InteractText => "Task_SubmitItems_Interact".ToPlainText();

    /// <summary>
    /// Reading this runs CheckItemEnough, so it can also raise onItemEnough and change the map
    /// mark.
    /// </summary>
    public override bool PossibleValidInteraction => CheckItemEnough();

    /// <summary>
    /// A finished task stops at the first test, so reading this then raises no event.
    /// </summary>
    public override bool NeedInspection => !IsFinished() && CheckItemEnough();

    /// <summary>
    /// The cached entry is checked by its id, so a changed itemTypeID leads to a new lookup.
    /// </summary>
    private ItemMetaData Meta =>
        cachedMeta.id == itemTypeID ? cachedMeta : cachedMeta = ItemAssetsCollection.GetMetaData(itemTypeID);

    public override bool IsFinished() => submittedAmount >= requiredAmount;

    public override object GenerateSaveData() => submittedAmount;

    /// <summary>
    /// Data that is not an int leaves the amount as it is.
    /// </summary>
    public override void SetupSaveData(object? data) => submittedAmount = data as int? ?? submittedAmount;

    /// <summary>Whether the player holds the whole amount. The map mark shows while more must be found.</summary>
    public bool CheckItemEnough()
    {
        var isEnough = ItemUtilities.GetItemCount(itemTypeID) >= requiredAmount;
        if (isEnough)
            onItemEnough?.Invoke(this);
        // A finished task hides its mark even when the player holds none of the items any more.
        SetMarkVisible(mapElement, !isEnough && !IsFinished());
        return isEnough;
    }

    public override void Interact()
    {
        // This reads the field, as the Master property would throw for a task without a quest.
        if (master is null)
            return;
        if (!master.SceneRequirementSatisfied)
        {
            Log.Error($"该任务需要在场景{master.RequireSceneInfo?.DisplayName}提交");
            return;
        }
        foreach (var item in ItemUtilities.FindAllBelongsToPlayer(IsWanted))
        {
            // Tested before each item, since an earlier one may have completed the amount and
            // Submit logs an error for any further one.
            if (IsFinished())
                break;
            Submit(item);
        }
    }

    public void Submit(Item item)
    {
        if (item.TypeID != itemTypeID)
        {
            Log.Error("提交的物品类型与需求不一致。");
            return;
        }
        if (IsFinished())
        {
            Log.Error("目标已达成，不需要继续提交物品");
            return;
        }

        // Counted before it is taken, as taking it sets off a check of the map mark.
        var taken = Math.Min(requiredAmount - submittedAmount, item.StackCount);
        // With 10 required, 7 submitted and a stack of 5, taken is 3: the count reaches 10 and 2
        // stay in the stack.
        submittedAmount += taken;
        Take(item, taken);
        if (IsFinished())
            SetMarkVisible(mapElement, false);

        Log.Info("submission done");
        if (taken > 0)
            Master.NotifyTaskFinished(this);
        ReportStatusChanged();
    }

    protected override void OnInit()
    {
        PlayerStorage.OnPlayerStorageChange += OnContentChanged;
        CharacterMainControl.OnMainCharacterInventoryChangedEvent += OnContentChanged;
        // Sets the mark by what the player already holds, without waiting for a first change.
        CheckItemEnough();
    }

    protected override void WhenDestroyed()
    {
        PlayerStorage.OnPlayerStorageChange -= OnContentChanged;
        CharacterMainControl.OnMainCharacterInventoryChangedEvent -= OnContentChanged;
    }

    private static void Take(Item item, int count)
    {
        // A stack larger than needed is just lowered; otherwise the whole item is detached and
        // then destroyed.
        if (count < item.StackCount)
        {
            item.StackCount -= count;
            return;
        }
        item.Detach();
        item.DestroyTree();
    }

    private bool IsWanted(Item? item) => item.IsAlive() && item.TypeID == itemTypeID;

    /// <summary>
    /// The order of the tests matters: the position is compared with the capacity before GetItemAt
    /// reads the cell. A cell that holds no wanted item leads to no check.
    /// </summary>
    private void OnContentChanged(Component owner, Inventory inventory, int position)
    {
        // Taking off a pack empties cells that are gone by the time that they are announced.
        if (!Master.Complete && position < inventory.Capacity && IsWanted(inventory.GetItemAt(position)))
            CheckItemEnough();
    }
}
