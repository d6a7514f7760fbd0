namespace Zolmet.Tour.Stops;

/// <summary>Every named place of Orchard Road and its cellar, and a few of them again by night.</summary>
internal sealed class OrchardRoadStop : ITourStop
{
    public void Visit(Guide guide)
    {
        guide.Game.Enter(SceneIds.OrchardRoad);
        guide.PicturePlaces(OrchardRoad.Fields);

        var day = Component.FindFirst<TimeOfDay>() ?? throw new HarnessException("No day passes here.");
        day.IsEnabled = false;
        day.UpdateTimeOfDay(day.night - 1);
        guide.PicturePlaces(OrchardRoad.Fields, "night-", "FillingStation", "Farm", "ScrapCamp");

        guide.PicturePlaces(OrchardRoad.Cellar);
        guide.PictureMap();
    }
}
