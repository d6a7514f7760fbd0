/*
 * Pictures a dark room before and during its uncovering. The cellar has to be loaded and playable
 * before the room is looked up, and a missing level or room ends the visit with an exception.
 */
namespace Zolmet.Tour.Stops;

/// <summary>The cellar's vault, dark and then half uncovered.</summary>
internal sealed class DarkRoomStop : ITourStop
{
    public void Visit(Guide guide)
    {
        var game = guide.Game;
        game.Enter(SceneIds.OrchardRoad);
        var areas = MultiSceneCore.Instance ?? throw new HarnessException("The level has no areas.");
        game.Await(areas.LoadAndTeleport(OrchardRoad.Cellar.Location("Places/CaskHall")));
        game.WaitUntilPlayable();
        var room = Component.FindFirst<DarkRoomFade>() ?? throw new HarnessException("No room is dark.");

        game.Place(room.Entity.ToWorldPoint(new Vector3(0, 0, -6)));
        guide.Picture("dark");
        room.StartFade();
        // Stops partway through the fade, so a change to its length calls for a change here.
        game.StepSeconds(0.45f);
        guide.Picture("uncovering");
    }
}
