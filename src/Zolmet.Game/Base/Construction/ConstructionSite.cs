namespace Zolmet.Game.Base.Construction;

/// <summary>A fixed spot that the player pays for once, and that stays built.</summary>
public sealed class ConstructionSite : Component
{
    public string _key = "";

    /// <summary>Keeps the state only for this visit of the level, and not in the slot.</summary>
    public bool dontSave;
    public required Cost cost;
    public required CostTaker costTaker;
    public Entity?[] notBuiltGameObjects = [];
    public Entity?[] builtGameObjects = [];

    /// <summary>Switched on at the moment of building, and not when a built site is loaded.</summary>
    public Entity?[] setActiveOnBuilt = [];
    public bool wasBuilt;

    public event Action<ConstructionSite>? onBuilt;

    /// <summary>The site was loaded as built.</summary>
    public event Action<ConstructionSite>? onActivate;

    /// <summary>The site was loaded as not built.</summary>
    public event Action<ConstructionSite>? onDeactivate;

    public string SaveKey => "ConstructionSite_" + _key;

    private int InLevelKey => InLevelData.KeyAt("ConstSite", Entity.Position);

    protected override void WhenCreated()
    {
        costTaker.onPayed += OnBuilt;
        Load();
        (wasBuilt ? onActivate : onDeactivate)?.Invoke(this);
        SavesSystem.OnCollectSaveData += Save;
        costTaker.SetCost(cost);
        RefreshObjects();
    }

    protected override void WhenDestroyed() => SavesSystem.OnCollectSaveData -= Save;

    private static void SetActive(Entity?[] entities, bool active)
    {
        foreach (var entity in entities)
            entity.OrNone()?.SetActive(active);
    }

    private void OnBuilt(CostTaker paid)
    {
        wasBuilt = true;
        onBuilt?.Invoke(this);
        RefreshObjects();
        SetActive(setActiveOnBuilt, true);
        Save();
    }

    private void RefreshObjects()
    {
        costTaker.Entity.SetActive(!wasBuilt);
        SetActive(notBuiltGameObjects, !wasBuilt);
        SetActive(builtGameObjects, wasBuilt);
    }

    private void Load()
    {
        if (dontSave)
        {
            wasBuilt = InLevelData.Recall(InLevelKey) ?? wasBuilt;
            return;
        }
        CheckKey();
        wasBuilt = SavesSystem.Load<bool>(SaveKey);
    }

    private void Save()
    {
        if (dontSave)
            InLevelData.Remember(InLevelKey, wasBuilt);
        else if (CheckKey())
            SavesSystem.Save(SaveKey, wasBuilt);
    }

    private bool CheckKey()
    {
        if (!string.IsNullOrWhiteSpace(_key))
            return true;
        Log.Error(string.Format("Construction Site {0} 没有配置保存用的key", Entity.Name));
        return false;
    }
}
