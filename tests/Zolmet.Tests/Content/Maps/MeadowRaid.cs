namespace Zolmet.Tests.Content.Maps;

/// <summary>A raid of one square of meadow, built from a few lines of the maps' own vocabulary.</summary>
internal static class MeadowRaid
{
    /// <summary>Starts the game in it, with the player at the given place.</summary>
    public static HeadlessGame Of(string id, float size, float startX, float startZ, Action<Site> describe) =>
        HeadlessGame.InLevel(
            new LevelPlan
            {
                Id = id,
                Kind = LevelKind.Raid,
                Areas =
                [
                    new AreaPlan
                    {
                        Id = id + "_Area",
                        Center = Vector3.Zero,
                        Size = size,
                        Build = Site.Area(
                            size,
                            Surface.Meadow,
                            site =>
                            {
                                site.Start("Middle", startX, startZ);
                                describe(site);
                            }
                        ),
                    },
                ],
            }
        );
}
