/*
 * Dresses the tank yard about the centre it is given, which is (40, 4) in the area. Tanks and
 * pipes stand on a gravel field of 32 by 28, and the pipe rack runs on westwards to the smelter.
 * The last calls set a standing cloud of gas with a box inside it.
 */
namespace Zolmet.Content.Maps.Works;

/// <summary>Tanks and pipes in the east of the yard, where a leak gives the first taste of gas.</summary>
internal static class TankFarm
{
    public static void Describe(Site site)
    {
        site.Plot(Surface.Gravel, 0, 1, 32, 28);
        site.Blot(WorksStyle.Oxide, -8, -6, 6, opacity: 0.6f);
        site.Place("TankFarm", -4.5f, -1.5f);
        site.Put(Steelworks.PaleTank, (-10, 8), (0, -7));
        site.Put(Steelworks.GreenTank, (0, 8), (10, -7));
        site.Put(Steelworks.RustyTank, -10, -7);
        site.Put(Steelworks.GasSphere, (8.5f, 11), (14, 8));
        // Starts at x 12 in the area, 1.5 from the casting floor's edge at 10.5.
        site.Fence(Steelworks.PipeRack, (-28, 1), (14, 1));
        site.Fence(Steelworks.Pipeline, (-14, 14), (4, 14));
        site.Fence(Steelworks.Pipeline, (-6.5f, -12), (14, -12));
        site.Put(Machinery.Valve, (-5, 9), (5, -8), (-14.5f, -3), (5, 13));
        site.Put(Machinery.WorkLight, (-5, 4), (5, -3), (-15, 11));
        site.Cover(Cargo.Pipes, -5, -7, 90);
        site.Cover(Fences.Sandbags, -15, 4.5f, 80);
        site.ExplodingBarrels((-7, 3.4f), (3.6f, -2.4f), (13, -2));
        site.Box(WorksStyle.Tools, -5, 12);
        site.Box(WorksStyle.Stock, 15, -9, 90, chance: 0.7f);
        site.Strew(0, 1, 16, 130, [.. Machinery.Litter, Rocks.Grit, Rocks.Grit, Rocks.Grit, Plants.Buttercups]);
        site.Pack(1, site.Spawn(-3, 0, 5, (1, 2), Enemies.Sentry));

        site.Hazard(Hazard.Gas, 10, 5.5f, 3.2f);
        // Both stand 4 or more from the middle of the gas, outside its 3.2, and add a short-lived
        // cloud when broken.
        site.GasBottles((6, 4), (6.6f, 3.4f));
        site.Put(Roadside.WarningSign, 5, 6.4f, -20);
        site.Box(WorksStyle.Parts.SometimesHolding(0.3f, ItemIds.FormulaGasMask), 10.4f, 6.6f, 20);
    }
}
