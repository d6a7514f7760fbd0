/*
 * Guards and announces the claiming of a quest's reward, while subclasses decide what is granted.
 * Claim checks the state, calls OnClaim, then tells the quest and the static event. A status
 * change of the quest is passed on through onStatusChanged, so that rows showing the reward can
 * redraw.
 */
namespace Zolmet.Game.Quests.Rewards;

/// <summary>Something that the player may claim once a quest has been handed in.</summary>
public abstract class Reward : Component, ISelfValidator, ISaveDataProvider
{
    public int id;
    public Quest? master;

    public static event Action<Reward>? OnRewardClaimed;

    public event Action? onStatusChanged;

    public int ID
    {
        get => id;
        set => id = value;
    }

    public Quest Master
    {
        get => master ?? throw new InvalidOperationException($"{this} belongs to no quest.");
        set => master = value;
    }

    public bool Claimable => Master.Complete;

    public bool Claimed { get; protected set; }

    /// <summary>Whether a grant that takes time is under way.</summary>
    public bool Claiming { get; protected set; }

    public virtual Sprite? Icon => null;

    public virtual string Description => "未定义奖励描述";

    public object GenerateSaveData() => Claimed;

    /// <summary>
    /// Data that is not a bool, null included, leaves the present value as it is.
    /// </summary>
    public void SetupSaveData(object? data) => Claimed = data as bool? ?? Claimed;

    public void Claim()
    {
        // Claimable reads Master, which throws while no quest is set, so a reward needs its master
        // before it is claimed.
        if (!Claimable || Claimed)
            return;
        OnClaim();
        Master.NotifyRewardClaimed(this);
        OnRewardClaimed?.Invoke(this);
    }

    public void ReportStatusChanged() => onStatusChanged?.Invoke();

    public virtual void Validate(ValidationResult result)
    {
        if (master is not { } quest)
        {
            result
                .Warning("Reward需要master(Quest)。")
                .WithFix("设为父物体中的Quest。", () => master = Entity.GetInParents<Quest>());
            // The checks below compare against the quest, so they have to wait until there is one.
            return;
        }
        if (!Entity.IsUnder(quest.Entity))
            result.Error("Reward不在master之下。").WithFix("设为master子物体", () => Entity.SetParent(quest.Entity));
        if (!quest.rewards.Contains(this))
            result.Error("master的奖励列表未包含此Reward。").WithFix("加入列表", () => quest.rewards.Add(this));
    }

    /// <summary>Grants the reward, and sets <see cref="Claimed"/> if that worked.</summary>
    protected abstract void OnClaim();

    /// <summary>
    /// master has to be set before this runs, because the Master setter adds no handler.
    /// </summary>
    protected override void WhenCreated() => master?.onStatusChanged += OnMasterStatusChanged;

    protected override void WhenDestroyed() => master?.onStatusChanged -= OnMasterStatusChanged;

    private void OnMasterStatusChanged(Quest quest) => ReportStatusChanged();
}
