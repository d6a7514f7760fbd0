/*
 * Runs the reward step after a quest is handed in. Show fills the rows, fades in, waits for an end
 * condition and fades out. The buttons set a flag or claim rewards, and the wait notices the
 * result.
 */
namespace Zolmet.Game.Quests.Screens;

/// <summary>Lists the rewards of a quest just handed in, until all are claimed or the player skips it.</summary>
public sealed class QuestCompletePanel : Component
{
    public required FadeGroup mainFadeGroup;
    public required Label questNameText;
    public required RewardEntry rewardEntryTemplate;
    public required Button skipButton;
    public required Button takeAllButton;

    private PrefabPool<RewardEntry>? _rewardEntryPool;
    private Quest? target;
    private bool skipClicked;

    public Quest? Target => target;

    /// <summary>Ends when the panel has closed again.</summary>
    public async Routine Show(Quest quest)
    {
        target = quest;
        Fill(quest);
        await mainFadeGroup.ShowAndReturnTask();
        // Cleared after the fade, so a skip made while the panel is still fading in does not
        // count.
        skipClicked = false;
        // A destroyed panel or quest ends the wait too, since neither a claim nor a skip could end
        // it then.
        await Wait.Until(() => IsDestroyed || !target.IsAlive() || target.AreRewardsClaimed() || skipClicked);
        if (!IsDestroyed)
            await mainFadeGroup.HideAndReturnTask();
    }

    public void Skip() => skipClicked = true;

    public void TakeAll() => target.OrNone()?.rewards.ForEach(reward => reward.Claim());

    protected override void WhenCreated()
    {
        skipButton.Clicked += Skip;
        takeAllButton.Clicked += TakeAll;
    }

    private void Fill(Quest quest)
    {
        questNameText.Text = quest.DisplayName;
        _rewardEntryPool ??= new(rewardEntryTemplate);
        _rewardEntryPool.ReleaseAll();
        foreach (var reward in quest.rewards)
            _rewardEntryPool.Get().Setup(reward);
    }
}
