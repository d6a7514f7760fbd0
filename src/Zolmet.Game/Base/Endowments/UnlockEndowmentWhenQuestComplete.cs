/*
 * Unlocks an endowment when its quest raises onCompleted, or at start if the quest is already
 * complete by then.
 */
namespace Zolmet.Game.Base.Endowments;

/// <summary>Makes an endowment available to every new game once a quest is complete.</summary>
public sealed class UnlockEndowmentWhenQuestComplete : Component
{
    public Quest? quest;
    public required EndowmentIndex endowmentToUnlock;

    protected override void WhenCreated()
    {
        // An assigned quest takes precedence over the one on the same entity; with neither, the
        // component does nothing.
        quest ??= Entity.Get<Quest>();
        quest?.onCompleted += Unlock;
    }

    protected override void WhenStarted()
    {
        // Covers a quest whose completion came before the subscription and so raises no event
        // here.
        if (quest is { Complete: true })
            Unlock(quest);
    }

    protected override void WhenDestroyed() => quest?.onCompleted -= Unlock;

    private void Unlock(Quest completed)
    {
        if (!EndowmentManager.GetEndowmentUnlocked(endowmentToUnlock))
            EndowmentManager.UnlockEndowment(endowmentToUnlock);
    }
}
