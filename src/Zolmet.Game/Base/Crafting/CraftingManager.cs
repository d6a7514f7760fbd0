namespace Zolmet.Game.Base.Crafting;

/// <summary>Keeps the formulas that the player knows, and crafts from them.</summary>
public sealed class CraftingManager : Component
{
    public const string SaveKey = "Crafting/UnlockedFormulaIDs";

    private List<string> unlockedFormulaIDs = [];

    public static event Action<CraftingFormula, Item>? OnItemCrafted;
    public static event Action<string>? OnFormulaUnlocked;

    public static CraftingManager? Instance
    {
        get => field.OrNone();
        private set;
    }

    public static CraftingFormulaCollection? FormulaCollection => CraftingFormulaCollection.Instance;

    public static IEnumerable<string> UnlockedFormulaIDs => Instance?.unlockedFormulaIDs ?? [];

    /// <summary>An unknown id gives a formula whose id is not valid.</summary>
    public static CraftingFormula GetFormula(string? id) =>
        CraftingFormulaCollection.TryGetFormula(id, out var formula) ? formula : new();

    public static bool IsFormulaUnlocked(string? value) =>
        !string.IsNullOrEmpty(value) && UnlockedFormulaIDs.Contains(value);

    public static void UnlockFormula(string? formulaID)
    {
        Log.Info("Unlocking " + formulaID);
        if (Instance is not { } manager)
            return;

        if (string.IsNullOrEmpty(formulaID))
            Log.Error("Invalid formula ID");
        else if (!CraftingFormulaCollection.TryGetFormula(formulaID, out var formula))
            Log.Error("Invalid formula ID: " + formulaID);
        else if (formula.unlockByDefault)
            Log.Error("Formula is unlocked by default: " + formulaID);
        else if (IsFormulaUnlocked(formulaID))
            Log.Error("Formula already unlocked: " + formulaID);
        else
        {
            manager.unlockedFormulaIDs.Add(formulaID);
            OnFormulaUnlocked?.Invoke(formulaID);
        }
    }

    /// <summary>Trusts the caller to offer only unlocked formulas.</summary>
    public async Routine<Item?> Craft(string id) =>
        CraftingFormulaCollection.TryGetFormula(id, out var formula) ? await Craft(formula) : null;

    /// <summary>Gives the item, which is with the player or in the storage by then, or null with nothing paid.</summary>
    public async Routine<Item?> Craft(CraftingFormula formula)
    {
        if (!formula.cost.Enough || await formula.result.Create() is not { } item)
            return null;
        if (!formula.cost.Pay())
        {
            item.DestroyTree();
            return null;
        }
        ItemUtilities.SendToPlayer(item);
        OnItemCrafted?.Invoke(formula, item);
        return item;
    }

    protected override void WhenCreated()
    {
        Instance = this;
        var saved = SavesSystem.Load<List<string>>(SaveKey) ?? [];
        var defaults = FormulaCollection?.Entries.Where(each => each.unlockByDefault).Select(each => each.id) ?? [];
        unlockedFormulaIDs = [.. saved.Union(defaults).Order(StringComparer.InvariantCulture)];
        SavesSystem.OnCollectSaveData += Save;
    }

    protected override void WhenDestroyed() => SavesSystem.OnCollectSaveData -= Save;

    private void Save()
    {
        // A manager that a later one has replaced holds a stale list.
        if (Instance == this)
            SavesSystem.Save(SaveKey, unlockedFormulaIDs);
    }
}
