/*
 * Pictures one place at four hours. The clock is stopped first, so that At alone sets the time and
 * gives the scene two frames to take it up.
 */
namespace Zolmet.Tour.Stops;

/// <summary>One spot from morning to night.</summary>
internal sealed class DayCycleStop : ITourStop
{
    public void Visit(Guide guide)
    {
        guide.Game.Enter(SceneIds.OrchardRoad);
        var day = Component.FindFirst<TimeOfDay>() ?? throw new HarnessException("No day passes here.");
        day.IsEnabled = false;

        At("morning", day.morning);
        At("evening", day.afternoon);
        // Halfway between the two: 16 and 20 would give 18.
        At("dusk", (day.afternoon + day.night) / 2);
        At("night", day.night - 1);

        void At(string name, float time)
        {
            day.UpdateTimeOfDay(time);
            guide.Game.Step(2);
            guide.Picture(name);
        }
    }
}
