namespace Zolmet.Game.Quests.Tasks;

/// <summary>Unlock a perk.</summary>
public sealed class QuestTask_UnlockPerk : Task
{
    public required string perkTreeID;
    public required string perkObjectName;
    public string descriptionFormatKey = "Task_UnlockPerk";

    private Perk? perk;
    private bool unlocked;

    public string DescriptionFormat => descriptionFormatKey.ToPlainText();

    public string PerkDisplayName => ShownPerk?.DisplayName ?? perkObjectName.ToPlainText();

    public override string Description => DescriptionFormat.Format(new { PerkDisplayName });

    public override Sprite? Icon => ShownPerk?.Icon;

    // Showing must not bind: a mere offer, or a task finished long ago, would announce itself as finished.
    private Perk? ShownPerk => perk.OrNone() ?? FindPerk();

    public override bool IsFinished() => unlocked;

    public override object GenerateSaveData() => unlocked;

    public override void SetupSaveData(object? data) => unlocked = data as bool? ?? unlocked;

    /// <summary>Finds the perk and starts to follow it; true only when that happened in this call.</summary>
    public bool BindPerk()
    {
        Log.Info("Bind Perk");
        if (perk.IsAlive())
        {
            if (!unlocked)
                OnUnlockStateChanged(perk, perk.Unlocked);
            return false;
        }
        perk = FindPerk();
        if (perk is null)
            return false;
        OnUnlockStateChanged(perk, perk.Unlocked);
        perk.onUnlockStateChanged += OnUnlockStateChanged;
        return true;
    }

    // The perk trees of a level may be created after its quests.
    protected override void OnInit()
    {
        if (!BindPerk())
            LevelManager.OnLevelInitialized += OnLevelInitialized;
    }

    protected override void WhenDestroyed()
    {
        perk?.onUnlockStateChanged -= OnUnlockStateChanged;
        LevelManager.OnLevelInitialized -= OnLevelInitialized;
    }

    private Perk? FindPerk() =>
        PerkTreeManager.GetPerkTree(perkTreeID)?.Perks.FirstOrDefault(each => each.Entity.Name == perkObjectName);

    private void OnLevelInitialized() => BindPerk();

    private void OnUnlockStateChanged(Perk changed, bool isUnlocked)
    {
        if (Master.Complete || !isUnlocked)
            return;
        unlocked = true;
        ReportStatusChanged();
    }
}
