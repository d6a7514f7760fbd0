/*
 * Keeps the chosen endowment in the save and the unlocks in the global data, which the saves
 * share. SelectIndex stores a choice and applies it; ApplyCurrentEndowment also runs at creation
 * and whenever a level is initialized. It reads the choice back from the save, so the stored index
 * is the one source of truth.
 */
namespace Zolmet.Game.Base.Endowments;

/// <summary>Applies the slot's chosen endowment in every level, and knows which ones any new game may choose.</summary>
public sealed class EndowmentManager : Component
{
    public const string SaveKey = "Endowment_SelectedIndex";

    private static EndowmentManager? instance;

    public required List<EndowmentEntry> entries;

    public static EndowmentManager? Instance
    {
        get
        {
            // The manager comes with the game manager, which is created on first use.
            if (!instance.IsAlive())
                _ = GameManager.Instance;
            return instance.OrNone();
        }
    }

    public static EndowmentIndex SelectedIndex
    {
        get => SavesSystem.Load<EndowmentIndex>(SaveKey);
        set => SavesSystem.Save(SaveKey, value);
    }

    public static EndowmentEntry? Current => Instance?.GetEntry(SelectedIndex);

    public IReadOnlyList<EndowmentEntry> Entries => entries;

    public static bool GetEndowmentUnlocked(EndowmentIndex index)
    {
        // Without a manager unlockedByDefault cannot be read, and the stored flag alone decides.
        if (Instance is not { } manager)
            Log.Error("Endowment Manager 不存在。");
        else if (manager.GetEntry(index) is { unlockedByDefault: true })
            return true;
        return SavesSystem.LoadGlobal(UnlockKey(index), false);
    }

    public static void SetEndowmentUnlocked(EndowmentIndex index, bool value) =>
        SavesSystem.SaveGlobal(UnlockKey(index), value);

    /// <summary>
    /// True only if this call did the unlocking; false if it was unlocked before.
    /// </summary>
    public static bool UnlockEndowment(EndowmentIndex index)
    {
        if (GetEndowmentUnlocked(index))
        {
            Log.Info("尝试解锁天赋，但天赋已经解锁");
            return false;
        }
        SetEndowmentUnlocked(index, true);
        return true;
    }

    public EndowmentEntry? GetEntry(EndowmentIndex index) =>
        entries.Find(entry => entry.IsAlive() && entry.Index == index);

    public void SelectIndex(EndowmentIndex index)
    {
        // Stored first, because applying reads Current, which loads this value. If no level is
        // ready, the choice is only stored, and takes effect at the next OnLevelInitialized.
        SelectedIndex = index;
        ApplyCurrentEndowment();
    }

    /// <summary>Does nothing until the level is ready.</summary>
    public void ApplyCurrentEndowment()
    {
        if (!LevelManager.LevelInited)
            return;
        // No record is kept of which entry is active, so all are deactivated; this takes off the
        // modifiers of an earlier choice.
        foreach (var entry in entries)
            entry.OrNone()?.Deactivate();
        Current?.Activate();
    }

    protected override void WhenCreated()
    {
        // A duplicate leaves before it subscribes, so it does not apply endowments alongside the
        // first manager.
        if (instance.IsAlive())
        {
            Log.Error("检测到多个Endowment Manager");
            return;
        }
        instance = this;
        ApplyCurrentEndowment();
        LevelManager.OnLevelInitialized += ApplyCurrentEndowment;
    }

    /// <summary>
    /// Harmless for a duplicate, since removing a handler that was not added does nothing.
    /// </summary>
    protected override void WhenDestroyed() => LevelManager.OnLevelInitialized -= ApplyCurrentEndowment;

    /// <summary>
    /// The member's name is part of the stored key, as in "Endowment_Unlocked_Porter"; renaming the
    /// member would lose sight of unlocks already saved.
    /// </summary>
    private static string UnlockKey(EndowmentIndex index) => $"Endowment_Unlocked_{index}";
}
