/*
 * Lists the last chapter as plans, entered through TheSums. NightShift opens BadAir and
 * ScrapValue, ClockingOff needs both, and SomethingRemarkable follows it at the trophy stand
 * instead of a resident. Finishing that one is what the Closing cut scene and the trophy wait for.
 */
using static Zolmet.Content.Quests.Whereabouts;
using static Zolmet.Game.Quests.QuestGiverID;

namespace Zolmet.Content.Quests.Chapters;

/// <summary>The Works has been drinking the valley dry, and somebody has to tell it that the shift is over.</summary>
internal static class WorksChapter
{
    /// <summary>
    /// BadAir and DoctorsNote interlock: BadAir has a task waiting for PassMedical, and DoctorsNote
    /// emits that event on completion through CountsAs. DoctorsNote is therefore offered while
    /// BadAir is active. Putting it After BadAir would block both, since BadAir could not be handed
    /// in first. Speakers share one line count, so in BadAir Mud has Line_1 and Line_2, Bob Line_3,
    /// Mud Line_4 and Bob Line_5.
    /// </summary>
    public static readonly QuestPlan[] Plans =
    [
        new QuestPlan(QuestIds.NightShift, Xavier)
            .After(QuestIds.TheSums)
            .Briefing(script => script.Says(Xavier, 2).TakesQuestions(Xavier, 2).Says(Xavier))
            .Reach(InWorksYard("Gatehouse"))
            .Reach(InWorksYard("CoolingPond"))
            .Reach(InWorksYard("SlagHeap"))
            .Survive(SceneIds.Works)
            .Pays(1600, exp: 500)
            .Gives(ItemIds.PlantKeycard),
        new QuestPlan(QuestIds.BadAir, Mud)
            .After(QuestIds.NightShift)
            .Briefing(script => script.Says(Mud, 2).Says(Bob).Says(Mud).Says(Bob))
            .Do(Deeds.PassMedical)
            .Reach(InPlant("GasGallery"))
            .Do(Deeds.OpenSluice, InPlant("PumpHall"), QuestProps.Stopcock)
            .Pays(2000, exp: 600)
            .Gives(ItemIds.FormulaGraphicsCard),
        new QuestPlan(QuestIds.DoctorsNote, Bob)
            .After(QuestIds.NightShift)
            .While(() => new RequireQuestsActive { requiredQuestIDs = [QuestIds.BadAir] })
            .Bring(3, ItemIds.Cloth)
            .Bring(1, ItemIds.Chemicals)
            .CountsAs(Deeds.PassMedical)
            .Pays(400, exp: 200)
            .Gives(ItemIds.GasMask)
            .Stocks(ItemIds.GasMask),
        new QuestPlan(QuestIds.ScrapValue, Orange)
            .After(QuestIds.NightShift)
            .Remarks(2)
            .Defeat(4, Enemies.Sentry, SceneIds.Works)
            .Defeat(2, Enemies.Stoker, SceneIds.Works)
            .Pays(2000, exp: 600)
            .Gives(ItemIds.FragGrenade, 3)
            .Stocks(ItemIds.PlateCarrier),
        new QuestPlan(QuestIds.ClockingOff, Mud)
            .After(QuestIds.BadAir, QuestIds.ScrapValue)
            .Briefing(script => script.Says(Mud, 2).TakesQuestions(Mud, 2).Says(Orange).Says(Jeff))
            .Defeat(1, Enemies.Overseer, SceneIds.Works)
            .Do(Deeds.EndShift, InPlant("ControlRoom"), QuestProps.Lever)
            .Pays(3000, exp: 800),
        new QuestPlan(QuestIds.SomethingRemarkable, DemoTrophy)
            .After(QuestIds.ClockingOff)
            .Bring(1, ItemIds.OverseerCore)
            .Pays(5000, exp: 500)
            .Gives(ItemIds.MenderArmor),
    ];
}
