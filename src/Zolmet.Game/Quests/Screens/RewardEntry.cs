/*
 * Draws a reward and passes the claim click on to it. Setup moves the subscription from the old
 * reward to the new one and redraws. Releasing or destroying the row sets null, which ends the
 * subscription. Set Interactable before Setup, since the setter redraws nothing.
 */
namespace Zolmet.Game.Quests.Screens;

/// <summary>A reward's row, with its claim button once the quest has been handed in.</summary>
public sealed class RewardEntry : Component, IPoolable
{
    public required Image rewardIcon;
    public required Label rewardText;
    public required Button claimButton;
    public required Image statusIcon;
    public required Entity claimingIcon;
    public required Sprite claimIcon;
    public required Sprite claimedIcon;
    public Entity? claimableIndicator;
    public Label? buttonText;
    public string claimText = "领取";
    public string claimedText = "已领取";
    public bool interactable;

    private Reward? target;

    public bool Interactable
    {
        get => interactable;
        set => interactable = value;
    }

    public void Setup(Reward? reward)
    {
        target?.onStatusChanged -= Refresh;
        target = reward;
        target?.onStatusChanged += Refresh;
        Refresh();
    }

    public void NotifyPooled() { }

    public void NotifyReleased() => Setup(null);

    protected override void WhenCreated() => claimButton.Clicked += () => target?.Claim();

    protected override void WhenDestroyed() => Setup(null);

    private void Refresh()
    {
        if (target is not { } reward)
            return;
        rewardText.Text = reward.Description;
        rewardIcon.Sprite = reward.Icon;
        rewardIcon.Entity.SetActive(rewardIcon.Sprite is not null);
        // Marks a waiting reward in rows that offer no button; where interactable is true, the
        // button does that.
        claimableIndicator?.SetActive(reward.Claimable && !reward.Claimed && !interactable);
        claimButton.Entity.SetActive(interactable && reward.Claimable);
        // The rest dresses the button, so it is left out while the button is hidden.
        if (!claimButton.Entity.IsActiveSelf)
            return;
        buttonText?.Text = (reward.Claimed ? claimedText : claimText).ToPlainTextOrSelf();
        claimButton.IsInteractable = !reward.Claimed;
        statusIcon.Sprite = reward.Claimed ? claimedIcon : claimIcon;
        // The two icons swap while a grant takes time. RewardItem reports a status change when it
        // ends, which brings the status icon back.
        statusIcon.Entity.SetActive(!reward.Claiming);
        claimingIcon.SetActive(reward.Claiming);
    }
}
