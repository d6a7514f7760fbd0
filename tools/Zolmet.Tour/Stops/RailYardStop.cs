namespace Zolmet.Tour.Stops;

/// <summary>Every named place of the Rail Yard, and a few of them again by night.</summary>
internal sealed class RailYardStop : ITourStop
{
    public void Visit(Guide guide)
    {
        guide.Game.Enter(SceneIds.RailYard);
        guide.PicturePlaces(RailYard.Sidings);

        guide.PictureMap();

        var day = Component.FindFirst<TimeOfDay>() ?? throw new HarnessException("No day passes here.");
        day.IsEnabled = false;
        day.UpdateTimeOfDay(day.night - 1);
        guide.PicturePlaces(RailYard.Sidings, "night-", "Station", "Turntable", "LoadingApron");
    }
}
