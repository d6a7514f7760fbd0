namespace Zolmet.Game.Characters;

public sealed partial class CharacterMainControl
{
    /// <summary>The kinds of buff that this character is immune to.</summary>
    public List<Buff.BuffExclusiveTags> buffResist = [];

    public CharacterBuffManager GetBuffManager() => buffManager;

    public bool HasBuff(int buffID) => buffManager.HasBuff(buffID);

    /// <summary>Gives a buff unless the character resists it or a rival of the same exclusive tag holds its place.</summary>
    public void AddBuff(Buff? buffPrefab)
    {
        if (buffPrefab is null || buffResist.Contains(buffPrefab.ExclusiveTag))
            return;
        if (buffManager.GetBuffByTag(buffPrefab.ExclusiveTag) is { } rival && rival.ID != buffPrefab.ID)
        {
            if (HoldsItsPlace(rival, buffPrefab))
                return;
            buffManager.RemoveBuff(rival, oneLayer: false);
        }
        buffManager.AddBuff(buffPrefab);
    }

    public void RemoveBuff(int buffID, bool removeOneLayer) => buffManager.RemoveBuff(buffID, removeOneLayer);

    public void RemoveBuffsByTag(Buff.BuffExclusiveTags tag, bool removeOneLayer) =>
        buffManager.RemoveBuffsByTag(tag, removeOneLayer);

    private static bool HoldsItsPlace(Buff active, Buff newcomer)
    {
        if (active.ExclusiveTagPriority != newcomer.ExclusiveTagPriority)
            return active.ExclusiveTagPriority > newcomer.ExclusiveTagPriority;
        return active.LimitedLifeTime && newcomer.LimitedLifeTime && active.CurrentLifeTime > newcomer.TotalLifeTime;
    }
}
