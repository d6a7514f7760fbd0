/*
 * Plays two raids in one session, the first ending in evacuation and the second in death, and
 * pictures the screens on the way. Visit holds the route, and ComeHome carries either ending from
 * the summary through to the end of loading. The last picture depends on the second raid, whose
 * death record tells where to stand.
 */
namespace Zolmet.Tour.Stops;

/// <summary>The screens round a raid: the bed, the map table, the map, and both ways of coming home.</summary>
internal sealed class OutingStop : ITourStop
{
    public void Visit(Guide guide)
    {
        var (game, player) = (guide.Game, guide.Player);
        game.Enter(SceneIds.Base);
        SleepView.Show();
        player.Settle();
        guide.Picture("sleep");

        MapSelectionView.Instance?.Open();
        player.Settle();
        guide.Picture("map-table");
        player.Click(player.Find<MapSelectionEntry>(entry => entry.SceneID == SceneIds.OrchardRoad));
        guide.Picture("destination");
        player.ClickText("UI_MapTable_SetOut");
        player.SitThroughLoading();

        player.Press(Key.M);
        game.Input.Click(Display.Size / 2 + new Vector2(70, 50), MouseKey.Right);
        player.Settle();
        guide.Picture("map");
        player.Press(Key.M);

        // Stay and Resume back out of the leaving prompt, so the raid goes on to its evacuation.
        player.Press(Key.Escape);
        player.ClickText("UI_ToMainMenu");
        guide.Picture("leaving");
        player.ClickText("UI_Leave_Stay");
        player.ClickText("UI_Resume");

        EXPManager.AddExp(180);
        game.Place(player.Find<CountDownArea>().Entity.Position);
        ComeHome(guide, "evacuated");

        game.TravelTo(SceneIds.OrchardRoad);
        EXPManager.AddExp(60);
        game.Character.mainDamageReceiver.Hurt(new DamageInfo { damageValue = 1000, isExplosion = true });
        ComeHome(guide, "died");

        var death = SavesSystem.Load<DeadBodyManager.DeathInfo>("LastDeathInfo");
        game.TravelTo(SceneIds.OrchardRoad);
        // Addition binds tighter than ??, so a missing record makes the whole sum null and throws.
        game.Place(death?.worldPosition + Vector3.Back * 2 ?? throw new HarnessException("No death was recorded."));
        game.StepSeconds(0.5f);
        guide.Picture("tomb");
    }

    private static void ComeHome(Guide guide, string outcome)
    {
        // An active summary is not enough: its button must also be reachable, or the click below
        // could come too early.
        guide.Game.StepUntil(() =>
            View.ActiveView is ClosureView summary && ScriptedPlayer.CanReach(summary.continueButton)
        );
        guide.Game.StepSeconds(0.5f);
        guide.Picture($"{outcome}-summary");
        guide.Player.ClickText("UI_Closure_Continue");
        guide.Game.StepSeconds(0.9f);
        guide.Picture($"{outcome}-curtain");
        guide.Player.SitThroughLoading();
    }
}
