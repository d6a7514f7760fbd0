/*
 * Unlocks the formula named by a submitted item, announces it and uses up one of the item. Show
 * sets the tags that the slot demands before it opens the view. TryRegister does the unlocking
 * through CraftingManager and reads the result back through IsRegistered.
 */
namespace Zolmet.Game.Base.Crafting;

/// <summary>The screen on which a formula item is handed in to learn its formula.</summary>
public sealed class FormulasRegisterView : RegisterView
{
    public required Tag formulaTag;
    public string slotKey = "SubmitItem";
    public string formulaUnlockedFormatKey = "UI_Formulas_RegisterSucceedFormat";

    public static FormulasRegisterView? Instance
    {
        get => field.OrNone();
        private set;
    }

    public string FormulaUnlockedNotificationFormat => formulaUnlockedFormatKey.ToPlainText();

    protected override string SlotKey => slotKey;

    protected override bool ItemsAreMovable => true;

    public static void Show(IEnumerable<Tag>? requireTags = null)
    {
        // Runs on each Show, so that the extra tags of the terminal used before do not linger.
        SetupTags(requireTags);
        Instance?.Open(null);
    }

    /// <summary>Has the slot ask for these tags besides the formula tag.</summary>
    public static void SetupTags(IEnumerable<Tag>? requireTags)
    {
        // Replaces the slot's list instead of adding to it; with null only the formula tag
        // remains.
        if (Instance is { SubmitItemSlot: { } slot } view)
            slot.requireTags = [view.formulaTag, .. requireTags ?? []];
    }

    public static string? GetFormulaID(Item? item) => item.OrNone()?.Entity.Get<ItemSetting_Formula>()?.formulaID;

    /// <summary>
    /// An item with an empty formula id still counts as a formula item, though TryRegister refuses
    /// it.
    /// </summary>
    public static bool IsFormulaItem(Item? item) => GetFormulaID(item) is not null;

    protected override void WhenCreated()
    {
        // A live earlier view keeps its place, while a destroyed one reads as null through the
        // getter and is replaced.
        Instance ??= this;
        base.WhenCreated();
    }

    protected override bool IsRegistered(Item item) => CraftingManager.IsFormulaUnlocked(GetFormulaID(item));

    protected override bool TryRegister(Item item)
    {
        var id = GetFormulaID(item);
        if (string.IsNullOrEmpty(id) || IsRegistered(item))
            return false;
        CraftingManager.UnlockFormula(id);
        // UnlockFormula returns nothing and merely logs a refusal, such as an id missing from the
        // catalogue. Asking again is how success is known, and on failure the item is kept.
        if (!IsRegistered(item))
            return false;

        var result = CraftingManager.GetFormula(id).result.Meta;
        var text = FormulaUnlockedNotificationFormat.Format(new { itemDisplayName = result.DisplayName });
        StrongNotification.Push(new StrongNotificationContent(text, "", result.icon));
        item.ConsumeOne();
        return true;
    }
}
