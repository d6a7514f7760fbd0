/*
 * Lists quests that no chapter requires, so one left undone holds up nothing but other errands, as
 * TheHermit does OneOfUs. They still hang on the chapters through After, and Campaign appends them
 * last.
 */
using static Zolmet.Content.Quests.Whereabouts;
using static Zolmet.Game.Quests.QuestGiverID;

namespace Zolmet.Content.Quests.Chapters;

/// <summary>Errands that the story does not wait for.</summary>
internal static class SideQuests
{
    /// <summary>
    /// WalkItOff has no After and so no incoming edge in the quest graph; its condition alone holds
    /// it back. Where a plan has both After and While, both must be met. QuietPlease takes its
    /// formula id from the name of the ItemIds constant, "Suppressor", so renaming that constant
    /// changes which formula is asked for.
    /// </summary>
    public static readonly QuestPlan[] Plans =
    [
        new QuestPlan(QuestIds.WalkItOff, Bob)
            .While(() => new Condition_RaidDead())
            .Briefing(script => script.Says(Bob, 2).TakesQuestions(Bob, 2).Says(Bob))
            .Survive()
            .Pays(300, exp: 60)
            .Gives(ItemIds.Bandage, 4),
        new QuestPlan(QuestIds.DayOff, Jeff)
            .After(QuestIds.EndOfTheLine)
            .Remarks(2)
            .Do(Deeds.CastLine)
            .Do(Deeds.ScoreBasket)
            .Do(Deeds.Sleep)
            .Pays(300, exp: 150)
            .Stocks(ItemIds.RationPack)
            .Stocks(ItemIds.Egg),
        new QuestPlan(QuestIds.TheHermit, Xavier)
            .After(QuestIds.SomebodysHomework)
            .Do(Deeds.PleaseQuor, InFields("StoneCircle"), QuestProps.Hermit)
            .Pays(600, exp: 250)
            .Gives(ItemIds.PocketWatch),
        new QuestPlan(QuestIds.OneOfUs, Mud)
            .After(QuestIds.TheHermit)
            .While(() => new Condition_Drevani())
            .Remarks(2)
            .Reach(InCellar("Grotto"))
            .Pays(400, exp: 200)
            .Gives(ItemIds.GoldNugget),
        new QuestPlan(QuestIds.QuietPlease, Orange)
            .After(QuestIds.NeutralParty)
            .While(() => new RequireFormulaUnlocked { formulaID = nameof(ItemIds.Suppressor) })
            .Bring(1, ItemIds.Suppressor)
            .Pays(1500, exp: 250)
            .Gives(ItemIds.Scope),
        new QuestPlan(QuestIds.FreeMoney, Mud)
            .After(QuestIds.PointsFailure)
            .Bring(1, ItemIds.Coin)
            .Pays(2600, exp: 250)
            .Gives(ItemIds.GraphicsCard),
    ];
}
