/*
 * Counts how often the main character uses one type of item. Item announces uses through a static
 * event, OnItemUsed filters them, and CountingTask keeps, saves and reports the count.
 */
namespace Zolmet.Game.Quests.Tasks;

/// <summary>Use an item a number of times.</summary>
public sealed class QuestTask_UseItem : CountingTask
{
    public const string descriptionFormatKey = "Task_UseItem";

    public required int itemTypeID;

    private ItemMetaData? cachedMeta;

    public string DescriptionFormat => descriptionFormatKey.ToPlainText();

    public string ItemDisplayName => Meta.DisplayName;

    public override string Description =>
        DescriptionFormat.Format(
            new
            {
                ItemDisplayName,
                amount,
                requireAmount,
            }
        );

    public override Sprite? Icon => Meta.icon;

    /// <summary>
    /// Looked up on first use and then kept, so itemTypeID must be set before the name, icon or
    /// description is read.
    /// </summary>
    private ItemMetaData Meta => cachedMeta ??= ItemAssetsCollection.GetMetaData(itemTypeID);

    protected override void WhenEnabled()
    {
        // The base call subscribes the reset on level start.
        base.WhenEnabled();
        Item.onUseStatic += OnItemUsed;
    }

    protected override void WhenDisabled()
    {
        base.WhenDisabled();
        Item.onUseStatic -= OnItemUsed;
    }

    private void OnItemUsed(Item item, object? user)
    {
        // A null user, or one that is not a character, fails the pattern and is not counted.
        if (user is CharacterMainControl { IsMainCharacter: true } && item.TypeID == itemTypeID)
            AddCount();
    }
}
