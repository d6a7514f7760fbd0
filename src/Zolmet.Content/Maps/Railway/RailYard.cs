/*
 * Declares the Rail Yard level and composes its single area. Sidings passes Describe to Site.Area
 * as the builder, and Describe gives each place a site shifted to its position, or the whole yard
 * where a place works in yard coordinates.
 */
namespace Zolmet.Content.Maps.Railway;

/// <summary>The second raid: a goods yard that the militia hold from the west and the mercenaries from the east.</summary>
public static class RailYard
{
    private const float Size = 208;

    public static readonly AreaPlan Sidings = new()
    {
        Id = SceneIds.RailSidings,
        Center = Vector3.Zero,
        Size = Size,
        Atmosphere = Atmosphere.RailYard,
        Build = Site.Area(Size, Surface.Dry, Describe),
    };

    /// <summary>
    /// Must stay below Sidings: static fields are initialised in the order they are written, and
    /// Areas would otherwise receive null.
    /// </summary>
    public static readonly LevelPlan Plan = new()
    {
        Id = SceneIds.RailYard,
        Kind = LevelKind.Raid,
        Areas = [Sidings],
        Exits = (2, 3),
    };

    private static void Describe(Site site)
    {
        // The ground goes first and Overgrow last, so that what the places mark, such as KeepClear
        // in SignalBox, is already there when Overgrow runs.
        YardGrounds.Lay(site);
        PermanentWay.Lay(site);
        MarshallingYard.Describe(site);
        ValleyHalt.Describe(site.At(-46, -46));
        SignalBox.Describe(site.At(14, -43));
        Encampments.Militia(site.At(-64, 17));
        Encampments.Mercenaries(site.At(68, 2));
        EngineDepot.Describe(site.At(-52, 44));
        GoodsWarehouse.Describe(site.At(6, 44));
        ContainerStacks.Describe(site.At(56, 50));
        Lineside.Describe(site);
        YardGrounds.Overgrow(site);
    }
}
