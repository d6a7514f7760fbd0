/*
 * Keeps the list of a character's active buffs and runs each from arrival to removal. AddBuff
 * passes a buff with a known id to the active one, or else creates, sets up and announces a new
 * one. Update drives the buffs and removes the expired ones after its loop. A buff may also be
 * destroyed elsewhere, so lookups skip dead entries until Update clears them out, which raises no
 * onRemoveBuff.
 */
using System.Collections.ObjectModel;

namespace Zolmet.Game.Characters.Buffs;

/// <summary>Owns a character's active buffs: adds and stacks them, removes them and lets them expire.</summary>
public sealed class CharacterBuffManager : Component
{
    public CharacterMainControl? master;

    private readonly List<Buff> buffs = [];
    /// <summary>
    /// Filled and emptied within one Update, and kept as a field so that the list is reused.
    /// </summary>
    private readonly List<Buff> outOfTimeBuffsBuffer = [];
    /// <summary>
    /// A live view made on first use, so later changes to the buffs show through it.
    /// </summary>
    private ReadOnlyCollection<Buff>? _readOnlyBuffsCollection;

    public event Action<CharacterBuffManager, Buff>? onAddBuff;
    public event Action<CharacterBuffManager, Buff>? onRemoveBuff;

    public CharacterMainControl? Master => master;

    /// <summary>The active buffs, in order of arrival.</summary>
    public ReadOnlyCollection<Buff> Buffs => _readOnlyBuffsCollection ??= buffs.AsReadOnly();

    /// <summary>Adds or stacks a buff unconditionally; resistance and exclusivity are the character's to judge.</summary>
    public void AddBuff(Buff? buffPrefab)
    {
        if (buffPrefab is null)
            return;
        if (GetBuff(buffPrefab.id) is { } active)
        {
            // Stacking changes only the active buff, so onAddBuff is not raised.
            active.NotifyIncomingBuffWithSameID(buffPrefab);
            return;
        }

        var buff = buffPrefab.Instantiate();
        // Set up before it is listed and announced, so that listeners get a buff that already
        // knows its master.
        buff.Setup(this);
        buffs.Add(buff);
        onAddBuff?.Invoke(this, buff);
    }

    public void RemoveBuff(int buffID, bool removeOneLayer)
    {
        if (GetBuff(buffID) is { } buff)
            RemoveBuff(buff, removeOneLayer);
    }

    public void RemoveBuff(Buff toRemove, bool oneLayer)
    {
        // From 3 layers this leaves 2, keeps the buff and raises no event; from 1 layer the whole
        // buff goes.
        if (oneLayer && toRemove.currentLayers > 1)
        {
            toRemove.currentLayers--;
        }
        else if (buffs.Remove(toRemove))
        {
            // Reached only if the buff was still listed, so removing it twice raises one event.
            onRemoveBuff?.Invoke(this, toRemove);
            toRemove.Entity.Destroy();
        }
    }

    public void RemoveBuffsByTag(Buff.BuffExclusiveTags buffTag, bool removeOneLayer)
    {
        // NotExclusive finds nothing here, so buffs without an exclusive tag cannot be removed in
        // bulk.
        if (GetBuffByTag(buffTag) is null)
            return;
        // Loops over a copy, since RemoveBuff changes the list.
        foreach (var buff in buffs.ToArray())
        {
            if (buff.IsAlive() && buff.exclusiveTag == buffTag)
                RemoveBuff(buff, removeOneLayer);
        }
    }

    public bool HasBuff(int buffID) => GetBuff(buffID) is not null;

    public Buff? GetBuffByTag(Buff.BuffExclusiveTags tag)
    {
        if (tag == Buff.BuffExclusiveTags.NotExclusive)
            return null;
        foreach (var buff in buffs)
        {
            if (buff.IsAlive() && buff.exclusiveTag == tag)
                return buff;
        }
        return null;
    }

    protected override void WhenCreated() => master ??= Entity.Get<CharacterMainControl>();

    protected override void Update()
    {
        var anyDestroyed = false;

        // By index: a buff's update may give the character another buff.
        for (var i = 0; i < buffs.Count; i++)
        {
            var buff = buffs[i];
            if (buff.IsDestroyed)
            {
                anyDestroyed = true;
            }
            else if (buff.IsOutOfTime)
            {
                buff.NotifyOutOfTime();
                outOfTimeBuffsBuffer.Add(buff);
            }
            else
            {
                buff.NotifyUpdate();
            }
        }

        // Removal waits until the loop is over, as taking an entry out during it would shift the
        // next buff into its place and skip that buff's update. Expiry takes all layers at once.
        foreach (var expired in outOfTimeBuffsBuffer)
            RemoveBuff(expired, oneLayer: false);
        outOfTimeBuffsBuffer.Clear();
        if (anyDestroyed)
            buffs.RemoveAll(static buff => buff.IsDestroyed);
    }

    private Buff? GetBuff(int buffID)
    {
        foreach (var buff in buffs)
        {
            if (buff.IsAlive() && buff.id == buffID)
                return buff;
        }
        return null;
    }
}
