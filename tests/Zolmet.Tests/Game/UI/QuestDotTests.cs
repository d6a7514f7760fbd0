/*
 * Follows the dot on the quests tab through a quest for three bolts: off while the task is open,
 * on once the bolts are handed over, off again after the quest is completed.
 */
using Zolmet.Tests.Game.Quests;

namespace Zolmet.Tests.Game.UI;

public sealed class QuestDotTests : QuestTest
{
    [Fact]
    public void The_quests_tab_marks_a_finished_task_until_the_quest_is_handed_in()
    {
        var quest = Accept(plan => plan.Bring(3, ItemIds.Bolts).Pays(10, exp: 5));
        InventoryView.Show();
        game.Step(30);
        var dot = Component.FindFirst<QuestsButtonRedDot>()!.dot;
        Assert.False(dot.IsActiveSelf);

        game.Give(ItemIds.Bolts, 3);
        quest.tasks[0].Interact();
        game.Step();
        Assert.True(dot.IsActiveSelf);

        Assert.True(quest.TryComplete());
        game.Step();
        Assert.False(dot.IsActiveSelf);
    }
}
