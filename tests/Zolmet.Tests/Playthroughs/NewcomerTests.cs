namespace Zolmet.Tests.Playthroughs;

/// <summary>
/// A player new to the game, with a person's reaction, aim and fingers, from the title to home again after the first
/// raid. The benchmark plays ten of them; this one stands guard over the content between its runs.
/// </summary>
public sealed class NewcomerTests() : GameTests(HeadlessGame.AtTitle(seed: 6))
{
    [Fact]
    public void A_newcomer_who_does_what_the_first_quests_ask_comes_back_from_the_first_raid()
    {
        var newcomer = new Newcomer(game, seed: 6);
        newcomer.StartNewGame();
        newcomer.SettleIn();

        Assert.True(newcomer.Raid(SceneIds.OrchardRoad), "The newcomer died on the first raid.");
        newcomer.HandInWhatIsDone();
        Assert.True(QuestManager.IsQuestFinished(QuestIds.ThereAndBack));
    }
}
