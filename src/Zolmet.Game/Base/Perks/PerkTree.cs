namespace Zolmet.Game.Base.Perks;

/// <summary>A group of perks with the order in which they open up; it saves their state.</summary>
public sealed class PerkTree : Component, ISaveDataProvider
{
    public string perkTreeID = "DefaultPerkTree";

    /// <summary>Whether the screen draws the tree from left to right rather than downwards.</summary>
    public bool horizontal;
    public PerkTreeRelationGraphOwner? relationGraphOwner;

    /// <summary>Left empty, it is collected from the objects below.</summary>
    public List<Perk> perks = [];

    public event Action<PerkTree>? onPerkTreeStatusChanged;

    public string ID => perkTreeID;

    public string displayNameKey => "PerkTree_" + perkTreeID;

    public string perkTreeName => displayNameKey;

    public string DisplayName => displayNameKey.ToPlainText();

    public string SaveKey => "PerkTree_" + perkTreeID;

    public bool Horizontal => horizontal;

    public PerkTreeRelationGraphOwner? RelationGraphOwner => relationGraphOwner;

    public IReadOnlyList<Perk> Perks => perks;

    private IEnumerable<Perk> LivePerks => perks.Where(perk => perk.IsAlive());

    public PerkRelationNode? NodeOf(Perk perk) => relationGraphOwner?.GetRelatedNode(perk);

    /// <summary>A perk without a node is never available.</summary>
    public bool AreAllParentsUnlocked(Perk perk) =>
        NodeOf(perk) is { } node && node.Parents.All(parent => parent.Unlocked);

    public void NotifyChildStateChanged(Perk perk)
    {
        if (NodeOf(perk) is not { } node)
            return;
        foreach (var child in node.Children)
            child.NotifyParentStateChanged();
        onPerkTreeStatusChanged?.Invoke(this);
    }

    public object GenerateSaveData() => Snapshot();

    public void SetupSaveData(object? data)
    {
        LockAll();
        if (data is not SaveData record)
            return;
        foreach (var perk in LivePerks)
        {
            if (record.entries.Find(entry => entry.perkName == perk.Entity.Name) is { } saved)
                perk.Restore(saved);
        }
    }

    public void Save() => SavesSystem.Save(SaveKey, Snapshot());

    public void Load()
    {
        if (SavesSystem.KeyExisits(SaveKey))
            SetupSaveData(SavesSystem.Load<SaveData>(SaveKey));
    }

    /// <summary>Locks every perk, then has each announce its state once more.</summary>
    public void ReapplyPerks()
    {
        LockAll();
        foreach (var perk in LivePerks)
            perk.NotifyParentStateChanged();
    }

    public void Collect()
    {
        perks = Entity.GetAllInChildren<Perk>(includeInactive: true);
        foreach (var perk in perks)
            perk.master = this;
    }

    protected override void WhenAuthored()
    {
        relationGraphOwner ??= Entity.Get<PerkTreeRelationGraphOwner>();
        if (perks.Count == 0)
            Collect();
    }

    protected override void WhenCreated()
    {
        Load();
        SavesSystem.OnCollectSaveData += Save;
        SavesSystem.OnSetFile += Load;
    }

    protected override void WhenStarted()
    {
        foreach (var perk in LivePerks.Where(perk => perk.DefaultUnlocked))
            perk.ForceUnlock();
    }

    protected override void WhenDestroyed()
    {
        SavesSystem.OnCollectSaveData -= Save;
        SavesSystem.OnSetFile -= Load;
    }

    private SaveData Snapshot() => new() { entries = [.. LivePerks.Select(perk => perk.Snapshot())] };

    private void LockAll()
    {
        foreach (var perk in LivePerks)
            perk.Unlocked = false;
    }

    /// <summary>The saved state of a tree's perks.</summary>
    public sealed class SaveData
    {
        public List<Entry> entries = [];

        /// <summary>One perk, known by the name of its object.</summary>
        public sealed record Entry(string perkName, bool unlocking, long unlockingBeginTime, bool unlocked);
    }
}
