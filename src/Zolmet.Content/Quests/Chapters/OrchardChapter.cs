/*
 * Lists the opening quests as plans, evaluated once when the class is first used. Each chained
 * call mostly records a step, and the steps run in written order when the plan's template is
 * built. Campaign.Plans puts this list first and turns each After into an edge of the quest graph,
 * so an id must be unique and a required id must belong to some plan, or building the graph
 * throws. SettlingIn requires nothing and is the root; SomebodysHomework joins the branches again
 * and leads to the next chapter.
 */
using Zolmet.Content.Maps.Orchard;
using static Zolmet.Content.Quests.Whereabouts;
using static Zolmet.Game.Quests.QuestGiverID;

namespace Zolmet.Content.Quests.Chapters;

/// <summary>A newcomer meets the residents, learns Orchard Road and finds the way to the Rail Yard.</summary>
internal static class OrchardChapter
{
    /// <summary>
    /// Saves identify tasks and rewards by position, so new calls go behind the existing ones of
    /// their kind. Pays takes two places: ThereAndBack has money, experience, then the crowbar.
    /// Line numbers run on past a question menu: its briefing speaks Line_1 and Line_2, offers
    /// Ask_1 and Ask_2, and resumes at Line_3 after Reply. SomebodysHomework gives Mud Line_1 and
    /// Xavier Line_2 to Line_4. It waits for three quests, and TheMissingValve brings Windfalls and
    /// HomeFires with it, so those two need no mention.
    /// </summary>
    public static readonly QuestPlan[] Plans =
    [
        new QuestPlan(QuestIds.SettlingIn, Jeff).Remarks(2).Do(Deeds.DrinkAtWell).Do(Deeds.HitDummy).Pays(100, exp: 30),
        new QuestPlan(QuestIds.ThereAndBack, Jeff)
            .After(QuestIds.SettlingIn)
            .Briefing(script => script.Says(Jeff, 2).TakesQuestions(Jeff, 2).Says(Jeff))
            .Reach(InFields("FillingStation"), within: FillingStation.Reach)
            .Survive(SceneIds.OrchardRoad)
            .Pays(250, exp: 80)
            .Gives(ItemIds.Crowbar),
        new QuestPlan(QuestIds.Windfalls, Jeff)
            .After(QuestIds.ThereAndBack)
            .Bring(3, ItemIds.Apple, near: InFields("Orchard"))
            .Do(Deeds.Sell)
            .Pays(200, exp: 80)
            .Gives(ItemIds.Biscuit, 3),
        new QuestPlan(QuestIds.RightOfWay, Orange)
            .After(QuestIds.ThereAndBack)
            .Remarks(2)
            .Defeat(5, Enemies.Scavenger, SceneIds.OrchardRoad)
            .Pays(300, exp: 120)
            .Gives(ItemIds.ServicePistol)
            .Gives(ItemIds.RedDot),
        new QuestPlan(QuestIds.Prevention, Bob)
            .After(QuestIds.ThereAndBack)
            .Remarks(2)
            .Use(2, ItemIds.Bandage)
            .Learn(PerkTreeIds.Fitness, PerkIds.ThickFur)
            .Pays(250, exp: 100)
            .Gives(ItemIds.FirstAidKit)
            .Gives(ItemIds.PaddedVest),
        new QuestPlan(QuestIds.LieOfTheLand, Xavier)
            .After(QuestIds.ThereAndBack)
            .Briefing(script => script.Says(Xavier, 2).TakesQuestions(Xavier, 2).Says(Xavier))
            .Reach(InFields("Windpump"))
            .Reach(InFields("Chapel"))
            .Reach(InFields("Bridge"))
            .Pays(350, exp: 140)
            .Gives(ItemIds.SchoolBag),
        new QuestPlan(QuestIds.HomeFires, Mud)
            .After(QuestIds.Windfalls)
            .Remarks(2)
            .Construct(BuildingIds.Stove)
            .Do(Deeds.Craft)
            .Pays(300, exp: 120)
            .Gives(ItemIds.Planks, 4)
            .Gives(ItemIds.Bolts, 4),
        new QuestPlan(QuestIds.ServesFour, Jeff)
            .After(QuestIds.HomeFires)
            .While(() => new Conditon_BuildingConstructed { buildingID = BuildingIds.Stove })
            .Briefing(script => script.Says(Jeff, 2).TakesQuestions(Jeff, 1).Says(Jeff))
            .Reach(InFields("ScrapCamp"))
            .Recover(ItemIds.RecipeBook, InFields("Farmhouse"))
            .Pays(500, exp: 200)
            .Gives(ItemIds.Stew, 2)
            .Stocks(ItemIds.Stew),
        new QuestPlan(QuestIds.ToothAndClaw, Orange)
            .After(QuestIds.RightOfWay)
            .Defeat(3, Enemies.Wolf, SceneIds.OrchardRoad, inOneRaid: true)
            .DefeatWith(2, ItemIds.Knife)
            .Pays(500, exp: 200)
            .Stocks(ItemIds.PumpShotgun)
            .Bequeaths(EndowmentIndex.Berserker),
        new QuestPlan(QuestIds.TheMissingValve, Mud)
            .After(QuestIds.HomeFires)
            .Briefing(script => script.Says(Mud, 2).TakesQuestions(Mud, 2).Says(Mud))
            .Reach(InFields("CiderHouse"))
            .Recover(ItemIds.PumpValve, InCellar("CaskHall"))
            .Pays(600, exp: 220)
            .Gives(ItemIds.MinerHelmet),
        new QuestPlan(QuestIds.SomebodysHomework, Xavier)
            .After(QuestIds.LieOfTheLand, QuestIds.RightOfWay, QuestIds.TheMissingValve)
            .FromLevel(3)
            .Briefing(script => script.Says(Mud).Says(Xavier, 3))
            .Recover(ItemIds.SurveyNotes, InFields("Sawmill"), InFields("Checkpoint"))
            .Pays(700, exp: 260)
            .Gives(ItemIds.PipeSmg),
    ];
}
