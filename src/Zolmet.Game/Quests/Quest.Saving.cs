/*
 * Turns a quest's progress into a plain record and back. Each task and reward supplies its own
 * payload, which SavedStatus keeps as a flag, a count or nothing. On loading, the payloads go back
 * to the members with the same ids, so ids have to stay stable between saves.
 */
namespace Zolmet.Game.Quests;

public sealed partial class Quest
{
    public object GenerateSaveData() =>
        new SaveData
        {
            id = id,
            complete = complete,
            needInspection = needInspection,
            questGiverID = QuestGiverID.None,
            taskStatus = [.. tasks.Where(task => task.IsAlive()).Select(task => SavedStatus.Of(task.id, task))],
            rewardStatus = [.. rewards.Select(reward => SavedStatus.Of(reward.id, reward))],
        };

    public void SetupSaveData(object? obj)
    {
        if (obj is not SaveData data || data.id != id)
        {
            Log.Error("任务ID不匹配，加载失败");
            return;
        }
        // Writes the fields rather than the properties, so loading a finished quest raises no
        // completion event and the manager does not try to move it.
        needInspection = data.needInspection;
        complete = data.complete;
        foreach (var status in data.taskStatus ?? [])
        {
            if (tasks.Find(task => task.id == status.id) is { } task)
                task.SetupSaveData(status.Payload);
            else
                Log.Warning($"未找到Task {status.id}");
        }
        foreach (var status in data.rewardStatus ?? [])
        {
            if (rewards.Find(reward => reward.id == status.id) is { } reward)
                reward.SetupSaveData(status.Payload);
            else
                Log.Warning($"未找到Reward {status.id}");
        }
        // Runs last, so that tasks start from their restored state.
        InitTasks();
    }

    /// <summary>The saved progress of one quest.</summary>
    public struct SaveData
    {
        public int id;
        public bool complete;
        public bool needInspection;
        public QuestGiverID questGiverID;
        public List<SavedStatus>? taskStatus;
        public List<SavedStatus>? rewardStatus;
    }

    /// <summary>The payload of a task or reward: a flag, a count or nothing, so that no file ever names a type.</summary>
    public readonly record struct SavedStatus(int id, bool? flag, int? count)
    {
        /// <summary>
        /// A saved false is still a value and comes back as false; the count is used only when
        /// there is no flag.
        /// </summary>
        public object? Payload => (object?)flag ?? count;

        public static SavedStatus Of(int id, ISaveDataProvider owner) =>
            owner.GenerateSaveData() switch
            {
                null => new(id, null, null),
                bool flag => new(id, flag, null),
                int count => new(id, null, count),
                var other => throw new InvalidOperationException($"{owner} cannot save a {other.GetType().Name}."),
            };
    }
}
