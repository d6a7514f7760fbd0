/*
 * Takes one perk from locked through research to unlocked. SubmitItemsAndBeginUnlocking takes the
 * price and stamps the start time, ConfirmUnlock finishes when the time has run out, and
 * ForceUnlock skips both price and wait. The perk's own event informs its behaviours and the
 * details screen, while the tree is told separately and passes the news to the child perks. The
 * tree also saves and reloads the state through Snapshot and Restore.
 */
using System.Text;

namespace Zolmet.Game.Base.Perks;

/// <summary>A permanent upgrade: paid for, researched on the device's clock, then confirmed.</summary>
public sealed class Perk : Component, ISelfValidator
{
    public PerkTree? master;
    public Sprite? icon;
    public DisplayQuality quality;
    public string displayName = "未命名技能";
    public bool hasDescription;
    public PerkRequirement requirement = new();
    public bool defaultUnlocked;

    private bool unlocking;
    private long unlockingBeginTime;
    private bool _unlocked;

    public static event Action<Perk>? OnPerkUnlockConfirmed;

    /// <summary>Also raised with an unchanged state, when research begins or a parent changes.</summary>
    public event Action<Perk, bool>? onUnlockStateChanged;

    public PerkTree? Master => master.OrNone();

    public Sprite? Icon => icon;

    public DisplayQuality DisplayQuality => quality;

    public string DisplayNameRaw => displayName;

    public string DisplayName => displayName.ToPlainText();

    public string DescriptionRaw => hasDescription ? displayName + "_Desc" : "";

    /// <summary>The perk's own text, then a line from each of its behaviours.</summary>
    public string Description
    {
        get
        {
            var text = new StringBuilder();
            var own = hasDescription ? DescriptionRaw.ToPlainText() : "";
            foreach (var part in Entity.GetAll<PerkBehaviour>().Select(each => each.Description).Prepend(own))
            {
                // Empty parts are skipped, so a perk without its own text or a behaviour without a
                // line leaves no blank line.
                if (part.Length > 0)
                    text.Append(part).Append('\n');
            }
            return text.ToString();
        }
    }

    public PerkRequirement Requirement => requirement;

    public bool DefaultUnlocked => defaultUnlocked;

    public bool Unlocking => unlocking;

    public bool Unlocked
    {
        get => _unlocked;
        internal set
        {
            _unlocked = value;
            RaiseState();
        }
    }

    /// <summary>Research has begun and waits for its time or for the player's confirmation.</summary>
    public bool IsResearching => unlocking && !_unlocked;

    public bool SubmitItemsAndBeginUnlocking()
    {
        if (Unlocked)
        {
            Log.Error($"Perk {displayName} already unlocked!");
            return false;
        }
        if (!CheckAndPay())
            return false;

        // Both fields are set before anyone is told, so listeners already see the perk as
        // researching although the state they receive is still false.
        unlocking = true;
        unlockingBeginTime = WallClock.Now.Ticks;
        Master?.NotifyChildStateChanged(this);
        RaiseState();
        return true;
    }

    public bool ConfirmUnlock()
    {
        // The remaining time is also zero for a perk whose research never began, so the time alone
        // would let it through.
        if (!IsResearching || GetRemainingTime() > TimeSpan.Zero)
            return false;
        Unlock();
        OnPerkUnlockConfirmed?.Invoke(this);
        return true;
    }

    public bool ForceUnlock()
    {
        if (Unlocked)
            return false;
        Log.Info("Unlock default:" + displayName);
        Unlock();
        return true;
    }

    /// <summary>
    /// The level is tested first, so a player below it is never charged.
    /// </summary>
    public bool CheckAndPay() => EXPManager.Level >= requirement.level && requirement.cost.Pay();

    public TimeSpan GetRemainingTime()
    {
        var elapsed = WallClock.Now.Ticks - unlockingBeginTime;
        // With a requireTime of 600,000,000 ticks (one minute) and 150,000,000 elapsed,
        // 450,000,000 remain, or 45 seconds. Past the end it stays at zero.
        return TimeSpan.FromTicks(IsResearching ? Math.Max(0, requirement.requireTime - elapsed) : 0);
    }

    /// <summary>
    /// With 45 of 60 seconds left this gives 1 - 0.75 = 0.25. A requireTime of zero returns 1 and
    /// avoids the division, and a perk that isn't researching also gives 1.
    /// </summary>
    public float GetProgress01() =>
        requirement.requireTime <= 0 ? 1 : 1 - (float)(GetRemainingTime() / requirement.RequireTime);

    public bool AreAllParentsUnlocked() => Master?.AreAllParentsUnlocked(this) ?? false;

    public Vector2 GetLayoutPosition() => Master?.NodeOf(this)?.cachedPosition ?? Vector2.Zero;

    public void NotifyParentStateChanged() => RaiseState();

    public void Validate(ValidationResult result)
    {
        if (Master is not { } tree)
        {
            result.Warning("未指定PerkTree");
            return;
        }
        if (!tree.perks.Contains(this))
            result.Error("PerkTree未包含此Perk").WithFix("Add to the tree", () => tree.perks.Add(this));
        if (tree.NodeOf(this) is null)
            result.Error("未在Graph中指定技能的关系");
    }

    /// <summary>
    /// The object's name is the key in the save, so renaming the object cuts the perk off from its
    /// saved state.
    /// </summary>
    internal PerkTree.SaveData.Entry Snapshot() => new(Entity.Name, unlocking, unlockingBeginTime, Unlocked);

    internal void Restore(PerkTree.SaveData.Entry entry)
    {
        Unlocked = entry.unlocked;
        (unlocking, unlockingBeginTime) = (entry.unlocking, entry.unlockingBeginTime);
    }

    protected override void WhenAuthored() => master ??= Entity.GetInParents<PerkTree>();

    private void Unlock()
    {
        // Listeners hear of the unlock while the research still shows, so they can tell it was one that finished.
        Unlocked = true;
        unlocking = false;
        // Lets the child perks raise their own events, so a screen that shows one of them tests
        // its parents again.
        Master?.NotifyChildStateChanged(this);
    }

    private void RaiseState() => onUnlockStateChanged?.Invoke(this, _unlocked);
}
