/*
 * Saves and restores the manager's active quests, finished quests and inspected ids as one record.
 * Save and Load are hooked to the save system's events. A load clears everything, then makes a
 * fresh copy of the template for each record and hands the record to it.
 */
namespace Zolmet.Game.Quests;

public sealed partial class QuestManager
{
    private const string savePrefix = "Quest";
    private const string saveKey = "Data";

    public void Save() => SavesSystem.Save(savePrefix, saveKey, (SaveData)GenerateSaveData());

    /// <summary>Replaces all quests by those of the current slot.</summary>
    public void Load()
    {
        // Clearing comes first, so a failed load leaves the manager empty instead of showing
        // another slot's quests.
        ForgetAllQuests();
        if (SavesSystem.TryLoad(savePrefix + saveKey, out SaveData data))
            SetupSaveData(data);
        else
            Log.Error("在加载Quest存档时出现了错误");
    }

    public object GenerateSaveData() =>
        new SaveData
        {
            activeQuestsData = Record(ActiveQuests),
            historyQuestsData = Record(historyQuests),
            everInspectedQuest = [.. everInspectedQuest],
        };

    public void SetupSaveData(object? obj)
    {
        if (obj is not SaveData data)
        {
            Log.Error("错误的数据类型");
            return;
        }
        Restore(data.activeQuestsData, activeQuests);
        Restore(data.historyQuestsData, historyQuests);
        // A record without this list leaves the present one as it is.
        if (data.everInspectedQuest is null)
            return;
        everInspectedQuest.Clear();
        everInspectedQuest.AddRange(data.everInspectedQuest);
    }

    private static List<Quest.SaveData> Record(IEnumerable<Quest> quests) =>
        [.. quests.Select(quest => (Quest.SaveData)quest.GenerateSaveData())];

    private void Restore(List<Quest.SaveData>? records, List<Quest> quests)
    {
        foreach (var record in records ?? [])
        {
            // A record whose template is gone is logged and skipped; the others still load.
            if (FindTemplateOrLog(record.id)?.Instantiate(Entity) is not { } quest)
                continue;
            quest.SetupSaveData(record);
            quests.Add(quest);
        }
    }

    private void ForgetAllQuests()
    {
        // The quests are live copies made by the manager, so their entities go too; emptying the
        // lists alone would leave them in the level.
        foreach (var quest in activeQuests.Concat(historyQuests))
            quest.Entity.DestroyNow();
        activeQuests.Clear();
        historyQuests.Clear();
        everInspectedQuest.Clear();
    }

    /// <summary>All quest progress of a slot.</summary>
    public struct SaveData
    {
        public List<Quest.SaveData>? activeQuestsData;
        public List<Quest.SaveData>? historyQuestsData;
        public List<int>? everInspectedQuest;
    }
}
