/*
 * Plays the story from homecoming to closing scene, picturing dialogue, quests and marks. The
 * parts run in order on one game: the homecoming ends with the quest giver's view open, and the
 * first quest is picked straight from it. Later parts activate their quests directly instead of
 * earning them. ReadLines steps through dialogue for the first and last scenes, while StandBy puts
 * the player beside a prompt.
 */
namespace Zolmet.Tour.Stops;

/// <summary>The homecoming, a quest from offer to reward, the journal, the marks on the map and the closing scene.</summary>
internal sealed class StoryStop : ITourStop
{
    public void Visit(Guide guide)
    {
        ShowHomecoming(guide);
        ShowFirstQuest(guide);
        ShowErrands(guide);
        ShowProps(guide);
        ShowClosing(guide);
    }

    private static void ShowHomecoming(Guide guide)
    {
        guide.Game.Enter(SceneIds.Base);
        // Inactive entities are searched too, so the scene is switched on before it plays. Single
        // throws unless exactly one scene has this id.
        var scene = Component.FindEvery<CutScene>(includeInactive: true).Single(s => s.id == CutScenes.Homecoming);
        scene.playOnce = false;
        scene.Entity.SetActive(true);
        scene.Play();
        ReadLines(guide, "homecoming", 7);
        guide.Picture("choices");
        guide.Player.HearOut();
        // ShowFirstQuest picks from this view without opening it, so the wait must not be dropped.
        guide.Game.StepUntil(() => View.ActiveView is QuestGiverView);
    }

    private static void ShowFirstQuest(Guide guide)
    {
        var player = guide.Player;
        player.PickQuest("UI_Quest_Offers", QuestIds.SettlingIn);
        guide.Picture("offer");
        player.ClickText("接受任务");
        guide.Game.StepSeconds(0.6f);
        guide.Picture("remark-typing");
        // Added to the 0.6 seconds above, this pictures the remark 2.5 seconds after acceptance.
        guide.Game.StepSeconds(1.9f);
        guide.Picture("remark");
        player.HearRemarks();
        // Raising the events stands in for doing the deeds, and comes before the quest is handed
        // in.
        TaskEvent.EmitTaskEvent(Deeds.DrinkAtWell);
        TaskEvent.EmitTaskEvent(Deeds.HitDummy);
        guide.Game.StepSeconds(1);
        guide.Picture("news-mark");
        player.HandIn(QuestIds.SettlingIn);
    }

    private static void ShowErrands(Guide guide)
    {
        var (game, player) = (guide.Game, guide.Player);
        foreach (var id in (int[])[QuestIds.Windfalls, QuestIds.ToothAndClaw, QuestIds.DoctorsNote, QuestIds.TheHermit])
            QuestManager.Instance?.ActivateQuest(id);
        // The goods must be in hand before the talk, as HandOver below gives them up.
        game.Give(ItemIds.Cloth, 3);
        game.Give(ItemIds.Chemicals, 1);
        player.TalkTo(QuestGiverID.Bob);
        player.PickQuest("UI_Quest_Active", QuestIds.DoctorsNote);
        guide.Picture("hand-over");
        player.HandOver();
        player.ClickText("完成任务");
        player.ClickText("领取");
        guide.Picture("complete");
        player.ClickText("UI_Quest_Later");
        player.Press(Key.Escape);

        game.TravelTo(SceneIds.OrchardRoad);
        game.Character.Health.SetInvincible(true);
        player.Press(Key.J);
        player.PickQuest("UI_Quest_Active", QuestIds.ToothAndClaw);
        guide.Picture("journal");
        player.ClickText("UI_Tab_Map");
        guide.Picture("map-marks");
        player.Press(Key.Escape);
        StandBy(guide, "Talk_Quor");
        player.Use(player.Station("Talk_Quor"));
        game.StepSeconds(2.5f);
        guide.Picture("hermit");
    }

    private static void ShowProps(Guide guide)
    {
        guide.Game.TravelTo(SceneIds.Base);
        // Activated before travelling, so the quest is already running when the Rail Yard is
        // entered.
        QuestManager.Instance?.ActivateQuest(QuestIds.PointsFailure);
        guide.Game.TravelTo(SceneIds.RailYard);
        guide.Game.Character.Health.SetInvincible(true);
        StandBy(guide, $"Do_{Deeds.ShutTowerMain}");
        guide.Picture("stopcock");
        StandBy(guide, $"Do_{Deeds.SetPoints}");
        guide.Picture("lever");
    }

    private static void StandBy(Guide guide, string promptKey)
    {
        // The offset follows the world's axes, whichever way the prompt faces: a station at (10,
        // 0, 5) puts the player at (11.2, 0, 4.4).
        guide.Game.Place(guide.Player.Station(promptKey).Entity.Position + new Vector3(1.2f, 0, -0.6f));
        guide.Game.StepSeconds(1);
    }

    private static void ShowClosing(Guide guide)
    {
        guide.Game.TravelTo(SceneIds.Base);
        QuestManager.Instance?.ActivateQuest(QuestIds.SomethingRemarkable);
        // HandIn needs both the active quest and the core, and the closing lines are read right
        // after it.
        guide.Game.Give(ItemIds.OverseerCore);
        guide.Player.HandIn(QuestIds.SomethingRemarkable);
        ReadLines(guide, "closing", 3);
        guide.Player.HearOut();
    }

    /// <summary>
    /// The count must match the scene's lines: each turn waits for the continue mark, so that the
    /// line is pictured whole, and then presses Space. One too many would wait for a mark that may
    /// not come. Numbering starts at 1, as in homecoming-1 to homecoming-7.
    /// </summary>
    private static void ReadLines(Guide guide, string name, int count)
    {
        var screen = guide.Player.Find<DialogueUI>();
        for (var line = 1; line <= count; line++)
        {
            guide.Game.StepUntil(() => screen.continueIndicator.IsActive);
            guide.Picture($"{name}-{line}");
            guide.Player.Press(Key.Space);
        }
    }
}
