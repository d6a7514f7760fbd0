/*
 * Wraps a list of quest templates, finds them by id, and checks that ids are unique. Validate
 * reports a clash and offers AutoFixID as its remedy. The remaining members pass straight to the
 * list.
 */
using System.Collections;

namespace Zolmet.Game.Quests;

/// <summary>The catalogue of quest templates.</summary>
public sealed class QuestCollection : IList<Quest>, ISelfValidator
{
    public List<Quest> list = [];

    public int Count => list.Count;

    /// <summary>True because the game never changes the catalogue; authoring still can.</summary>
    public bool IsReadOnly => true;

    public Quest this[int index]
    {
        get => list[index];
        set => list[index] = value;
    }

    /// <summary>
    /// The first match wins, so a template with a repeated id is hidden behind the earlier one.
    /// </summary>
    public Quest? Get(int id) => list.Find(quest => quest.IsAlive() && quest.id == id);

    public int IndexOf(Quest item) => list.IndexOf(item);

    public void Insert(int index, Quest item) => list.Insert(index, item);

    public void RemoveAt(int index) => list.RemoveAt(index);

    public void Add(Quest item) => list.Add(item);

    public void Clear() => list.Clear();

    public bool Contains(Quest item) => list.Contains(item);

    public void CopyTo(Quest[] array, int arrayIndex) => list.CopyTo(array, arrayIndex);

    public bool Remove(Quest item) => list.Remove(item);

    public IEnumerator<Quest> GetEnumerator() => list.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public void Validate(ValidationResult result)
    {
        if (list.GroupBy(quest => quest.OrNone()?.id ?? -1).Any(group => group.Count() > 1))
            result.Error("存在冲突的QuestID。").WithFix("自动重新分配ID", AutoFixID);
    }

    /// <summary>Leaves each id to its first template and numbers the others after the largest.</summary>
    public void AutoFixID()
    {
        // Ids 1, 2, 2, 5, 5 become 1, 2, 6, 5, 7. Saved progress is matched by id, so records
        // under an old number go to the template that kept it.
        var quests = list.FindAll(quest => quest.IsAlive());
        var next = quests.Select(quest => quest.id).DefaultIfEmpty().Max() + 1;
        foreach (var duplicate in quests.GroupBy(quest => quest.id).SelectMany(group => group.Skip(1)).ToList())
            duplicate.id = next++;
    }
}
