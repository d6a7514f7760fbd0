namespace Zolmet.Tour.Stops;

/// <summary>Every named place of the Works, above and below, and some of the yard again by night.</summary>
internal sealed class WorksStop : ITourStop
{
    public void Visit(Guide guide)
    {
        guide.Game.Enter(SceneIds.Works);
        guide.PicturePlaces(TheWorks.Yard);

        guide.PictureMap();

        var day = Component.FindFirst<TimeOfDay>() ?? throw new HarnessException("No day passes here.");
        day.IsEnabled = false;
        day.UpdateTimeOfDay(day.night - 1);
        guide.PicturePlaces(TheWorks.Yard, "night-", "Smelter", "TankFarm", "SlagHeap");

        guide.PicturePlaces(TheWorks.Plant);
    }
}
