/*
 * Runs an outing as one routine: a short intro, then cast after cast until the player stops or the
 * outing is no longer valid. A cast moves through bait, wait, catch window and result, and
 * publishes an event at each stage. Listeners answer through callbacks or input, which only set
 * fields that the routine polls. Since a newer outing shares those fields, each carries a token
 * and checks it after waiting, before it goes on.
 */
using System.Globalization;

namespace Zolmet.Game.Economy.Fishing;

public sealed partial class Action_Fishing
{
    private async Routine Outing(int token)
    {
        quit = false;
        fishingState = FishingStates.intro;
        try
        {
            await Wait.Seconds(introTime);
            do await Wait.EndOfFrame();
            while (CheckValid(token) && await Cast(token));
        }
        finally
        {
            // However it ends, the character must not stay frozen; but a newer outing is not this one's to end.
            if (token == fishingTaskToken && this.IsAlive())
                EndOuting();
        }
    }

    /// <summary>One round from bait to result; true when the player fishes on.</summary>
    private async Routine<bool> Cast(int token)
    {
        fishingState = FishingStates.selectingBait;
        // Cleared before the event, because a listener may answer from within it; clearing
        // afterwards would wipe that answer and leave the wait below hanging.
        bait = null;
        OnPlayerStartSelectBait?.Invoke(this, GetAllBaits(), SelectBaitAndStartFishing);
        await Wait.Until(() => bait is not null || !IsValid(token));
        if (!CheckValid(token))
            return false;

        fishingState = FishingStates.fishing;
        OnPlayerStartFishing?.Invoke(this);
        await Wait.Seconds(fishingWaitTime);
        if (!CheckValid(token))
            return false;

        var caught = await CatchWindow(token);
        if (!CheckValid(token))
            return false;

        await ShowResult(token, caught);
        if (!CheckValid(token) || !continueFishing)
            return false;

        fishingState = FishingStates.notStarted;
        return true;
    }

    private async Routine<bool> CatchWindow(int token)
    {
        // Presses count only in the catching state, so clearing the flag just before entering it
        // drops a press left from an earlier cast.
        catchInput = false;
        fishingState = FishingStates.catching;
        Pop(
            string.Format(CultureInfo.InvariantCulture, "FFFF,控制:{0}".ToPlainTextOrSelf(), InputManager.InputActived)
        );

        var elapsed = 0f;
        // The lambda captures the variable itself, so a listener that calls it later reads the
        // time as the loop below advances it.
        OnPlayerStartCatching?.Invoke(this, catchTime, () => elapsed);
        await Wait.EndOfFrame();

        // With a catchTime of 0.5 and frames of 0.2 seconds, the input is checked at 0, 0.2 and
        // 0.4, and at 0.6 the loop ends as a miss.
        for (var start = Time.Now; elapsed < catchTime && IsValid(token); elapsed = Time.Now - start)
        {
            if (catchInput)
            {
                Log.Info("catch");
                return true;
            }
            await Wait.EndOfFrame();
        }
        return false;
    }

    private async Routine ShowResult(int token, bool caught)
    {
        resultConfirmed = false;
        continueFishing = false;
        fishingState = FishingStates.over;

        var catchedItem = caught ? await ItemAssetsCollection.InstantiateAsync(testCatchItem) : null;
        // The outing may have ended while the item was being created; the event is then skipped,
        // but the item is still destroyed below.
        if (IsValid(token))
        {
            OnPlayerStopCatching?.Invoke(this, catchedItem, ResultConfirm);
            Pop((caught ? "成功" : "失败").ToPlainTextOrSelf());
            await Wait.Until(() => resultConfirmed || !IsValid(token));
        }

        // The catch is only for showing.
        catchedItem.DestroyTree();
    }

    private void EndOuting()
    {
        fishingState = FishingStates.notStarted;
        quit = true;
        StopAction();
    }

    /// <summary>
    /// The token is needed besides quit: a new outing sets quit back to false, which would
    /// otherwise revive an older one that is still waiting.
    /// </summary>
    private bool IsValid(int token) =>
        token == fishingTaskToken && !quit && Running && this.IsAlive() && characterController.IsAlive();

    private bool CheckValid(int token)
    {
        var valid = IsValid(token);
        if (!valid)
            Log.Info($"钓鱼终止：当前状态：{fishingState}");
        return valid;
    }

    private void Pop(string text) => PopText.Pop(text, characterController.Entity.Position, Color.White, 1);
}
