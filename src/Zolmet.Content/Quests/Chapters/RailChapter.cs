/*
 * Lists the quests that follow SomebodysHomework, as plans that Campaign joins to the other
 * chapters by id. EndOfTheLine opens two branches, one through NeutralParty to TheYardmaster and
 * one through PointsFailure, and TheSums closes both before WorksChapter can begin. Quests
 * elsewhere hang on these ids too, as does the Fireside cut scene, which needs TheYardmaster
 * finished.
 */
using static Zolmet.Content.Quests.Whereabouts;
using static Zolmet.Game.Quests.QuestGiverID;

namespace Zolmet.Content.Quests.Chapters;

/// <summary>The pipe is followed through the Rail Yard, whose ledger says where the water goes.</summary>
internal static class RailChapter
{
    /// <summary>
    /// TheYardmaster needs its condition as well as NeutralParty: GreaterThan with 5 shuts out
    /// level 5 itself. While takes a function because the condition is a component, created for the
    /// quest's entity when the template is built. Each Defeat in NeutralParty counts its own enemy,
    /// so seven kills are needed in all, three, three and one.
    /// </summary>
    public static readonly QuestPlan[] Plans =
    [
        new QuestPlan(QuestIds.EndOfTheLine, Xavier)
            .After(QuestIds.SomebodysHomework)
            .Briefing(script => script.Says(Xavier, 2).TakesQuestions(Xavier, 2).Says(Xavier))
            .Reach(InSidings("ContainerStacks"))
            .Reach(InSidings("MilitiaCamp"))
            .Survive(SceneIds.RailYard)
            .Pays(800, exp: 300)
            .Gives(ItemIds.SignalBoxKey),
        new QuestPlan(QuestIds.NeutralParty, Orange)
            .After(QuestIds.EndOfTheLine)
            .Remarks(2)
            .Defeat(3, Enemies.Mercenary, SceneIds.RailYard)
            .Defeat(3, Enemies.Militia, SceneIds.RailYard)
            .Defeat(1, Enemies.Sniper, SceneIds.RailYard)
            .Pays(1000, exp: 400)
            .Gives(ItemIds.FormulaSuppressor)
            .Stocks(ItemIds.Carbine)
            .Bequeaths(EndowmentIndex.Marksman),
        new QuestPlan(QuestIds.PointsFailure, Mud)
            .After(QuestIds.EndOfTheLine)
            .Remarks(2)
            .Do(Deeds.ShutTowerMain, InSidings("WaterTower"), QuestProps.Stopcock)
            .Do(Deeds.SetPoints, InSidings("SignalBox"), QuestProps.Lever)
            .Pays(1000, exp: 400)
            .Gives(ItemIds.OldGraphicsCard),
        new QuestPlan(QuestIds.TheYardmaster, Orange)
            .After(QuestIds.NeutralParty)
            .While(() =>
                new Condition_CharacterLevel { relation = Condition_CharacterLevel.Relation.GreaterThan, level = 5 }
            )
            .Briefing(script => script.Says(Orange, 2).TakesQuestions(Orange, 2).Says(Orange))
            .Defeat(1, Enemies.Yardmaster, SceneIds.RailYard)
            .Pays(1500, exp: 550)
            .Gives(ItemIds.CombatHelmet)
            .Stocks(ItemIds.AssaultRifle),
        new QuestPlan(QuestIds.TheSums, Xavier)
            .After(QuestIds.TheYardmaster, QuestIds.PointsFailure)
            .Remarks(2)
            .Recover(ItemIds.YardLedger, InSidings("Warehouse"))
            .Pays(1400, exp: 500)
            .Gives(ItemIds.HikingPack),
    ];
}
