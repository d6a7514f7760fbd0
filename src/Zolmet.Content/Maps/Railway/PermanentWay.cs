/*
 * Lays the rails, and holds the helper that the other places use to stand wagons on them. Lay
 * draws the two main lines, the sidings that fan out from the west, the spurs to the depot and the
 * dock, and then blocks the lines and roads at the edge. The parts join only because their points
 * coincide: a branch starts with a stretch on the track it leaves. Everything is in yard
 * coordinates, so Lay needs the unshifted site.
 */
namespace Zolmet.Content.Maps.Railway;

/// <summary>The tracks of the Rail Yard, with their signals, points and buffer stops.</summary>
internal static class PermanentWay
{
    /// <summary>
    /// The train in ValleyHalt stands on this line by its own numbers: the station is at z = -46
    /// and its rakes at -5. Changing the constant does not move it.
    /// </summary>
    public const float UpLine = -51;
    public const float DownLine = -56;
    public const float DockLine = 28;

    /// <summary>
    /// One short of the map's edge, which lies at 104, half of RailYard's Size of 208.
    /// </summary>
    private const float Rim = 103;

    public static void Lay(Site site)
    {
        MainLine(site);
        Sidings(site);
        Spurs(site);
        BlockTheWaysOut(site);
    }

    /// <summary>Couples wagons eastwards from a spot. A gap in the rake is a way through.</summary>
    public static void Rake(this Site site, float x, float z, params Prop[] wagons)
    {
        // The half puts a wagon's centre in the middle of its slot, so x is the west end of the
        // rake and not its centre. Two wagons from 16 stand at 16 + 0.5 and 16 + 1.5 lengths. With
        // no wagons nothing is placed.
        for (var i = 0; i < wagons.Length; i++)
            site.Put(wagons[i], x + RollingStock.Length * (i + 0.5f), z);
    }

    private static void MainLine(Site site)
    {
        site.Track((-Rim, UpLine), (Rim, UpLine));
        site.Track((-Rim, DownLine), (Rim, DownLine));
        // The crossover: its first and last stretches lie on the main lines, so that it leaves one
        // and joins the other without a kink.
        site.Track((-6, DownLine), (0, DownLine), (8, UpLine), (14, UpLine));
        site.Put(Trackside.StopSignal, -21, -48.4f);
        site.Put(Trackside.ClearSignal, 26, -48.4f);
        site.Put(Trackside.StopSignal, 60, -58.6f);
        site.Put(Trackside.StopSignal, -72, -58.6f);
        site.Put(Trackside.PointLever, (-4, -58.2f), (72, -48.6f));
        site.Put(Trackside.RelayCabinet, 28, -47.6f);
        site.Put(Trackside.RelayCabinet, -70, -47.8f);
        site.Put(RollingStock.Trolley, -1, UpLine);
        for (var x = -80; x <= 80; x += 20)
            site.Put(Roadside.PowerPole, x, -59.6f, 90);
    }

    private static void Sidings(Site site)
    {
        site.Track((-Rim, 0), (48, 0));
        site.Track((-52, 0), (-44, 0), (-34, 7), (-26, 7), (48, 7));
        site.Track((-52, 0), (-44, 0), (-34, -7), (-26, -7), (48, -7));
        // Starts on the branch above, which climbs 7 over 10 from (-44, 0): at x = -41 that is 3 x
        // 0.7 = 2.1. The next siding mirrors it.
        site.Track((-41, 2.1f), (-26, 14), (-16, 14), (48, 14));
        site.Track((-41, -2.1f), (-26, -14), (-16, -14), (28, -14), (42, -14), (50, -32), (60, UpLine), (76, UpLine));
        // The siding at -14 is left out because it has no end here; it runs on and joins the up
        // line.
        foreach (var z in (float[])[-7, 0, 7, 14])
            site.Put(Trackside.BufferStop, 47.5f, z);
        site.Put(Trackside.PointLever, (-49, -2.4f), (-39, 7), (-39, -7), (0, 16.4f));
        site.Put(Trackside.ClearSignal, -47, 3);
        site.Put(Trackside.StopSignal, 50, -24);
    }

    private static void Spurs(Site site)
    {
        // Ends 7.5 east of the turntable's centre at (-52, 44), so it has no buffer stop, unlike
        // the dock line.
        site.Track((-4, 14), (-14, 14), (-24, 28), (-33, 44), (-44.5f, 44));
        site.Track((2, 14), (12, 14), (24, DockLine), (34, DockLine), (80, DockLine));
        site.Put(Trackside.BufferStop, 79.5f, DockLine);
    }

    /// <summary>Stands something on every line and road where it crosses the boundary, which is otherwise unseen there.</summary>
    private static void BlockTheWaysOut(Site site)
    {
        site.Rake(-99, UpLine, RollingStock.OchreVan, RollingStock.RedVan);
        site.Rake(-100, DownLine, RollingStock.CoalWagon, RollingStock.CoalWagon);
        site.Rake(-99, 0, RollingStock.BlackTank, RollingStock.GreenVan);
        site.Rake(84, UpLine, RollingStock.LogWagon, RollingStock.LogWagon);
        site.Rake(83, DownLine, RollingStock.WhiteTank, RollingStock.RedVan);
        // Runs 4 beyond each main line, from z -60 to -47, to close the space beside the wagons.
        site.Fence(Fences.Panels, (-84.6f, -60), (-84.6f, -47));
        site.Fence(Fences.Panels, (85.6f, -60), (85.6f, -47));
        site.Fence(Fences.Roadblock, (-84.5f, -29), (-84.5f, -21));
        site.Fence(Fences.Roadblock, (-17.5f, -77.6f), (-9.5f, -77.6f));
    }
}
