namespace Zolmet.Tour;

/// <summary>Shows a guide round the places of a map.</summary>
internal static class Sightseeing
{
    private const string Folder = "Places/";

    /// <summary>Takes a picture at the named places of an area of the loaded level, or at all of them.</summary>
    public static void PicturePlaces(this Guide guide, AreaPlan area, string prefix = "", params string[] names)
    {
        var game = guide.Game;
        foreach (var place in area.Locations.Where(place => place.path.StartsWith(Folder, StringComparison.Ordinal)))
        {
            var name = place.path[Folder.Length..];
            if (names.Length > 0 && !names.Contains(name))
                continue;
            if (area.Location(place.path).LocationTransform is null && MultiSceneCore.Instance is { } core)
                game.Await(core.LoadAndTeleport(area.Location(place.path)));
            game.WaitUntilPlayable();
            game.Character.health.SetInvincible(true);
            game.Place(place.position);
            game.Player.AimAt(place.position + Vector3.Forward);
            game.StepSeconds(0.5f);
            guide.Picture(prefix + name.ToLowerInvariant());
        }
    }

    /// <summary>Opens the map of the loaded level, takes its picture and puts it away.</summary>
    public static void PictureMap(this Guide guide)
    {
        guide.Player.Press(Key.M);
        guide.Player.Settle();
        guide.Picture("map");
        guide.Player.Press(Key.M);
    }
}
