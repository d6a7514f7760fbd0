/*
 * Declares one raid level out of two areas. Each area gives Site.Area the same size constant as
 * its Size, plus a method that fills the ground through a Site. DescribeFields calls the places in
 * turn, between Countryside.Lay at the start and Countryside.Overgrow at the end, and hands some
 * of them a shifted frame so that they can count from their own middle.
 */
namespace Zolmet.Content.Maps.Orchard;

/// <summary>The first raid: a country road between a farm and its orchard, and the cellar that runs beneath both.</summary>
public static class OrchardRoad
{
    private const float FieldsSize = 224;
    private const float CellarSize = 84;

    public static readonly AreaPlan Fields = new()
    {
        Id = SceneIds.OrchardFields,
        Center = Vector3.Zero,
        Size = FieldsSize,
        Atmosphere = Atmosphere.OrchardRoad,
        Build = Site.Area(FieldsSize, Surface.Meadow, DescribeFields),
    };

    public static readonly AreaPlan Cellar = new()
    {
        Id = SceneIds.OrchardCellar,
        Center = new(300, 0, 0),
        Size = CellarSize,
        Atmosphere = Atmosphere.Cellar,
        Build = Site.Area(CellarSize, Surface.Bedrock, CiderCellar.Describe),
    };

    /// <summary>
    /// Must stay below Fields and Cellar: static initialisers run in textual order, so higher up
    /// Areas would take both before they are set.
    /// </summary>
    public static readonly LevelPlan Plan = new()
    {
        Id = SceneIds.OrchardRoad,
        Kind = LevelKind.Raid,
        Areas = [Fields, Cellar],
        Exits = (2, 3),
    };

    private static void DescribeFields(Site site)
    {
        Countryside.Lay(site);
        Highway.Describe(site);
        FillingStation.Describe(site.At(20, 2));
        Farm.Describe(site.At(20, 54));
        Cropland.Describe(site);
        AppleOrchard.Describe(site.At(20, -50));
        ScrapCamp.Describe(site.At(72, -60));
        PondSide.Describe(site.At(-64, -56));
        Wildwood.Describe(site);
        Wayside.Describe(site);
        Countryside.Overgrow(site);
    }
}
