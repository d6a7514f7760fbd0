/*
 * Pictures the home base from six spots by day and again by night, then once more with the
 * training dummy's meter behind the key hints. Visit stops the clock and sets the hour by hand,
 * and its local functions share that clock. The last picture keeps the night hour of the round
 * before it.
 */
namespace Zolmet.Tour.Stops;

/// <summary>The house and the corners of the yard, by day and by night.</summary>
internal sealed class BurrowStop : ITourStop
{
    private static readonly (string Name, Spot Spot)[] Views =
    [
        ("house", Burrow.Spots.MapTable.Offset(forward: -1.8f)),
        ("map-table", Burrow.Spots.MapTable.Offset(forward: 1.2f)),
        ("fireside", Burrow.Spots.Campfire.Offset(forward: -2)),
        ("pond", Burrow.Spots.Jetty),
        ("east-yard", Burrow.Spots.Dummy.Offset(right: -2)),
        ("west-yard", Burrow.Spots.Xavier.Offset(right: -2)),
    ];

    public void Visit(Guide guide)
    {
        guide.Game.Enter(SceneIds.Base);
        var day = guide.Player.Find<TimeOfDay>();
        // Otherwise the hour would move on during the second spent at each spot.
        day.IsEnabled = false;
        ShowRound("day", day.morning);
        ShowRound("night", day.night - 1);
        ShowMeterBehindHints();

        void ShowRound(string hour, float time)
        {
            day.UpdateTimeOfDay(time);
            foreach (var (name, spot) in Views)
            {
                guide.Game.Place(spot.Position);
                guide.Game.StepSeconds(1);
                guide.Picture($"{name}-{hour}");
            }
        }

        // The player stands off so that the training dummy's meter lies right behind the key hints.
        void ShowMeterBehindHints()
        {
            var meter = guide.Player.Find<DPSDisplayer>().Entity.Position;
            guide.Game.Place(Burrow.Spots.Dummy.Position);
            guide.Game.StepSeconds(1);
            var hints = Camera.Main!.ScreenPointToRay(guide.Game.PixelOf("Hints"));
            // Follows the ray through the hints to the meter's height. From height 20 with a
            // direction Y of -0.9 and a meter at 2, it goes 18 / 0.9 = 20 lengths.
            var behind = hints.Origin - hints.Direction * (hints.Origin.Y - meter.Y) / hints.Direction.Y;
            // The camera follows the player, so moving both by the gap brings the meter under the
            // hints. The gap was measured from the dummy's position, so it is added to that.
            guide.Game.Place(Burrow.Spots.Dummy.Position + (meter - behind) with { Y = 0 });
            guide.Game.StepSeconds(1);
            guide.Picture("meter-behind-hints");
        }
    }
}
