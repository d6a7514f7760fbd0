namespace Zolmet.Tests.Playthroughs;

/// <summary>
/// A player new to the game, with a person's reaction, aim and fingers, from the title to home again after the first
/// raid. The benchmark plays ten of them; this one stands guard over the content between its runs.
/// </summary>
public sealed class NewcomerTests() : GameTests(HeadlessGame.AtTitle(seed: Seed))
{
    // Once one of the closest calls of the ten, when scavengers that hit four times as hard took this newcomer below
    // the floor without killing it: coming home alone would not tell such content apart.
    private const int Seed = 9;
    private const int LeastHealth = 30;

    [Fact]
    public void A_newcomer_who_does_what_the_first_quests_ask_comes_back_from_the_first_raid()
    {
        var newcomer = new Newcomer(game, seed: Seed);
        newcomer.StartNewGame();
        newcomer.SettleIn();

        Assert.True(newcomer.Raid(SceneIds.OrchardRoad), "The newcomer died on the first raid.");
        Assert.True(
            newcomer.LowestHealth >= LeastHealth,
            $"The newcomer came home, but was down to {newcomer.LowestHealth} health on the way."
        );
        newcomer.HandInWhatIsDone();
        Assert.True(QuestManager.IsQuestFinished(QuestIds.ThereAndBack));
    }
}
